/*
 * Shows one day's tab: its chosen look, and a red dot lit when the manager finds something to
 * claim on a day that is unlocked.
 */
namespace Pool.Quests;

/// <summary>The tab of one of the seven days.</summary>
public sealed class NewFishTasksTabDayItemUI : BaseWindow
{
    public int day = 1;

    [AutoLink(Kit.RedDotName)] Node redDot = null!;

    public void SetChooseStatus(bool isChosen) => Kit.SelectTab(Node, isChosen);

    public async Task RefreshRedDot() =>
        redDot.SetActive(await NewFishTasksManager.Instance.HasCanClaim(day) && NewFishTasksManager.Instance.DayIsUnlocked(day));

    protected override void OnAttach() => AutoLinkUI();
}
