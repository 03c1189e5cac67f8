using PoolPhys;

namespace PoolGame.Bot;

using PoolPhys.Geom;

/// <summary>How one ball can be sent into one pocket.</summary>
public struct BallPocketAnalysisResult(Ball ball, Pocket pocket)
{
    public int ballId = ball.id;
    public int pocketId = pocket.id;
    public int pocketIdx;
    public bool canPocket;

    /// <summary>Metres from the ball to the pocket's centre; 0 when no direction leads into it.</summary>
    public double distance;

    /// <summary>The directions in which the ball drops.</summary>
    public RadianRange pockettingRad;

    /// <summary>The contact positions from which the cue ball sends it in those directions.</summary>
    public RadianRange hittingRad;

    /// <summary>The paths of the ball's centre along the two ends of <see cref="pockettingRad"/>.</summary>
    public LineSegment[] tangentParallels = new LineSegment[2];

    /// <summary>The outer tangents from the ball to the pocket's jaws.</summary>
    public LineSegment[] tangents = new LineSegment[2];

    public override readonly string ToString() =>
        $"Ball pocket analysis result: {ballId} - {pocketId} {pockettingRad * Constants.R2D} Can pocket? {canPocket}";
}
