/*
 * Draws one card of the month and handles its tap. Init sets the day, then fills the card from the
 * ledger and the reward table. A tap stores the day in DailyBonusMonthMgr.chosenDay and
 * broadcasts, so that each listening card redraws its own frame; if the day is due, it then signs
 * in through the manager.
 */
namespace Pool.Quests;

/// <summary>One day of the month. A tap selects it, and claims it if it is due.</summary>
public sealed class DailyBonusMonthItemUI : BaseWindow
{
    [AutoLink("Dayth")] Label dayth = null!;
    [AutoLink("StatusClaimed")] Node statusClaimed = null!;
    [AutoLink("StatusChosen")] Node statusChosen = null!;
    [AutoLink("RewardAmount")] Label rewardAmount = null!;
    [AutoLink("RewardIcon")] Image rewardIcon = null!;

    public int day { get; private set; }

    static DailyBonusAccumulationMgr Ledger => DailyBonusMonthMgr.manager;

    public Task Init(int day)
    {
        this.day = day;
        SetChosenStatus();
        SetDayth();
        SetClaimStatus();
        return SetReward();
    }

    public void SetChosenStatus() => statusChosen.SetActive(day == DailyBonusMonthMgr.chosenDay);

    public void SetDayth() => dayth.Text = $"{day}";

    public void SetClaimStatus() => statusClaimed.SetActive(Ledger.IsClaimed(day));

    public void RefreshClaimStatus() => SetClaimStatus();

    public async Task SetReward()
    {
        // A day without a row keeps whatever amount and icon the card had.
        if (await DailyBonusMonthMgr.GetRow(day) is not { } row)
        {
            return;
        }

        rewardAmount.Text = $"x{row.Amounts}";
        await rewardIcon.ReplaceAsync((await GoodsItemDataMgr.GetInstance()).GetIconSprite(Cells.Int(row.Rewards), 0));
        rewardIcon.SetNativeSize();
    }

    public void OnChooseMonthlyBonusItem() => SetChosenStatus();

    public void OnBtnClaim()
    {
        DailyBonusMonthMgr.chosenDay = day;
        EventCenter.Broadcast(CustomEventType.OnChooseMonthlyBonusItem);
        // With 4 days claimed and none today, day 5 alone passes; other taps merely select.
        if (!Ledger.IsClaimed(day) && Ledger.CanClaim(day))
        {
            Claim().Forget();
        }
    }

    protected override void OnAttach() => AutoLinkUI();

    protected override void OnCreate() => this.Listen(CustomEventType.OnChooseMonthlyBonusItem, OnChooseMonthlyBonusItem);

    async Task Claim()
    {
        if (await DailyBonusMonthMgr.Claim(day) is { Count: > 0 } rewards)
        {
            RewardPayout.Show(rewards);

            // The page's detail was drawn for the tap, before the day was signed.
            EventCenter.Broadcast(CustomEventType.OnChooseMonthlyBonusItem);
        }

        // Runs after an empty result too, so the cover follows the ledger whether or not anything
        // was paid.
        SetClaimStatus();
    }
}
