namespace PoolPhys;

// What the cue, another ball and a cushion do to a ball.
public static partial class Phys
{
    /// <summary>Two balls whose velocities differ by less than this (m/s) after a collision roll on together.</summary>
    const double TogetherSpeed = 0.001;
    const float SpinKeptByCushion = 0.1f;

    public static void ApplyCueStrike(ShotParams shotParams, Ball ball)
    {
        ApplyImpulse(GetCueStrikeImpulse(shotParams, ball), ball, shotParams.a, shotParams.b);
        TurnMotion(ball, Util.ToRadians(shotParams.phi));
        ball.FixMotionPrecision();
        DropNegligibleMotion(ball);
        ball.UpdateState();
    }

    /// <summary>The cue's impulse in the frame of the stroke, where the cue moves along +x.</summary>
    public static Vec3 GetCueStrikeImpulse(ShotParams shotParams, Ball ball)
    {
        double mass = Util.GetBallMassByType(ball.type);
        double radius = Util.GetBallRadiusByType(ball.type);
        (double sin, double cos) = Math.SinCos(Util.ToRadians(shotParams.theta));
        (double a, double b) = (shotParams.a, shotParams.b);
        double c = ContactDepth(radius, a, b);
        double lever = sin * (c * c * sin) + (a * a + cos * (b * b * cos)) - sin * ((b + b) * c * cos);

        // The lever is multiplied by the radius squared, so an off-centre stroke is as fast as a centred one.
        double force = 2 * mass * shotParams.v / (mass / MassCueStick + 1 + radius * 2.5 * radius * lever);
        return new Vec3(cos * force, -(sin * force), 0);
    }

    /// <summary>Applies an impulse to the ball's -x side, a across and b above its centre.</summary>
    public static void ApplyImpulse(Vec3 impulse, Ball ball, double a, double b)
    {
        double c = ContactDepth(ball.radius, a, b);
        ball.velocity += new Vec3(impulse.x / ball.mass, 0, impulse.z / ball.mass);
        ball.angularVelocity += new Vec3(-impulse.y * a, impulse.x * a, c * -impulse.y - impulse.x * b) / ball.inertia;
    }

    /// <summary>The impulse between two balls, in a frame whose +x runs from a's centre to b's.</summary>
    public static Vec3 GetBallCollisionImpulse(Ball a, Ball b)
    {
        Vec3 relative = a.velocity - b.velocity;
        Vec3 rub = Vec3.Cross(Vec3.right, a.angularVelocity + b.angularVelocity).Normalized;
        double friction = relative.x * MuBall;
        return new Vec3(relative.x * a.mass, rub.y * friction * a.inertia, a.inertia * (relative.z + rub.z * friction));
    }

    public static void ResolveBallCollision(Ball a, Ball b, bool debug = false)
    {
        if (!a.IsMoving && !b.IsMoving)
        {
            PhysicsLog.Warning?.Invoke("Bad ball collision!! Both balls are not moving!");
        }
        Vec3 centres = b.position - a.position;
        double angle = Math.Atan2(centres.z, centres.x);
        TurnMotion(a, angle);
        TurnMotion(b, angle);

        Vec3 impulse = GetBallCollisionImpulse(a, b);
        if (impulse.x < 0)
        {
            impulse = -impulse;
        }
        ApplyImpulse(impulse, b, 0, 0);
        ApplyImpulse(impulse with { x = -impulse.x }, a, 0, 0);

        TurnMotion(a, -angle);
        TurnMotion(b, -angle);
        DropNegligibleMotion(a);
        DropNegligibleMotion(b);
        if (Vec3.Distance(a.velocity, b.velocity) < TogetherSpeed)
        {
            a.angularVelocity = Util.CheckEpsilonVec3(RollingSpin(a));
            b.angularVelocity = Util.CheckEpsilonVec3(RollingSpin(b));
        }
        a.UpdateState();
        b.UpdateState();
    }

    /// <summary>Mirrors the velocity in the cushion, which damps all of it and most of the spin. All rails are alike.</summary>
    public static void ResolveRailCollision(Ball ball, Rail? rail, Vec3 normal)
    {
        Vec3 damped = Constants.RestiRail * ball.velocity;
        ball.velocity = damped - 2 * Vec3.Dot(damped, normal) * normal;
        ball.angularVelocity *= SpinKeptByCushion;
        ball.position += normal * Constants.Epsilon;
        ball.UpdateState();
    }

    static double ContactDepth(double radius, double a, double b) => Math.Sqrt(radius * radius - a * a - b * b);

    static void TurnMotion(Ball ball, double rad)
    {
        ball.velocity.RotateY(rad);
        ball.angularVelocity.RotateY(rad);
    }
}
