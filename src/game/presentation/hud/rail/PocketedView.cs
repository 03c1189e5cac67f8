using PoolGame.D2;

namespace Pool.Presentation;

/// <summary>The rail beside the table: potted balls roll in from under it and queue up from its far end, the origin.</summary>
public sealed class PocketedView : Component
{
    const float BallRadius = 20.5f;

    // A ball in a channel turns more slowly than one on the cloth.
    const float RollShare = 0.75f;
    const float SmallestMove = 0.00001f;

    public static readonly Vector2 startPoint = new(150, 564);

    // How far along the path each ball stops, in the order of arrival.
    static readonly float[] ballPositions = [701, 660, 619, 578, 537, 496, 455, 414, 373, 332, 291, 250, 209, 168, 123];

    /// <summary>Page units a second.</summary>
    public float ballSpeed = 420;

    readonly MovementPath path = RailPath();
    readonly List<Ball2D> balls = [];
    readonly List<float> distanceTraveled = [];

    public IReadOnlyList<Ball2D> Balls => balls;

    public static Node Build() => new Node("PocketedView").With<PocketedView>();

    public void AddBall(int code)
    {
        if (balls.Count >= ballPositions.Length)
        {
            return;
        }

        var ball = Ball2D.Build().At(startPoint).Require<Ball2D>();
        ball.Node.SetParent(Node);
        ball.SetActive(true);
        ball.Code = code;
        ball.RandomRotation();
        balls.Add(ball);
        distanceTraveled.Add(0);
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < balls.Count; i++)
        {
            if (distanceTraveled[i] < ballPositions[i])
            {
                distanceTraveled[i] = Math.Min(distanceTraveled[i] + Clock.DeltaTime * ballSpeed, ballPositions[i]);
                RollTo(balls[i], path.GetPosition(distanceTraveled[i]));
            }
        }
    }

    static MovementPath RailPath()
    {
        var rail = new MovementPath();
        rail.AddSegment(new PathSegment(startPoint, new Vector2(30, 564)));
        rail.AddSegment(new PathSegment(new Vector2(30, 534), radius: 30, startDegree: 90, endDegree: 180));
        rail.AddSegment(new PathSegment(new Vector2(0, 534), Vector2.Zero));
        return rail;
    }

    static void RollTo(Ball2D ball, Vector2 position)
    {
        var move = position - ball.Node.LocalPosition;
        if (move.Length() > SmallestMove)
        {
            var axis = Vector3.Normalize(new Vector3(move.Y, 0, -move.X));
            var turn = Quaternion.CreateFromAxisAngle(axis, move.Length() / BallRadius * RollShare);
            ball.rotation = Quaternion.Normalize(turn) * ball.rotation;
        }

        ball.Node.LocalPosition = position;
    }
}
