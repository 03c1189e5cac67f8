/*
 * Fills the grade list under the cue tab and slides it open or shut. Select sets the direction,
 * and OnUpdate moves the height towards its goal.
 */
namespace Pool.Cues;

// The list of cue grades that slides out under the cue tab.
public sealed partial class ShopUI
{
    public const int SubTabItemHeight = 85;
    public const float SubTabItemX = -22;

    const float FirstSubTabItemY = -42;
    const float SlideShareAFrame = 0.2f;
    const float ArrivedWithin = 0.01f;

    [AutoLink("tabSticksSubTab")] readonly Node tabSticksSubTab = null!;
    [AutoLink("subTabLevelItemUI")] readonly Node subTabLevelItemUI = null!;

    bool sticksSubTabIsSliding = true;
    float tabSticksSubTabHeight;

    protected override void OnUpdate()
    {
        // Each frame covers a fifth of what is left: towards 340 the height goes 0, 68, 122.4,
        // ever slower, until the gap is within 0.01.
        float gap = (sticksSubTabIsSliding ? tabSticksSubTabHeight : 0) - tabSticksSubTab.Height;
        if (Math.Abs(gap) > ArrivedWithin)
        {
            tabSticksSubTab.Height += gap * SlideShareAFrame;
        }
    }

    async Task InitTabSticksSubTab()
    {
        ShopManager.gradeList = [0, .. await StickManager.GetSticksGradeList(mergeSameLabel: true)];
        tabSticksSubTabHeight = ShopManager.gradeList.Count * SubTabItemHeight;
        foreach (var (index, grade) in ShopManager.gradeList.Index())
        {
            var item = subTabLevelItemUI.Clone(tabSticksSubTab);
            item.SetActive(true);
            // Items go downwards: the first at -42, the second at -127.
            item.LocalPosition = new Vector2(SubTabItemX, FirstSubTabItemY - SubTabItemHeight * index);
            item.Require<SubTabLevelItemUI>().Init(grade);
        }
    }

    void ResetTabSticksSubTab()
    {
        // Shuts the list at once, so it slides open afresh next time.
        sticksSubTabIsSliding = false;
        tabSticksSubTab.Height = 0;
    }
}
