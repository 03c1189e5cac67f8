namespace Pool.Cues;

/// <summary>What the shop is to show.</summary>
public static class ShopManager
{
    static ShopManager() => Statics.OnReset(() => (tab, stickSubTabGrade, gradeList) = (ShopTab.Sticks, 0, [0]));

    /// <summary>The tab of the next showing.</summary>
    public static ShopTab tab { get; set; }

    /// <summary>The grade by which the cue tab is filtered; 0 for all cues.</summary>
    public static int stickSubTabGrade { get; set; }

    /// <summary>0, then the grades that are offered as sub-tabs.</summary>
    public static List<int> gradeList { get; set; } = [0];
}
