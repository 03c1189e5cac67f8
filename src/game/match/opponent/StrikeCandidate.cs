using PoolPhys;

namespace PoolGame.Bot;

using PoolPhys.Geom;

/// <summary>One strike that the computer could play. Angles are in radians, lengths in metres.</summary>
public struct StrikeCandidate(int ballId, int pocketId)
{
    public static readonly StrikeCandidate Invalid;

    public int ballId = ballId;
    public int ballCode;
    public int pocketId = pocketId;
    public int pocketIdx;

    /// <summary>The direction in which the object ball is to travel.</summary>
    public double rad;

    /// <summary>The aim.</summary>
    public double cueRad;

    /// <summary>From the object ball to the pocket.</summary>
    public double distance;

    /// <summary>The cue ball's centre at contact.</summary>
    public Vec2 hitPoint;

    /// <summary>The cut: 0 for a straight shot.</summary>
    public double angleOff;

    /// <summary>Lower is easier.</summary>
    public double difficulty;

    /// <summary>What the pot scores in wash gold.</summary>
    public double weight;

    public bool isValid = true;

    public override readonly string ToString() =>
        $"StrikeCandidate [Ball #{ballCode} - Pocket #{pocketIdx} dist={distance} rad={rad * Constants.R2D} "
        + $"cueRad={cueRad * Constants.R2D} angleOff={angleOff * Constants.R2D} difficulty={difficulty} weight={weight} "
        + $"isValid={isValid}]";
}
