namespace PoolPhys;

/// <summary>
/// A ball closing on a straight cushion. Its centre rebounds from the contact line, which is the segment shifted along its
/// normal; the centre's depth behind that line, times the segment's length, is a quadratic in time.
/// </summary>
readonly struct SegmentApproach
{
    readonly Ball ball;
    readonly Vec3 bend, start, along;
    readonly double length, clearance;
    readonly double a, b, c;

    /// <summary>The ball's centre moves by velocity·t + bend·t².</summary>
    public SegmentApproach(Ball ball, Vec3 bend, Vec3 p1, Vec3 p2, double offset)
    {
        this.ball = ball;
        this.bend = bend;
        along = Util.CheckEpsilonVec3(p2 - p1) with { y = 0 };
        length = along.Magnitude;
        clearance = Math.Max(offset, 0);
        start = ball.position - (p1 + clearance * PolyLine.Normal(Vec3.zero, along));

        // The quadratic formula loses all its digits to a leading coefficient that is nearly 0.
        double curve = along.x * bend.z - along.z * bend.x;
        a = Math.Abs(curve) > Constants.Epsilon * length ? curve : 0;
        b = ball.velocity.z * along.x - ball.velocity.x * along.z;
        c = along.x * start.z - along.z * start.x;
    }

    /// <summary>When the centre next is on or behind the contact line, beside the segment and moving into it.</summary>
    public double TimeOfContact()
    {
        bool isTouching = (c >= 0 || c + b * Constants.Epsilon >= 0) && c <= clearance * length;
        if (isTouching && b > Constants.VelocityEpsilon * length && IsBeside(0))
        {
            return 0;
        }

        double first = Phys.NoEvent;
        foreach (double root in Roots.OfQuadratic(a, b, c))
        {
            if (Util.Fgt(root, 0) && 2 * a * root + b > 0 && IsBeside(root) && Phys.IsSooner(root, first))
            {
                first = root;
            }
        }
        if (isTouching && a > 0)
        {
            double pressing = (Phys.PressingSpeed * length - b) / (2 * a);
            if ((a * pressing + b) * pressing + c >= 0 && IsBeside(pressing) && Phys.IsSooner(pressing, first))
            {
                first = pressing;
            }
        }
        return first;
    }

    bool IsBeside(double t)
    {
        Vec3 centre = start + (ball.velocity * t + t * (bend * t));
        return Util.IsBetween(Vec3.Dot(centre, along) / length, 0, length);
    }
}
