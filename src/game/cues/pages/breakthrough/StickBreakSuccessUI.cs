/*
 * Each time it is enabled, the page plays its sound and fills the title, then the stand, for the
 * cue in previewStickId; the back button leads to the cue page.
 */
namespace Pool.Cues;

/// <summary>Celebrates a breakthrough: the chosen cue in the look of the stage that it has reached.</summary>
public sealed class StickBreakSuccessUI : BaseWindow
{
    [AutoLink("stickContainer")] readonly CueStand stickContainer = null!;
    [AutoLink("cueTitle")] readonly CueTitle cueTitle = null!;

    public void OnBtnBack()
    {
        PageNavigationManager.Instance.holdState = true;
        this.SwitchTo(PageType.SticksUI);
        SoundManager.Instance.PlayBtnClick();
    }

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable()
    {
        SoundManager.Instance.PlaySwitchPage();
        SetStickInfo(PageNavigationManager.Instance.previewStickId).Forget();
    }

    async Task SetStickInfo(int stickId)
    {
        await cueTitle.Show(stickId);
        await SetStickPrefab(stickId);
    }

    async Task SetStickPrefab(int stickId)
    {
        // A breakthrough leaves the level as it was, so the count relies on
        // GetStickBreakCountByLevel adding the one just made: an S cue at its first break point
        // gives 0 + 1 = 1.
        int stage = await StickManager.GetStickBreakCountByLevel(stickId, StickManager.GetStickLevel(stickId));
        await stickContainer.Show(stickId, stage, StickManager.GetStickPrefabByBreakCount(stickId, stage));
    }
}
