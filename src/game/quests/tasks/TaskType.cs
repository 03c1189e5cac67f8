namespace Pool.Quests;

/// <summary>The four task lists. Only the daily and the weekly one reset and have activation chests.</summary>
public enum TaskType
{
    Daily = 0,
    Weekly = 1,
    Main = 2,
    Activity = 3,
}
