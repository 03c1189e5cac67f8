using PoolPhys;

namespace PoolGame.Bot;

using PoolPhys.Geom;

/// <summary>How the cue ball can hit one ball without touching another first.</summary>
public struct BallReachability(int ballId, RadianRange rad = default)
{
    public int ballId = ballId;

    /// <summary>Where the cue ball's centre can be at contact, as angles seen from this ball's centre.</summary>
    public RadianRange rad = rad;

    /// <summary>The directions in which the cue ball can be sent.</summary>
    public RadianRange cueRad;

    /// <summary>The cue ball's paths along the two ends of <see cref="cueRad"/>.</summary>
    public LineSegment[] tangents = new LineSegment[2];

    public bool reachable;

    public override readonly string ToString() => $"Ball #{ballId} Angles: {rad.ToAngleString()} {reachable}";
}
