/*
 * Shows the month and signs in without a tap: OnEnable starts Enter, which resets the manager,
 * claims the next day if one is due, draws the cards and then pops up what was paid. Cards and
 * page both listen for the selection broadcast, so a tap on a card redraws the detail through
 * ShowDay. OnUpdate calls OnRefreshTime when the clock's second changes.
 */
using System.Globalization;
using Pool.Cues;

namespace Pool.Quests;

/// <summary>The month's sign-in cards. Showing the page signs in for today.</summary>
public sealed class DailyBonusMonthUI : BaseWindow
{
    [AutoLink("CardsContent")] Node cardsContent = null!;
    [AutoLink("RegularReward")] BaseRewardItemUI regularReward = null!;
    [AutoLink("SpecialReward")] BaseRewardItemUI specialReward = null!;
    [AutoLink("SignChecked")] Node signChecked = null!;
    [AutoLink("YearDesc")] Label yearDesc = null!;
    [AutoLink("MonthDesc")] Label monthDesc = null!;
    [AutoLink("RefreshTime")] Label refreshTime = null!;

    int monthPrev;
    long shownSecond;

    /// <summary>What was paid; empty when today is signed or the month is complete.</summary>
    public async Task<List<Reward>> AutoSign() => DailyBonusMonthMgr.HasCanClaim() && !DailyBonusMonthMgr.IsAllClaimed()
        ? await DailyBonusMonthMgr.Claim(GameData.Instance.data.dailyBonusMonth.claimedDays + 1)
        : [];

    public async Task RefreshPage()
    {
        SetDate();
        await RefreshItems();
        // Comes last, when the cards are ready, and makes this page draw the chosen day's detail.
        EventCenter.Broadcast(CustomEventType.OnChooseMonthlyBonusItem);
    }

    public void SetDate() => (yearDesc.Text, monthDesc.Text) = ($"{Clock.LocalNow.Year}", $"{Clock.LocalNow.Month}");

    public Task RefreshItems()
    {
        // Cards are hidden, not removed, so when a month of 30 days follows one of 31, the last
        // card stays out of sight.
        Util.HideAllChildren(cardsContent);
        return Task.WhenAll(Enumerable.Range(1, DailyBonusMonthMgr.GetCurrentMonthTotalDays()).Select(day =>
            cardsContent.ShowItem<DailyBonusMonthItemUI>(day - 1, DailyBonusMonthTemplate.CardAddress).Init(day)));
    }

    /// <summary>Counts down to the next month, and turns the page when it comes. That does not sign in.</summary>
    public async Task OnRefreshTime()
    {
        var now = Clock.LocalNow;
        var left = new DateTime(now.Year, now.Month, 1).AddMonths(1) - now;
        // At 22:30 on the last day this gives 01:30:00; at noon the day before, 36 hours give Days
        // = 1 and the text counts days.
        refreshTime.Text = left.Days >= 1
            ? $"{left.Days}天后刷新"
            : left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture) + " 后刷新";
        if (now.Month != monthPrev)
        {
            // Set before the waits below, so the next second's call does not start the same change
            // again.
            monthPrev = now.Month;
            DailyBonusMonthMgr.Init();
            await RefreshPage();
        }
    }

    public void OnChooseMonthlyBonusItem() => ShowDay(DailyBonusMonthMgr.chosenDay).Forget();

    public void OnBtnBack() => this.Visit(PageType.MainUI);

    public void OnBtnHome() => OnBtnBack();

    public void OnBtnTip() => SoundManager.Instance.PlayBtnClick();

    public void OnBtnPurchaseMonthlyMember() => Toast.Show("暂未开放");

    protected override void OnCreate()
    {
        AutoLinkUI();
        this.Listen(CustomEventType.OnChooseMonthlyBonusItem, OnChooseMonthlyBonusItem);
    }

    protected override void OnEnable() => Enter().Forget();

    protected override void OnUpdate()
    {
        long second = Clock.NowMs / TimeSpan.MillisecondsPerSecond;
        if (second != shownSecond)
        {
            shownSecond = second;
            OnRefreshTime().Forget();
        }
    }

    async Task Enter()
    {
        SoundManager.Instance.PlayCommonPopup();
        DailyBonusMonthMgr.Init();
        // Recorded before the first wait; an update during the sign-in could otherwise take this
        // month for a new one.
        monthPrev = Clock.LocalNow.Month;
        var rewards = await AutoSign();
        // After the fourth sign-in this selects day 5, the next to claim; a full month stays on
        // its last day.
        DailyBonusMonthMgr.chosenDay = DailyBonusMonthMgr.GetCurrentDay();
        await RefreshPage();
        await OnRefreshTime();
        if (rewards.Count > 0)
        {
            RewardPayout.Show(rewards);
        }
    }

    async Task ShowDay(int day)
    {
        signChecked.SetActive(DailyBonusMonthMgr.manager.IsClaimed(day));
        // Without a row the tiles keep the goods they last showed.
        if (await DailyBonusMonthMgr.GetRow(day) is { } row)
        {
            await Task.WhenAll(
                regularReward.Refresh(Cells.Int(row.Rewards), 0, row.Amounts, showMask: false),
                specialReward.Refresh(Cells.Int(row.SpecialRewards), 0, row.SpecialAmounts, showMask: false));
        }
    }
}
