using Pool.Quests;

namespace Pool.Modes;

/// <summary>Happy mode's gift box: the smallest entry fee, free once a day and for a video after that.</summary>
public sealed class GiftBoxPopupManager : ManagerSingleton<GiftBoxPopupManager>
{
    public readonly int goodsId = GoodsId.HappyCoin;
    public readonly int rewardAmount = HappyModeManager.Instance.FeeNewFish;

    /// <summary>Decided as the popup is opened, so that midnight does not change an offer on screen.</summary>
    public bool isFree;

    public async Task Claim()
    {
        Reward[] gift = [new(goodsId, rewardAmount, 0)];
        GameData.Instance.data.HappyModeGiftBoxClaimedTime = Clock.NowMs;
        await GameData.Instance.ClaimGoods(gift);
        await RewardPayout.Announce(gift);
        GameData.Instance.Save();
        RewardPayout.Show(gift);
    }
}
