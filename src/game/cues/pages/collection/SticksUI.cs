/*
 * Runs the collection page: on opening, Show picks the cue to present, fills and sorts the cards,
 * then reports the collection to the quests. The chosen cue lives in
 * PageNavigationManager.previewStickId rather than here, so other pages share it. SetStickInfo
 * refreshes the details and the cue on the stand, while SetStickInfoExceptStickPrefab leaves the
 * stand alone. These methods wait for data, so they take the cue's id and compare it with
 * ChosenCue before the later steps.
 */
using Pool.Frontend;
using Pool.Ladder;

namespace Pool.Cues;

/// <summary>The collection: the player's cues, the details of the chosen one, and its next level or breakthrough.</summary>
public sealed partial class SticksUI : BaseWindow
{
    /// <summary>
    /// The share of a full turn that the gauge covers when the level has reached its limit.
    /// </summary>
    const float GaugeSweep = 0.75f;
    const float GaugeRadius = 132;

    [AutoLink("stickContainer")] readonly CueStand stickContainer = null!;
    [AutoLink("cueTitle")] readonly CueTitle cueTitle = null!;
    [AutoLink("attributes")] readonly CueAttributes attributes = null!;
    [AutoLink("stickLevelText")] readonly Label stickLevelText = null!;
    [AutoLink("stickMaxLevelText")] readonly Label stickMaxLevelText = null!;
    [AutoLink("circleProgress")] readonly Image circleProgress = null!;
    [AutoLink("targetArrow")] readonly Node targetArrow = null!;
    [AutoLink("btnToUse")] readonly Node btnToUse = null!;
    [AutoLink("btnInUse")] readonly Node btnInUse = null!;

    static PageNavigationManager Navigation => PageNavigationManager.Instance;

    static int ChosenCue => Navigation.previewStickId;

    public void OnBtnBack() => this.Visit(PageType.MainUI);

    public void OnBtnHome() => OnBtnBack();

    public void OnBtnTip() => RulesTextsManager.Show("球杆说明", RulesTextsManager.LoadRulesTextSticksRules);

    public void OnBtnToUse() => Use(ChosenCue).Forget();

    public void OnBtnLookChoose()
    {
        SoundManager.Instance.PlayBtnClick();
        Navigation.PushPage(PageType.SticksUI);
        // The preview cards mark themselves by this shared value, so it is set before the switch
        // to open the page on the look in use.
        StickMaxLevelPreviewManager.Instance.breakCount = StickManager.GetStickBreakCountUsing(ChosenCue);
        this.SwitchTo(PageType.StickMaxLevelPreviewUI);
    }

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable() => Show().Forget();

    /// <summary>
    /// Clearing the flag on leaving makes the next opening start from the cue in use, unless the
    /// flag is set again before then.
    /// </summary>
    protected override void OnDisable() => Navigation.holdState = false;

    async Task Show()
    {
        SoundManager.Instance.PlaySwitchPage();
        // With holdState set, the page keeps the cue that was chosen before, for instance on
        // return from another page.
        if (!Navigation.holdState)
        {
            Navigation.previewStickId = GameData.Instance.data.stickId;
        }

        ResetStickCardsSliderState();
        await InitStickCardItems();
        // Not awaited, so the first sort goes on during the delay before the row slides in.
        PlayStickCardsSlider().Forget();
        orderType = OrderType.QualityDown;
        SetOrderArrows();
        await OrderByQuality();
        await PrestigeManager.Instance.CheckPrestigeTitleLevelUpPopup();
        await CueCounters.ReportCollection();
    }

    async Task Use(int stickId)
    {
        if (StickManager.IsStickInUse(stickId))
        {
            return;
        }

        await StickManager.UseStick(stickId);
        RefreshUseStatus(stickId);
        RefreshStickChosenStatus(stickId);
        await SetStickInfoExceptStickPrefab(stickId);
        SoundManager.Instance.PlayBtnClick();
    }

    async Task SetStickInfo(int stickId)
    {
        await SetStickInfoExceptStickPrefab(stickId);

        // Another card may have been tapped while this one's pictures loaded.
        if (stickId == ChosenCue)
        {
            await SetStickPrefab(stickId);
        }
    }

    async Task SetStickInfoExceptStickPrefab(int stickId)
    {
        await SetCircleInfo(stickId);
        await SetLevelUpBtns(stickId);
        await SetStickProps(stickId);
        // Several waits have passed since the call, so the materials are skipped if another cue
        // has been chosen; its own call fills them.
        if (stickId == ChosenCue)
        {
            await SetLevelUpMaterials(stickId);
        }
    }

    async Task SetCircleInfo(int stickId)
    {
        int level = StickManager.GetStickLevel(stickId);
        int top = await StickManager.GetCurrentStageStickMaxLevel(stickId);
        stickLevelText.Text = $"{level}";
        stickMaxLevelText.Text = $"{top}";

        // Level 5 of 10 gives 0.375 turns: the pointer stands at 0.375 * 360 - 180 = -45 degrees
        // and is rotated by 135. At the limit it is 0.75 turns, 90 and 270. The cast prevents
        // integer division, and a limit of 0 gives an empty gauge instead of a division by zero.
        float turns = top > 0 ? (float)level / top * GaugeSweep : 0;
        circleProgress.FillAmount = turns;
        targetArrow.LocalPosition = MathEx.Direction(circleProgress.FillAmount * 360 - 180) * GaugeRadius;
        targetArrow.Rotation = turns * 360;
    }

    async Task SetStickProps(int stickId)
    {
        RefreshUseStatus(stickId);
        // Without data for this level, the figures and the title keep what they showed before.
        if (await StickManager.GetStickLevelData(stickId, StickManager.GetStickLevel(stickId)) is { } level)
        {
            attributes.ShowWithCoinBonus(level);
            await cueTitle.Show(stickId);
        }
    }

    Task SetStickPrefab(int stickId) =>
        stickContainer.Show(stickId, StickManager.GetStickBreakCountUsing(stickId), StickManager.GetStickPrefabInUse(stickId));

    void RefreshUseStatus(int stickId)
    {
        bool inUse = StickManager.IsStickInUse(stickId);
        btnInUse.SetActive(inUse);
        btnToUse.SetActive(!inUse);
    }
}
