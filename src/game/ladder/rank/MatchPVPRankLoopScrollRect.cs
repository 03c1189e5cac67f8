namespace Pool.Ladder;

/// <summary>The list of <see cref="MatchPVPRankItemUI"/> rows.</summary>
public sealed class MatchPVPRankLoopScrollRect : LoopScrollRect;
