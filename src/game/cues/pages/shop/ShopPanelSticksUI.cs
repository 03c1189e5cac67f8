/*
 * Runs the shop's cue tab around one shared choice, Navigation.previewStickId. Show settles that
 * choice, builds the cards on the first showing or re-marks them later, then resets the grade
 * filter and broadcasts it. A tapped card leads to RefreshStickCardItems, which marks the card and
 * loads the large cue, then the figures, the purchase box and the title. The broadcast of
 * OnChangeStickSubTab filters the cards without changing the choice.
 */
namespace Pool.Cues;

/// <summary>The shop's cue tab: every cue there is, the chosen one in its finest look, and how to get it.</summary>
public sealed partial class ShopPanelSticksUI : BaseWindow
{
    /// <summary>
    /// Equals the leading 0 of ShopManager.gradeList.
    /// </summary>
    const int AllGrades = 0;

    [AutoLink("stickContainer")] readonly CueStand stickContainer = null!;
    [AutoLink("stickCardsSlider")] readonly ScrollView stickCardsSlider = null!;
    [AutoLink("cueTitle")] readonly CueTitle cueTitle = null!;
    [AutoLink("attributes")] readonly CueAttributes attributes = null!;
    [AutoLink("charmProgress")] readonly Node charmProgress = null!;
    [AutoLink("aimProgress")] readonly Node aimProgress = null!;
    [AutoLink("strengthProgress")] readonly Node strengthProgress = null!;
    [AutoLink("slideProgress")] readonly Node slideProgress = null!;

    /// <summary>
    /// Set before the cards are awaited, so a second showing during the load does not build them
    /// twice.
    /// </summary>
    bool inited;

    static PageNavigationManager Navigation => PageNavigationManager.Instance;

    static int ChosenCue => Navigation.previewStickId;

    public void OnBtnPreview()
    {
        SoundManager.Instance.PlayBtnClick();
        Visit(PageType.StickMaxLevelPreviewUI);
    }

    protected override void OnCreate()
    {
        AutoLinkUI();
        this.Listen(CustomEventType.OnChangeStickSubTab, OnChangeStickSubTab);
    }

    protected override void OnEnable() => Show().Forget();

    /// <summary>
    /// A hold lasts for one showing; the preview page sets it again when its back button is used.
    /// </summary>
    protected override void OnDisable() => Navigation.holdState = false;

    /// <summary>
    /// A grade is turned into its label first, so grades that share a label give the same cues. A
    /// grade without data looks up an empty label.
    /// </summary>
    static async Task<List<SticksDataBean>> CuesOfGrade(int grade) => grade == AllGrades
        ? await StickManager.GetAllSticksOrderByQuality(ascend: false)
        : await StickManager.GetSticksByGradeLabel((await StickManager.GetStickGradeDataByGrade(grade))?.Label ?? "");

    /// <summary>
    /// The share of the top value, as a width: 30 of 120 fills a quarter of the bar. The cast keeps
    /// integer division from giving 0, and a top of 0 gives an empty bar.
    /// </summary>
    static float BarWidth(int value, int top) => top > 0 ? MathEx.Clamp01((float)value / top) * CueAttributes.BarWidth : 0;

    async Task Show()
    {
        // Without a hold the choice goes to the first cue in descending quality. An empty list
        // leaves the choice as it was.
        if (!Navigation.holdState && await CuesOfGrade(AllGrades) is [var finest, ..])
        {
            Navigation.previewStickId = finest.Id;
        }

        if (inited)
        {
            RefreshStickCardItems(ChosenCue);
        }
        else
        {
            inited = true;
            await SetStickCardItems();
        }

        // Comes after the cards exist, since the broadcast makes the filter run over them. The
        // first entry, 0, shows all cues.
        ShopManager.stickSubTabGrade = ShopManager.gradeList[0];
        EventCenter.Broadcast(CustomEventType.OnChangeStickSubTab);
    }

    /// <summary>Leaves for a page whose back button returns to the shop.</summary>
    void Visit(PageType page)
    {
        // The preview page also reads this entry, through GetPageBack, to decide whether to show
        // the maximum-level figures.
        Navigation.PushPage(PageType.ShopUI);
        this.SwitchTo(page);
    }

    void OnChangeStickSubTab() => FilterStickSliderByStickGrade().Forget();

    async Task FilterStickSliderByStickGrade()
    {
        stickCardsSlider.ShowOnly(await CuesOfGrade(ShopManager.stickSubTabGrade));
        stickCardsSlider.ScrollToTop();
        stickCardsSlider.SlideIn();
    }

    async Task SetStickCardItems()
    {
        // The tray stays hidden until the cards are filled, so they do not appear one by one.
        stickCardsSlider.SetActive(false);
        var cues = await CuesOfGrade(AllGrades);
        await SetStickInfo(ChosenCue);
        if (await StickManager.GetStickCardItemSkewPrefab() is { } template)
        {
            await Task.WhenAll(cues.Select(cue =>
                InitCard(template.Instantiate(stickCardsSlider.Content).Require<StickCardItemSkewUI>(), cue.Id)));
        }

        stickCardsSlider.SetActive(true);
    }

    async Task InitCard(StickCardItemSkewUI card, int stickId)
    {
        await card.Init(stickId);
        card.SetInUse(false);
        card.ShowLevelTrans(false);
        card.SetChosen(stickId == ChosenCue);
        card.ChooseOnTap(RefreshStickCardItems);
    }

    /// <summary>
    /// The id must already be the shared choice, or SetStickInfo will stop after the large cue and
    /// leave the old figures.
    /// </summary>
    void RefreshStickCardItems(int chosenStickId)
    {
        stickCardsSlider.Cards().ForEach(card => card.SetChosen(card.stickId == chosenStickId));
        SetStickInfo(chosenStickId).Forget();
    }

    async Task SetStickInfo(int stickId)
    {
        await SetStickPrefab(stickId);

        // Another card may have been tapped while this cue loaded.
        if (stickId == ChosenCue)
        {
            await SetStickProps(stickId);
        }
    }

    /// <summary>
    /// The look is the full-level one, while the light takes the colour of stage 0's grade.
    /// </summary>
    Task SetStickPrefab(int stickId) => stickContainer.Show(stickId, breakCount: 0, StickManager.GetStickFullLevelPrefab(stickId));

    /// <summary>
    /// Bars compare level 1 with the cue's own top level, so a long bar means little left to gain.
    /// If either row is missing, the figures, purchase box and title all stay as they were.
    /// </summary>
    async Task SetStickProps(int stickId)
    {
        var first = await StickManager.GetStickLevelData(stickId, 1);
        var top = await StickManager.GetStickLevelData(stickId, await StickManager.GetStickMaxLevel(stickId));
        if (first == null || top == null)
        {
            return;
        }

        attributes.ShowWithCoinBonus(first);
        // Profit is itself the share of the bar, with no top value to divide by.
        charmProgress.Width = first.Profit * CueAttributes.BarWidth;
        strengthProgress.Width = BarWidth(first.Strength, top.Strength);
        aimProgress.Width = BarWidth(first.AimLine, top.AimLine);
        slideProgress.Width = BarWidth(first.Side, top.Side);
        ShowBuyInfo(!StickManager.IsStickClaimed(stickId));
        await cueTitle.Show(stickId);
    }
}
