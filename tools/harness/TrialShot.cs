using PoolGame;
using PoolPhys;

namespace Pool.Harness;

/// <summary>A stroke tried on a copy of the table, and what came of it.</summary>
public sealed record TrialShot(float Degrees, float Power, Shot Shot)
{
    /// <summary>The codes that dropped, in order, the cue ball's among them.</summary>
    public List<int> Potted { get; } = [.. Shot.events.Where(e => e.type == EventType.POCKETED).Select(e => e.ball1.code)];

    /// <summary>The code of the first ball hit, if any.</summary>
    public int? FirstHit => Shot.events.Find(e => e.type == EventType.BALL_COLLISION) is { } hit
        ? Math.Max(hit.ball1.code, hit.ball2!.code)
        : null;

    public bool IsScratch => Potted.Contains(BallCode.Cue);

    /// <summary>The table once the balls have stopped.</summary>
    public TableState After => Shot.state;
}
