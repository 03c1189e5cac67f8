namespace PoolPhys;

/// <summary>
/// Where a ball can get to before its sliding or rolling ends. That end is an event, which drops the ball's predictions, so
/// whatever lies out of reach needs no quartic solved. Every answer errs towards "may".
/// </summary>
readonly struct Reach
{
    // Far more than the roundings of a shot add up to, in metres and in seconds.
    const double DistanceMargin = 1e-5;
    const double TimeMargin = 1e-4;
    const int Halvings = 4;

    readonly bool isLimited;
    readonly Point position, velocity, bend;
    readonly double radius, duration;

    // A box round the whole path of the centre.
    readonly Point low, high;

    public Reach(Ball ball)
    {
        isLimited = true;
        radius = ball.radius;
        duration = Phys.PhaseTime(ball) + TimeMargin;
        low = high = position = new Point(ball.position);
        if (ball.IsMoving)
        {
            velocity = new Point(ball.velocity);
            bend = new Point(Phys.FrictionVelocity(ball).Normalized) * Phys.HalfAcceleration(ball);
            Arc path = Arc.Of(position, velocity, bend, duration);
            low = Point.Min(Point.Min(path.Start, path.Control), path.End);
            high = Point.Max(Point.Max(path.Start, path.Control), path.End);
        }
    }

    /// <summary>A reach that rules nothing out.</summary>
    public static Reach Everywhere => default;

    public bool MayTouchSegment(Vec3 p1, Vec3 p2)
    {
        (Point from, Point to) = (new Point(p1), new Point(p2));
        return !isLimited || IsBoxWithin(radius, Point.Min(from, to), Point.Max(from, to));
    }

    public bool MayComeWithin(double distance, Vec3 place)
    {
        var point = new Point(place);
        return !isLimited || (IsBoxWithin(distance, point, point)
            && Arc.Of(position - point, velocity, bend, duration).MayComeWithin(distance + DistanceMargin, Halvings));
    }

    public bool MayMeet(Ball ball)
    {
        double contact = radius + ball.radius;
        if (!isLimited || !ball.IsMoving)
        {
            return MayComeWithin(contact, ball.position);
        }
        var otherBend = new Point(Phys.FrictionVelocity(ball).Normalized) * Phys.HalfAcceleration(ball);
        double shared = Math.Min(duration, Phys.PhaseTime(ball) + TimeMargin);
        Arc relative = Arc.Of(position - new Point(ball.position), velocity - new Point(ball.velocity), bend - otherBend, shared);
        return relative.MayComeWithin(contact + DistanceMargin, Halvings);
    }

    bool IsBoxWithin(double distance, Point otherLow, Point otherHigh)
    {
        double limit = distance + DistanceMargin;
        return otherLow.X - high.X <= limit && low.X - otherHigh.X <= limit
            && otherLow.Z - high.Z <= limit && low.Z - otherHigh.Z <= limit;
    }

    /// <summary>A piece of a parabola as a Bézier curve, which stays inside the triangle of its three points.</summary>
    readonly record struct Arc(Point Start, Point Control, Point End)
    {
        public static Arc Of(Point start, Point velocity, Point bend, double t) =>
            new(start, start + velocity * (t / 2), start + (velocity + bend * t) * t);

        /// <summary>Whether the arc may pass within the distance of the origin.</summary>
        public bool MayComeWithin(double distance, int halvings)
        {
            // The squared distance along the arc is a weighted mean of five products, so it is no less than their least.
            double limit = distance * distance;
            if (Start.Dot(Start) <= limit || End.Dot(End) <= limit)
            {
                return true;
            }
            if (Start.Dot(Control) > limit && Control.Dot(End) > limit && Start.Dot(End) + 2 * Control.Dot(Control) > 3 * limit)
            {
                return false;
            }
            Point early = (Start + Control) * 0.5;
            Point late = (Control + End) * 0.5;
            Point middle = (early + late) * 0.5;
            return halvings == 0
                || new Arc(Start, early, middle).MayComeWithin(distance, halvings - 1)
                || new Arc(middle, late, End).MayComeWithin(distance, halvings - 1);
        }
    }

    readonly record struct Point(double X, double Z)
    {
        public Point(Vec3 vector) : this(vector.x, vector.z)
        {
        }

        public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Z + b.Z);
        public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Z - b.Z);
        public static Point operator *(Point a, double n) => new(a.X * n, a.Z * n);

        public static Point Min(Point a, Point b) => new(double.MinNative(a.X, b.X), double.MinNative(a.Z, b.Z));
        public static Point Max(Point a, Point b) => new(double.MaxNative(a.X, b.X), double.MaxNative(a.Z, b.Z));

        public double Dot(Point other) => X * other.X + Z * other.Z;
    }
}
