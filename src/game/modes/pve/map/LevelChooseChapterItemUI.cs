/*
 * Shows whether a chapter is locked, chosen or has a crown reward waiting. A click stores the
 * chapter in PveLevelManager and broadcasts; the tabs listen to that event and redraw themselves,
 * so the old tab loses its highlight without being told directly.
 */
namespace Pool.Modes;

/// <summary>A chapter's tab on the level page.</summary>
public sealed class LevelChooseChapterItemUI(int chapter) : BaseWindow
{
    [AutoLink(Kit.TabSelected)] Node activePart = null!;
    [AutoLink(Kit.TabUnselected)] Node inactivePart = null!;
    [AutoLink("Arrow")] Node arrow = null!;
    [AutoLink("IconLock")] Node iconLock = null!;
    [AutoLink(Kit.RedDotName)] Node redDot = null!;

    public bool isUnlocked
    {
        get;
        set
        {
            field = value;
            iconLock.SetActive(!value);
        }
    }

    bool IsChosen => PveLevelManager.Instance.chapterChosen == chapter;

    public Task Init()
    {
        // Has to come before the redraw, which reads it for the red dot.
        isUnlocked = PveLevelManager.Instance.ChapterIsUnlocked(chapter);
        return OnChangeChapterTab();
    }

    public void OnClick()
    {
        if (isUnlocked && !IsChosen)
        {
            // Stored before the broadcasts, because listeners read the chosen chapter from the
            // manager.
            PveLevelManager.Instance.chapterChosen = chapter;
            EventCenter.Broadcast(CustomEventType.OnChangeChapterTab);
            EventCenter.Broadcast(CustomEventType.OnChooseLevel);
            SoundManager.Instance.PlayBtnClick();
        }
    }

    protected override void OnAttach() => AutoLinkUI();

    protected override void OnCreate() => this.Listen(CustomEventType.OnChangeChapterTab, () => OnChangeChapterTab().Forget());

    async Task OnChangeChapterTab()
    {
        activePart.SetActive(IsChosen);
        arrow.SetActive(IsChosen);
        inactivePart.SetActive(!IsChosen);
        // The chosen tab shows no dot. The lock and the choice are read after the wait, so a
        // change made meanwhile is taken into account.
        redDot.SetActive(await LevelCrownRewardManager.Instance.HasCanClaim(chapter) && isUnlocked && !IsChosen);
    }
}
