namespace Pool.Quests;

/// <summary>The list of <see cref="NewFishTasksItemUI"/> rows.</summary>
public sealed class NewFishTasksLoopScrollRect : LoopScrollRect;
