/*
 * Draws where the aimed shot would go: a line to the ghost ball, then a path for the ball it would
 * hit and one for the cue ball. Build makes the nodes, OnCreate links them, and Sync runs at the
 * start and on updates, reading the ray cast kept by Global.game. The parts are drawn for a ball
 * 41 units wide and share one scale, so SetupSize has to run again when Global.PTM changes.
 */
using Pool.Presentation;
using PoolPhys;

namespace PoolGame.D2;

/// <summary>The aiming aid: a line to the ghost ball, and from there the paths of the object ball and of the cue ball.</summary>
public sealed class AimingLine2D : Component
{
    const float initialBallDiameter = 41;
    const float ExtendedLength = 500;
    const float ShortestPath = 22;

    // The sine of a cut too slight to have a side.
    const float StraightSine = 1e-6f;

    public static readonly Color WHITE = new(1, 1, 1, 0.3f);
    public static readonly Color RED = new(1, 0, 0, 0.5f);

    [AutoLink("LineA")] Graphic lineA = null!;
    [AutoLink("LineB")] Graphic lineB = null!;
    [AutoLink("LineC")] Graphic lineC = null!;
    [AutoLink("GhostBall")] Graphic ghostBall = null!;
    [AutoLink("Forbidden")] Graphic forbidden = null!;
    float scale = 1;

    public bool isHidden { get; private set; }

    public static Node Build()
    {
        const float Radius = initialBallDiameter / 2;
        static Node Line(string name, float width, float lead, float tail) =>
            new Node(name).High(width).Pivoted(Anchors.Left).With(new AimStroke { Lead = lead, Tail = tail });

        return Ui.Holder(
            "AimingLine",
            Line("LineA", width: 2.4f, lead: Radius, tail: Radius),
            Line("LineB", width: 4, lead: Radius, tail: 0),
            Line("LineC", width: 2.4f, lead: Radius, tail: 0),
            new Node("GhostBall").Sized(initialBallDiameter).With(new AimStroke { IsRing = true }),
            Ui.Picture("Forbidden", TableSprites.Forbidden))
            .With<AimingLine2D>();
    }

    public void SetupSize()
    {
        scale = TableSpace.BallDiameter / initialBallDiameter;
        foreach (var part in Node.Children)
        {
            part.SetScale(scale);
        }
    }

    /// <summary>
    /// Leaves the forbidden sign alone and turns both paths on; the next Sync in the aiming state
    /// corrects them from the ray.
    /// </summary>
    public void Show()
    {
        lineA.Enabled = lineB.Enabled = lineC.Enabled = ghostBall.Enabled = true;
        isHidden = false;
    }

    public void Hide()
    {
        lineA.Enabled = lineB.Enabled = lineC.Enabled = ghostBall.Enabled = forbidden.Enabled = false;
        isHidden = true;
    }

    public void Sync()
    {
        var game = Global.game;
        if (isHidden || !game.IsInAimingState)
        {
            return;
        }

        Node.FollowAim();
        var ray = game.rayCastResult;
        float reach = ray.isValid ? (float)ray.t / Global.PTM : 0;
        // The line's node is itself scaled, so its width is divided first: a reach of 300 at scale
        // 2 gives a width of 150. Positions belong to the unscaled parent and take the reach as it
        // is.
        lineA.Node.Width = reach / scale;
        ghostBall.Node.LocalPosition = forbidden.Node.LocalPosition = new Vector2(reach, 0);
        lineB.Node.LocalPosition = lineC.Node.LocalPosition = new Vector2(reach, 0);

        lineB.Enabled = ray.ball != null;
        lineC.Enabled = ray.ball != null && ShowPaths(ray.ball, ray.p);
        forbidden.Enabled = ray.ball != null && !game.IsBallCodeValid(ray.ball.code);
        lineA.Color = lineC.Color = ghostBall.Color = forbidden.Enabled ? RED : WHITE;
    }

    protected override void OnCreate()
    {
        AutoLinkAttribute.Link(this);
        forbidden.Enabled = false;
        SetupSize();
        Global.OnPTMChange += SetupSize;
    }

    protected override void OnStart() => Sync();

    protected override void OnUpdate() => Sync();

    protected override void OnDestroy() => Global.OnPTMChange -= SetupSize;

    /// <summary>Returns whether the cue ball has a path; it has none after a dead-straight hit.</summary>
    bool ShowPaths(Ball target, Vec3 ghost)
    {
        // The object ball leaves along the line of centres, from ghost to target. This node
        // already turns with the aim, so phi is subtracted; share then holds the cosine and sine
        // of the cut.
        float cut = (target.position - ghost).ToUnits().Heading() - Global.phi;
        var share = MathEx.Direction(cut);
        lineB.Node.Rotation = cut;
        lineB.Node.Width = PathLength(share.X);
        lineB.Color = Color.Lerp(BallLook.ColorOf(target.code), Palette.Text, 0.3f);
        // The two balls part at right angles, on opposite sides of the aim: a cut of 30 degrees
        // sends the cue ball to -60, a cut of -30 to 60.
        lineC.Node.Rotation = share.Y > 0 ? cut - 90 : cut + 90;
        lineC.Node.Width = PathLength(share.Y);
        return Math.Abs(share.Y) > StraightSine;
    }

    /// <summary>
    /// With aimingLineLength at 100, a share of 0.5 gives 72. The extended setting ignores the
    /// share.
    /// </summary>
    static float PathLength(float share) =>
        Global.isAimingLineExtended ? ExtendedLength : Math.Abs(share) * Global.aimingLineLength + ShortestPath;
}
