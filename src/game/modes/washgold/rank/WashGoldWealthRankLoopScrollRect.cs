namespace Pool.Modes;

/// <summary>The list of <see cref="WashGoldWealthRankItemUI"/> rows.</summary>
public sealed class WashGoldWealthRankLoopScrollRect : LoopScrollRect;
