namespace Pool.Quests;

/// <summary>The list of <see cref="AchievementItemUI"/> rows.</summary>
public sealed class AchievementLoopScrollRect : LoopScrollRect;
