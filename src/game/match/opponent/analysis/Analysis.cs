using PoolPhys;

namespace PoolGame.Bot;

using PoolPhys.Geom;

/// <summary>
/// What the computer sees on the table, by plane geometry alone: which balls the cue ball can reach, and which of
/// those it can send into a pocket.
/// </summary>
public sealed partial class Analysis
{
    public StandardPoolTable tableData = StandardPoolTable.Casual;
    public float ballRadius = Constants.RadiusAmerican;
    public float ptm = (float)Constants.PTM_CASUAL;

    /// <summary>The views that <see cref="balls"/> were read from, in the same order.</summary>
    public List<Node> ballrt = [];

    public List<Ball> balls = [];

    public void GatherBallsFromScene(Node container)
    {
        (ballrt, balls) = ([], []);
        foreach (var child in container.Children)
        {
            if (child.ActiveSelf && child.Get<IBallView>() is { } view)
            {
                ballrt.Add(child);
                var metres = child.LocalPosition * ptm;
                balls.Add(Ball.Create(view.Code, PoolPhys.BallType.American, metres.X, metres.Y));
            }
        }
    }

    /// <summary>Reads the balls in play straight from the physics, for a match that is not on screen.</summary>
    public void GatherBallsFromTable(TableState state)
    {
        ballrt = [];
        balls = [.. state.balls.Where(ball => ball.IsInPlay && !ball.IsPocketed).Select(ball => ball.Clone())];
    }

    public Ball? FindBallById(int id) => balls.Find(ball => ball.id == id);

    public Ball? FindBallByCode(int code) => balls.Find(ball => ball.code == code);

    /// <summary>The view under a pixel of the window.</summary>
    public Node? GetClickedBall(Vector2 screenPoint) =>
        ballrt.Find(view => ballRadius > view.ToLocal(Screen.ToPage(screenPoint)).Length() * ptm);

    public static Vec2 GetClosestPoint(Vec2[] points, Vec2 p) => points.MinBy(point => Geom.Distance(point, p));

    /// <summary>The smaller of the two ranges between two directions.</summary>
    static RadianRange Between(Vec2 u, Vec2 v) =>
        u.Cross(v) > 0 ? new RadianRange(u.Radian, v.Radian) : new RadianRange(v.Radian, u.Radian);

    /// <summary>
    /// The circle that a centre at <paramref name="from"/> cannot enter. Touching balls can be read as overlapping,
    /// which leaves no tangents; the circle then shrinks to pass just in front of the centre.
    /// </summary>
    static Circle Obstacle(Vec2 from, Ball ball, double radius)
    {
        const double justShort = 1 - 1e-6;
        var centre = ball.position.XZ;
        return new Circle(centre, Math.Min(radius, Geom.Distance(from, centre) * justShort));
    }
}
