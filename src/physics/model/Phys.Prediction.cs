using System.Numerics;

namespace PoolPhys;

// Each prediction gives the seconds until a contact, or NoEvent, supposing that the balls keep their present acceleration.
public static partial class Phys
{
    public const double NoEvent = -1;

    /// <summary>
    /// The speed (m/s) at which a ball that rests against something, and is pressed into it by its own spin, rebounds. It
    /// never crosses the line of contact from outside, so no root would stop it.
    /// </summary>
    internal const double PressingSpeed = 1e-5;

    public static double GetLeastPositiveRealRoot(List<Complex> roots, bool debug = false)
    {
        double least = NoEvent;
        foreach (Complex root in roots)
        {
            if (IsFutureTime(root) && IsSooner(root.Real, least))
            {
                least = root.Real;
            }
        }
        return least;
    }

    /// <summary>When the moving ball a meets b.</summary>
    public static double PredictBallBallCollision(Ball a, Ball b)
    {
        if (!b.IsMoving && !b.IsStationary && !b.IsSpinning)
        {
            return NoEvent;
        }
        double contact = a.radius + b.radius;
        Vec3 bendA = HalfAcceleration(a) * FrictionDirection(a);
        Approach approach = b.IsMoving
            ? new(b.position - a.position, b.velocity - a.velocity, HalfAcceleration(b) * FrictionDirection(b) - bendA, contact)
            : new(a.position - b.position, a.velocity, bendA, contact);
        return approach.TimeOfContact(Math.Min(PhaseTime(a), PhaseTime(b)));
    }

    public static double PredictBallCircleCollision(Ball ball, Vec3 center, double radius) =>
        ApproachToCircle(ball, center, radius)?.TimeOfContact(PhaseTime(ball)) ?? NoEvent;

    /// <summary>When the ball's centre enters the pocket's circle; at once for a moving ball that is in it.</summary>
    public static double PredictBallPocketCollision(Ball ball, Pocket pocket)
    {
        if (ApproachToCircle(ball, pocket.center, pocket.radius - ball.radius - Constants.Epsilon) is not Approach approach)
        {
            return NoEvent;
        }
        return approach.IsTouching ? 0 : approach.TimeOfContact(PhaseTime(ball));
    }

    /// <summary>
    /// When the ball's centre comes within the offset of the segment's face. A segment has one face, the side to which
    /// <see cref="PolyLine.Normal"/> points.
    /// </summary>
    public static double PredictBallSegmentCollision(Ball ball, Vec3 p1, Vec3 p2, double offset)
    {
        Vec3 direction = UnitUnlessNegligible(Util.CheckEpsilonVec3(FrictionVelocity(ball)));
        var approach = new SegmentApproach(ball, HalfAcceleration(ball) * direction, p1, p2, offset + Constants.Epsilon);
        return approach.TimeOfContact();
    }

    /// <summary>
    /// When the ball meets the rail. <paramref name="vector"/> is the point that it meets if
    /// <paramref name="collideWithPoint"/> is set, and the normal of the segment otherwise.
    /// </summary>
    public static double PredictBallRailCollision(Ball ball, Rail rail, out Vec3 vector, out bool collideWithPoint)
    {
        (double time, vector, collideWithPoint) = PredictRailContact(ball, rail, Reach.Everywhere);
        return time;
    }

    internal static RailContact PredictRailContact(Ball ball, Rail rail, in Reach reach) => rail.type switch
    {
        RailType.PolyLine => PredictPolyLineContact(ball, rail.polyLine.points, reach),
        RailType.Circle => PredictCircleContact(ball, rail.circle),
        _ => RailContact.None,
    };

    internal static bool IsFutureTime(Complex root) => root.Imaginary == 0 && root.Real >= Constants.NearFutureEpsilon;

    /// <summary>Whether a prediction is an event and beats the best so far. A tie goes to the one found first.</summary>
    internal static bool IsSooner(double time, double best) => time >= 0 && (best < 0 || time < best);

    static RailContact PredictCircleContact(Ball ball, Circle circle) =>
        new(PredictBallCircleCollision(ball, circle.center, circle.radius), circle.center, IsPoint: true);

    static RailContact PredictPolyLineContact(Ball ball, List<Vec3> points, in Reach reach)
    {
        RailContact first = RailContact.None;
        for (int i = 1; i < points.Count; i++)
        {
            (Vec3 from, Vec3 to) = (points[i - 1], points[i]);
            double time = reach.MayTouchSegment(from, to) ? PredictBallSegmentCollision(ball, from, to, ball.radius) : NoEvent;
            if (IsSooner(time, first.Time))
            {
                first = new RailContact(time, PolyLine.Normal(from, to), IsPoint: false);
            }
        }
        foreach (Vec3 corner in points)
        {
            double time = reach.MayComeWithin(ball.radius, corner) ? PredictBallCircleCollision(ball, corner, 0) : NoEvent;
            if (IsSooner(time, first.Time))
            {
                first = new RailContact(time, corner, IsPoint: true);
            }
        }
        return first;
    }

    static Approach? ApproachToCircle(Ball ball, Vec3 center, double radius)
    {
        Vec3 direction = FrictionVelocity(ball);
        if (Util.Feq(direction.Magnitude, 0))
        {
            if (Util.Feq(ball.velocity.Magnitude, 0))
            {
                return null;
            }
            direction = ball.velocity;
        }
        Vec3 bend = HalfAcceleration(ball) * direction.Normalized;
        return new Approach(ball.position - center, ball.velocity, bend, ball.radius + radius);
    }

    static Vec3 FrictionDirection(Ball ball)
    {
        Vec3 direction = Util.CheckEpsilonVec3(FrictionVelocity(ball));
        return UnitUnlessNegligible(direction.Magnitude == 0 ? ball.velocity : direction);
    }

    static Vec3 UnitUnlessNegligible(Vec3 vector) => Util.Fgt(vector.Magnitude, 0) ? vector.Normalized : vector;
}
