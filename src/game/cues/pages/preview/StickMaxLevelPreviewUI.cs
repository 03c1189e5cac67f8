/*
 * Runs the preview page for the cue in Navigation.previewStickId and the look in
 * StickMaxLevelPreviewManager. Showing the page fills the row of look cards and then broadcasts
 * OnChooseStickCardPreview; the listener set in OnCreate refreshes the title, figures, use button
 * and large cue. A later broadcast of that event takes the same path, so the chosen look must be
 * stored before it is sent.
 */
namespace Pool.Cues;

/// <summary>The looks of one cue. Opened from the shop, it also tells what the cue can do at the top of each stage.</summary>
public sealed class StickMaxLevelPreviewUI : BaseWindow
{
    internal const float CueScale = 1.14f;

    [AutoLink("titleMaxLevelPreview")] readonly Node titleMaxLevelPreview = null!;
    [AutoLink("titleLookPreview")] readonly Node titleLookPreview = null!;
    [AutoLink("properties")] readonly Node properties = null!;
    [AutoLink("attributes")] readonly CueAttributes attributes = null!;
    [AutoLink("cueTitle")] readonly CueTitle cueTitle = null!;
    [AutoLink("stickContainer")] readonly CueStand stickContainer = null!;
    [AutoLink("stickCardsSlider")] readonly ScrollView stickCardsSlider = null!;
    [AutoLink("btnUse")] readonly Node btnUse = null!;
    [AutoLink("btnInUse")] readonly Node btnInUse = null!;
    [AutoLink("unavailable")] readonly Node unavailable = null!;
    [AutoLink("btnUnavailableText")] readonly Label btnUnavailableText = null!;

    static PageNavigationManager Navigation => PageNavigationManager.Instance;

    static int ChosenLook => StickMaxLevelPreviewManager.Instance.breakCount;

    /// <summary>
    /// The hold must be set before going back: ShopPanelSticksUI.Show reads it to keep the
    /// previewed cue chosen instead of jumping to the finest one.
    /// </summary>
    public void OnBtnBack()
    {
        Navigation.holdState = true;
        this.GoBack();
        SoundManager.Instance.PlayBtnClick();
    }

    /// <summary>
    /// Going home drops the hold, so the shop's next showing picks its own cue.
    /// </summary>
    public void OnBtnHome()
    {
        Navigation.holdState = false;
        this.GoHome();
        SoundManager.Instance.PlayBtnClick();
    }

    public void OnBtnUse() => Use(Navigation.previewStickId, ChosenLook).Forget();

    protected override void OnCreate()
    {
        AutoLinkUI();
        this.Listen(CustomEventType.OnChooseStickCardPreview, () => RefreshStickInfo().Forget());
    }

    protected override void OnEnable() => Show().Forget();

    /// <summary>
    /// The chosen look outlives the page in the manager, so it is put back to the first stage for
    /// the next cue.
    /// </summary>
    protected override void OnDisable() => StickMaxLevelPreviewManager.Instance.breakCount = 0;

    /// <summary>
    /// Picks the wording from two facts. An owned cue needs only the upgrade, an unowned one at a
    /// later stage needs both steps, and at stage 0 unlocking is enough, so no grade is named.
    /// </summary>
    static async Task<string> ExplainLock(int stickId, int breakCount)
    {
        string? label = await StickManager.GetStickGradeLabel(stickId, breakCount);
        return StickManager.IsStickClaimed(stickId) ? $"升级为{label}级才能使用当前外观"
            : breakCount != 0 ? $"解锁并升级为{label}级才能使用当前外观"
            : "解锁该球杆才能使用当前外观";
    }

    /// <summary>
    /// The cards come first, because the broadcast starts the refresh of everything else.
    /// </summary>
    async Task Show()
    {
        SoundManager.Instance.PlaySwitchPage();
        await RefreshStickCardItems();
        EventCenter.Broadcast(CustomEventType.OnChooseStickCardPreview);
    }

    async Task RefreshStickCardItems()
    {
        // Cards from an earlier cue may still be in the row. If that one had four stages and this
        // one has three, the fourth card stays hidden, as only indices 0 to 2 are asked for.
        var row = stickCardsSlider.Content;
        Util.HideAllChildren(row);
        var stages = await StickManager.GetStickAllGrades(Navigation.previewStickId);
        if (await GameLoader.Instance.LoadPrefab(StickCardItemSkewPreviewUI.Address) is { } template)
        {
            await Task.WhenAll(stages.Select((_, stage) =>
                row.Reuse<StickCardItemSkewPreviewUI>(stage, template).Init(Navigation.previewStickId, stage)));
        }
    }

    async Task RefreshStickInfo()
    {
        // Read once before the first await, so that one refresh keeps to the same cue and look
        // throughout.
        var (stickId, breakCount) = (Navigation.previewStickId, ChosenLook);
        bool fromShop = Navigation.GetPageBack() == PageType.ShopUI;
        titleMaxLevelPreview.SetActive(fromShop);
        titleLookPreview.SetActive(!fromShop);
        properties.SetActive(fromShop);
        if (fromShop)
        {
            await SetStickProps(stickId, await StickManager.GetStickMaxLevelByBreakCount(stickId, breakCount));
        }

        await RefreshUseStatus(stickId, breakCount);
        await Task.WhenAll(SetStickPrefab(stickId, breakCount), cueTitle.Show(stickId, breakCount));
    }

    async Task RefreshUseStatus(int stickId, int breakCount)
    {
        bool unlocked = await StickManager.IsStickPrefabUnlocked(stickId, breakCount);
        bool inUse = StickManager.IsStickSkinInUse(stickId, breakCount);
        btnUse.SetActive(unlocked && !inUse);
        btnInUse.SetActive(unlocked && inUse);
        unavailable.SetActive(!unlocked);
        if (!unlocked)
        {
            btnUnavailableText.Text = await ExplainLock(stickId, breakCount);
        }
    }

    /// <summary>
    /// Without a row for this level the tiles keep their former figures.
    /// </summary>
    async Task SetStickProps(int stickId, int level)
    {
        if (await StickManager.GetStickLevelData(stickId, level) is { } row)
        {
            attributes.ShowWithCharm(row);
        }
    }

    Task SetStickPrefab(int stickId, int breakCount) =>
        stickContainer.Show(stickId, breakCount, StickManager.GetStickPrefabByBreakCount(stickId, breakCount), CueScale);

    /// <summary>
    /// Checks the lock again before anything is stored. A look already in use is left alone;
    /// otherwise the refresh replaces the button with the in-use mark.
    /// </summary>
    async Task Use(int stickId, int breakCount)
    {
        if (!await StickManager.IsStickPrefabUnlocked(stickId, breakCount))
        {
            Toast.Show("未解锁，不能使用");
        }
        else if (!StickManager.IsStickSkinInUse(stickId, breakCount))
        {
            StickManager.SetStickBreakCountUsing(stickId, breakCount);
            await RefreshUseStatus(stickId, breakCount);
        }
    }
}
