/*
 * Shows one title card and pays out its goods once. Init stores the title's id and fills in the
 * texts, the claim state and the reward tiles, all of which depend on that id. A press goes
 * through TryClaim, which checks, marks the title as claimed, pays and then broadcasts, so that
 * the page can refresh its balances and red dot.
 */
using Pool.Quests;

namespace Pool.Ladder;

/// <summary>One prestige title: its unlock level, its goods, and whether they can be claimed.</summary>
public sealed class PrestigeCardUI : BaseWindow
{
    /// <summary>
    /// PrestigeLook uses this too: tiles are spaced by their unscaled size, so it takes 23% of that
    /// size off the gap.
    /// </summary>
    public const float TileScale = 0.77f;

    readonly InFlight claim = new();

    public int titleId;

    [AutoLink("TitleName")] Label titleName = null!;
    [AutoLink("UnlockLevelText")] Label unlockLevelText = null!;
    [AutoLink("BtnClaim")] Node btnClaim = null!;
    [AutoLink("BtnClaimed")] Node btnClaimed = null!;
    [AutoLink("BtnFuture")] Node btnFuture = null!;
    [AutoLink("ClaimShine")] Node claimShine = null!;
    [AutoLink("RewardsLayout")] Node rewardsLayout = null!;

    static PrestigeManager Prestige => PrestigeManager.Instance;

    public async Task Init(int titleId)
    {
        // Must come first, since the calls below read the field and not the parameter.
        this.titleId = titleId;
        titleName.Text = (await PrestigeTitleDataMgr.GetInstance()).GetDataById(titleId)?.Title ?? "";
        await SetUnlockLevelText();
        await SetClaimStatus();
        await SetRewards();
    }

    public async Task SetUnlockLevelText() => unlockLevelText.Text = $"{await Prestige.GetUnlockLevelByTitleId(titleId)}级解锁";

    public async Task SetClaimStatus()
    {
        bool isClaimed = Prestige.IsClaimed(titleId);
        bool canClaim = await Prestige.CanClaim(titleId);
        btnClaimed.SetActive(isClaimed);
        btnClaim.SetActive(canClaim);
        claimShine.SetActive(canClaim);
        // The locked look is for a title that is neither claimed nor claimable yet.
        btnFuture.SetActive(!isClaimed && !canClaim);
    }

    public async Task SetRewards() => await RewardReveal.AtOnce(rewardsLayout, await Rewards(), TileScale);

    /// <summary>
    /// The claimed and locked looks lead here as well, so pressing them tells the player why
    /// nothing is given.
    /// </summary>
    public void OnBtnClaim() => claim.Run(async () =>
    {
        Toast.Show(await TryClaim());
        SoundManager.Instance.PlayBtnClick();
    });

    /// <summary>
    /// Pays without checking the claim state, so the title must be checked and marked first, as
    /// TryClaim does.
    /// </summary>
    public async Task ClaimRewards()
    {
        var rewards = await Rewards();
        await GameData.Instance.ClaimGoods(rewards);
        GameData.Instance.Save();
        RewardPayout.Show(rewards);
    }

    protected override void OnAttach() => AutoLinkUI();

    /// <summary>
    /// Needs at least two lists, goods ids and amounts. Null or a shorter result gives no rewards.
    /// </summary>
    async Task<List<Reward>> Rewards() =>
        await Prestige.GetRewardsByTitleId(titleId) is [var goodsIds, var amounts, ..]
            ? [.. RewardList.Read(goodsIds, amounts, null)]
            : [];

    /// <summary>Gives what to tell the player.</summary>
    async Task<string> TryClaim()
    {
        if (Prestige.IsClaimed(titleId))
        {
            return "已领取";
        }

        if (!await Prestige.CanClaim(titleId))
        {
            return "不能领取";
        }

        // A faulty row must fail before the claim is used up.
        await Rewards();
        // Marked before paying, so a later press is answered with "已领取".
        Prestige.Claim(titleId);
        await SetClaimStatus();
        await ClaimRewards();
        // Sent after the goods are in the record, so listeners show the new balances.
        EventCenter.Broadcast(CustomEventType.OnPrestigeTitleRewardClaimed);
        return "领取成功";
    }
}
