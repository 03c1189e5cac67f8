using PoolPhys;

namespace PoolGame;

/// <summary>One shot of a match with its verdict.</summary>
public sealed record HistoryItem(Shot shot, ShotResult shotResult);
