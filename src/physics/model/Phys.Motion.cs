namespace PoolPhys;

/// <summary>
/// The model of the balls: how they move between events, when they next touch something, what a contact does to them, and
/// what lies in a ball's way. Every rounding and the order of the operations decide how a shot turns out, and two players
/// online must see the same shot: do not tidy the arithmetic.
/// </summary>
public static partial class Phys
{
    public const double G = Constants.G;
    public const double MuBall = Constants.MuBall;
    public const double MassCueStick = Constants.MassCueStick;

    /// <summary>The velocity of the point that touches the cloth: zero for a rolling ball.</summary>
    public static Vec3 VelocityToTable(Ball ball) => ball.velocity + ball.radius * Vec3.Cross(Vec3.up, ball.angularVelocity);

    public static double SlidingTime(Ball ball) => 2 * VelocityToTable(ball).Magnitude / (G * (7 * Constants.MuSliding));

    public static double RollingTime(Ball ball) => ball.velocity.Magnitude / (G * Constants.MuRolling);

    public static double SpinningTime(Ball ball) =>
        Math.Abs(ball.angularVelocity.y) * (ball.radius * 0.4) / (G * Constants.MuSpinning);

    /// <summary>Advances a ball by t seconds, which must not take it past the end of its sliding or rolling.</summary>
    public static void UpdateBall(Ball ball, double t)
    {
        if (ball.IsStationary || ball.IsPocketed)
        {
            return;
        }
        ball.position.FixPrecision();
        if (ball.IsSliding)
        {
            UpdateSliding(ball, t);
        }
        if (ball.IsRolling)
        {
            UpdateRolling(ball, t);
        }
        if (ball.IsSpinning)
        {
            UpdateSpinning(ball, t);
        }
        ball.FixMotionPrecision();
        DropNegligibleMotion(ball);
    }

    public static void UpdateSliding(Ball ball, double t)
    {
        Vec3 slip = VelocityToTable(ball).Normalized;
        Travel(ball, -slip * Constants.MuSliding * G, t);

        Vec3 angularAcceleration = Constants.MuSliding * 2.5 * G / ball.radius * Vec3.Cross(Vec3.up, slip);
        Vec3 turn = ball.angularVelocity * t + angularAcceleration * (0.5 * t * t);
        ball.RotateAngleAxis(turn with { y = 0 });
        ball.angularVelocity += angularAcceleration * t;
    }

    public static void UpdateRolling(Ball ball, double t)
    {
        Travel(ball, -ball.velocity.Normalized * Constants.MuRolling * G, t);

        Vec3 before = ball.angularVelocity;
        ball.angularVelocity = RollingSpin(ball) with { y = before.y };
        Vec3 turn = (before + ball.angularVelocity) * (0.5 * t);
        ball.RotateAngleAxis(turn with { y = 0 });
    }

    public static void UpdateSpinning(Ball ball, double t)
    {
        double before = ball.angularVelocity.y;
        double left = Math.Abs(before) + G * (Constants.MuSpinning * -2.5f) / ball.radius * t;
        double after = Util.Feq(before, 0) || left < 0 ? 0 : Math.CopySign(left, before);
        ball.angularVelocity.y = Util.CheckEpsilonDouble(after);
        ball.RotateAngleAxis(new Vec3(0, 0.5 * t * (before + ball.angularVelocity.y), 0));
    }

    /// <summary>How long the ball keeps its present acceleration: for ever, if it is not moving.</summary>
    internal static double PhaseTime(Ball ball)
    {
        if (!ball.IsMoving)
        {
            return double.PositiveInfinity;
        }
        return ball.IsSliding ? SlidingTime(ball) : RollingTime(ball);
    }

    /// <summary>The velocity that the cloth's friction works against.</summary>
    internal static Vec3 FrictionVelocity(Ball ball) => ball.IsSliding ? VelocityToTable(ball) : ball.velocity;

    /// <summary>The factor of t² in the ball's travel along its friction velocity; negative.</summary>
    internal static double HalfAcceleration(Ball ball) => (ball.IsSliding ? Constants.MuSliding : Constants.MuRolling) * -0.5 * G;

    static void Travel(Ball ball, Vec3 acceleration, double t)
    {
        ball.position += ball.velocity * t + 0.5 * acceleration * t * t;
        ball.velocity += acceleration * t;
    }

    static Vec3 RollingSpin(Ball ball) => new(ball.velocity.z / ball.radius, 0, -ball.velocity.x / ball.radius);

    static void DropNegligibleMotion(Ball ball)
    {
        ball.velocity = Util.CheckEpsilonVec3(ball.velocity);
        ball.angularVelocity = Util.CheckEpsilonVec3(ball.angularVelocity);
    }
}
