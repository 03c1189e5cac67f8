namespace Pool.Quests;

/// <summary>The tabs of the achievement page, numbered as the achievement table numbers them.</summary>
public enum AchievementTab
{
    Career = 1,
    Sport = 2,
    Collection = 3,
    Entertainment = 4,
}
