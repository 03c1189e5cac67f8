/*
 * Pays out the daily present: the claim awaits the manager's grant, then broadcasts the coin
 * change so that the room page redraws its balance, and swaps this popup for the reward display.
 */
using Pool.Quests;

namespace Pool.Modes;

/// <summary>Gives coins to a player who cannot afford a room.</summary>
public sealed class WashGoldPopupPresentUI : CoinReliefUI<WashGoldPopupPresentManager>
{
    public override void OnBtnClose()
    {
        this.CloseOwnPage();
        SoundManager.Instance.PlayBtnClick();
    }

    /// <summary>
    /// The room page's guide waits for this event before it points to the quick start.
    /// </summary>
    public override void OnClose() => EventCenter.Broadcast(CustomEventType.OnWashGoldPopupPresentUIClosed);

    protected override async Task Claim()
    {
        await Manager.Grant();
        EventCenter.Broadcast(CustomEventType.OnChangeHappyCoin);
        this.CloseOwnPage();
        RewardPayout.Show([new Reward(GoodsId.HappyCoin, RewardAmount)]);
    }

    [Template("Assets/Prefabs/UI/WashGoldPopup/WashGoldPopupPresentUI.prefab")]
    static Node Build() => Layout("每日赠礼", WashGoldArt.Present, "免费领取").With<WashGoldPopupPresentUI>();
}
