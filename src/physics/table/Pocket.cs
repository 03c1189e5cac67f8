/*
 * Keeps a pocket's capture circle, its opening and its rails, and mirrors them in place. Instances
 * are drawn from the pool by Create or Clone and handed back with Free. Create leaves the opening
 * rails null, so both must be set before CalculatePointingAt derives the mouth's middle and
 * direction from them. The flips change this same pocket and return it, so Clone first to keep the
 * unflipped one.
 */
namespace PoolPhys;

/// <summary>A pocket: the circle that captures a ball's centre, and the outline that aiming and drawing use.</summary>
public sealed class Pocket : PooledObject<Pocket>
{
    public static readonly Vec3 FLIP_X = PolyLine.FLIP_X;
    public static readonly Vec3 FLIP_Z = PolyLine.FLIP_Z;
    public static readonly Vec3 FLIP_XZ = PolyLine.FLIP_XZ;

    public byte id;

    /// <summary>The unit vector from the centre towards the middle of the mouth.</summary>
    public Vec3 pointingAt;

    /// <summary>The point below the table that a pocketed ball falls to.</summary>
    public Vec3 bottomCenter;
    public Vec3 center;
    public double radius;

    // The bounds of the opening as seen from the centre, from +x towards -z. Either may be the larger.
    public double startAngle;
    public double endAngle;
    /// <summary>
    /// The same bounds in radians; SetOpening writes both pairs together, so assigning startAngle
    /// or endAngle alone leaves these stale.
    /// </summary>
    public double startRad;
    public double endRad;

    public Rail? openningRailLeft;
    public Rail? openningRailRight;
    public Vec3 openMiddle;

    /// <summary>The jaws and the back arc. The simulation does not collide with them.</summary>
    public List<Rail> rails = [];

    public static Pocket Create(byte id, Vec3 center, double radius, double startAngle, double endAngle, Vec3 bottomCenter) =>
        Create(id, [], center, radius, startAngle, endAngle, bottomCenter);

    /// <summary>
    /// Keeps the caller's list itself, not a copy, so a later flip also alters the rails the caller
    /// holds.
    /// </summary>
    public static Pocket Create(
        byte id, List<Rail> rails, Vec3 center, double radius, double startAngle, double endAngle, Vec3 bottomCenter)
    {
        Pocket pocket = Get();
        pocket.id = id;
        pocket.rails = rails;
        pocket.center = center;
        pocket.radius = radius;
        pocket.bottomCenter = bottomCenter;
        pocket.SetOpening(startAngle, endAngle);
        // A pooled instance can carry values from earlier use, so what the parameters don't supply
        // is reset here.
        pocket.openningRailLeft = pocket.openningRailRight = null;
        pocket.openMiddle = pocket.pointingAt = Vec3.zero;
        return pocket;
    }

    public Pocket Clone()
    {
        Pocket clone = Get();
        clone.Copy(this);
        return clone;
    }

    public void Copy(Pocket src)
    {
        id = src.id;
        center = src.center;
        bottomCenter = src.bottomCenter;
        radius = src.radius;
        (startAngle, endAngle, startRad, endRad) = (src.startAngle, src.endAngle, src.startRad, src.endRad);
        openMiddle = src.openMiddle;
        pointingAt = src.pointingAt;
        openningRailLeft = src.openningRailLeft?.Clone();
        openningRailRight = src.openningRailRight?.Clone();
        // ConvertAll builds a new list of cloned rails, so adding or removing rails in one pocket
        // leaves the other's list alone.
        rails = src.rails.ConvertAll(rail => rail.Clone());
    }

    public override void Free() => Free(this);

    /// <summary>
    /// Takes the midpoint between the left rail's first point and the right rail's second: x values
    /// of 2 and 4 give 3.
    /// </summary>
    public void CalculatePointingAt()
    {
        if (openningRailLeft is null || openningRailRight is null)
        {
            throw new InvalidOperationException($"{this} has no opening rails.");
        }
        openMiddle = (openningRailLeft.polyLine.points[0] + openningRailRight.polyLine.points[1]) / 2;
        pointingAt = (openMiddle - center).Normalized;
    }

    /// <summary>
    /// An angle t becomes 180 - t, which reverses the order of the bounds: 30 to 60 becomes 120 to
    /// 150.
    /// </summary>
    public Pocket FlipX() => Flip(FLIP_X, 180 - endAngle, 180 - startAngle);

    /// <summary>
    /// Negation reverses the order too: 30 to 60 becomes -60 to -30.
    /// </summary>
    public Pocket FlipZ() => Flip(FLIP_Z, -endAngle, -startAngle);

    public Pocket FlipXZ() => Flip(FLIP_XZ, endAngle + 180, startAngle + 180);

    public override string ToString() => $"Pocket {id} {center}";

    Pocket Flip(Vec3 factor, double newStartAngle, double newEndAngle)
    {
        foreach (Rail rail in rails)
        {
            rail.FlipShape(factor);
        }
        FlipOpeningRail(openningRailLeft, factor);
        FlipOpeningRail(openningRailRight, factor);
        // A mirror image turns left into right, so the two rails trade fields; with any other
        // factor they stay.
        if (PolyLine.IsReflection(factor))
        {
            (openningRailLeft, openningRailRight) = (openningRailRight, openningRailLeft);
        }
        center *= factor;
        pointingAt *= factor;
        bottomCenter *= factor;
        SetOpening(newStartAngle, newEndAngle);
        return this;
    }

    /// <summary>
    /// Passes over a null rail, so a pocket can be flipped before its opening rails are set.
    /// </summary>
    static void FlipOpeningRail(Rail? rail, Vec3 factor)
    {
        if (rail is not null)
        {
            rail.polyLine.Flip(factor);
            rail.normal *= factor;
        }
    }

    void SetOpening(double start, double end)
    {
        (startAngle, endAngle) = (start, end);
        (startRad, endRad) = (Util.ToRadians(start), Util.ToRadians(end));
    }
}
