/*
 * Fills the training page each time it is enabled and keeps a pinned milestone in step with the
 * scrolling strip. OnEnable writes the level and experience at once, then starts
 * RefreshContentRewards, which loads the level table and fills one column per row. When the last
 * column is done it sets rewardsContentIsReady, and from then on OnUpdate compares the milestone
 * in reach with the pinned one. OnDisable clears the flag, so the pinned item is left alone until
 * a later fill completes.
 */
namespace Pool.Modes;

/// <summary>The training pass. It shows the levels and their rewards; nothing can be bought or claimed yet.</summary>
public sealed class RegularTrainingUI : BalancesWindow
{
    public const float ExpBarWidth = 887;
    public const float StripPadding = 12;
    public const float StripSpacing = 12;

    const int LevelsPerMilestone = 5;

    [AutoLink("LevelText")] Label levelText = null!;
    [AutoLink("WeeklyTrainExp")] Label weeklyTrainExp = null!;
    [AutoLink("CurrentTrainExp")] Label currentTrainExp = null!;
    [AutoLink("ProgressExp")] Node progressExp = null!;
    [AutoLink("RewardsScrollView")] ScrollView rewardsScrollView = null!;
    [AutoLink("BtnPurchaseMember")] Node btnPurchaseMember = null!;
    [AutoLink("AdvancedTrainingLockedIcon")] Node advancedTrainingLockedIcon = null!;
    [AutoLink("StickedItem")] RegularTrainingRewardItemUI stickedRegularTrainingRewardItemUI = null!;

    /// <summary>
    /// True only after a whole fill; until then the strip's width and child count are not fit for
    /// NextMilestone to read.
    /// </summary>
    bool rewardsContentIsReady;

    static RegularTrainingManager Training => RegularTrainingManager.Instance;

    static GameDataStruct Record => GameData.Instance.data;

    public void OnBtnBack() => this.Visit(PageType.MainUI);

    public void OnBtnHome() => OnBtnBack();

    public void OnBtnTip()
    {
    }

    public void OnBtnPurchaseLevel()
    {
    }

    public void OnBtnTasks()
    {
    }

    public void OnBtnClaimAll()
    {
    }

    public void OnBtnPurchaseMember()
    {
    }

    public void ScrollToTop() => rewardsScrollView.ScrollTo(0);

    public async Task RefreshContentRewards()
    {
        var strip = rewardsScrollView.Content;
        // Everything is hidden first, so columns left from a longer earlier fill stay out of sight
        // when fewer rows come back.
        Util.HideAllChildren(strip);
        var rows = (await RegularTrainingLevelDataMgr.GetInstance()).dataArr;
        var template = await GameLoader.Instance.LoadPrefab(RegularTrainingRewardItemUI.Address)
            ?? throw new InvalidOperationException("The training pass has no template for its levels.");
        for (int i = 0; i < rows.Count; i++)
        {
            var item = strip.Children.ElementAtOrDefault(i) ?? template.Instantiate(strip);
            item.SetActive(true);
            // Columns are filled one after another in table order. If one fails, the lines after
            // the loop are not reached and the milestone is not switched on.
            await item.Require<RegularTrainingRewardItemUI>().Init(rows[i].Id);
        }

        rewardsContentIsReady = true;
        stickedRegularTrainingRewardItemUI.SetActive(true);
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlaySwitchPage();
        BroadcastBalances();
        ScrollToTop();

        int goal = Training.GetCurrentWeekExpMax();
        levelText.Text = $"{Training.regularTrainingCurrentLevel}";
        weeklyTrainExp.Text = currentTrainExp.Text = $"{Record.trainExp}/{goal}";
        // The cast makes the division fractional: 300 of 1000 gives 0.3 and a width of 266.1. The
        // clamp keeps the bar within its frame once the goal is passed.
        progressExp.Width = ExpBarWidth * MathEx.Clamp01((float)Record.trainExp / goal);

        bool isLocked = !Training.isAdvancedTrainingAvailable();
        advancedTrainingLockedIcon.SetActive(isLocked);
        btnPurchaseMember.SetActive(isLocked);
        RefreshContentRewards().Forget();
    }

    protected override void OnDisable() => rewardsContentIsReady = false;

    protected override void OnUpdate()
    {
        // The flag is tested first, so NextMilestone does not run on an unfilled strip. Init is
        // called only when the wanted level differs from the one on the pinned item.
        if (rewardsContentIsReady && NextMilestone() is var level && level != stickedRegularTrainingRewardItemUI.level)
        {
            stickedRegularTrainingRewardItemUI.Init(level).Forget();
        }
    }

    /// <summary>The next fifth level at or beyond the strip's right edge, and at most the last such level.</summary>
    int NextMilestone()
    {
        var strip = rewardsScrollView.Content;
        float reach = rewardsScrollView.Fraction * strip.Width + rewardsScrollView.Node.Width - StripPadding;
        // Dividing by the column pitch gives the columns reached, and dividing by five and
        // rounding up gives the milestone's number: 7.2 columns give 1.44, so 2, which is level
        // 10. With 23 columns the cap is 4, or level 20. The outer Max still yields level 5 when
        // there are fewer than five.
        int milestone = (int)MathF.Ceiling(reach / (StripSpacing + RegularTrainingRewardItemUI.Width) / LevelsPerMilestone);
        return LevelsPerMilestone * Math.Max(1, Math.Min(milestone, strip.Children.Count / LevelsPerMilestone));
    }
}
