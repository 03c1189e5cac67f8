/*
 * Lets a developer pick and drag balls on a table and redraws the bot's analysis after each
 * change. OnUpdate turns the pointer state into down, move and up calls; a press without movement
 * selects a ball, and movement drags the selected one. Both paths run Calculate before
 * UpdateDebugDraw, because the drawings show the latest analysis. selectedBallRt is the ball's
 * node in pixels and ball its physical counterpart in metres, and the two must stay in step.
 */
using Pool.Presentation;
using PoolGame.Bot;
using PoolGame.D2;
using PoolPhys;
using PoolPhys.Geom;
using static Pool.Engine.Ui;

namespace PoolGame;

/// <summary>Draws what the computer opponent makes of a table whose balls the developer selects and drags.</summary>
public sealed class TestScene : Component
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    static readonly Color Green = new(0, 1, 0);

    /// <summary>
    /// Starting layout in the pixels of the ball container, with the cue ball as code 0.
    /// </summary>
    static readonly (int Code, float X, float Y)[] Balls =
        [(0, -330, -40), (1, 420, 190), (2, 60, -200), (3, -480, 210), (8, 250, 20), (9, -60, 130), (10, 520, -170), (11, -200, -230)];

    readonly Bot.Bot bot = new();

    [AutoLink("DebugDrawContainer")] Node debugDrawContainer = null!;
    [AutoLink("BallContainer")] Node ballContainer = null!;

    /// <summary>
    /// Tells a drag from a click: cleared on press, set by the first movement, read on release.
    /// </summary>
    bool isMouseMoved;
    bool wasMouseDown;
    Vector2 lastMousePos;
    Node? selectedBallRt;

    public Ball? ball { get; private set; }

    /// <summary>
    /// Stays at the last strike tried, and is drawn on each redraw with a ball selected.
    /// </summary>
    public StrikeCandidate strikeCandidate { get; private set; } = StrikeCandidate.Invalid;

    public void HandleMouseDown() => (isMouseMoved, lastMousePos) = (false, Pointer.Position);

    public void HandleMouseUp()
    {
        if (!isMouseMoved)
        {
            HandleMouseClick();
        }
    }

    public void HandleMouseMove()
    {
        var delta = Pointer.Position - lastMousePos;
        // A still pointer must not set the flag, or holding the button for a few frames would turn
        // a click into a drag.
        if (delta != Vector2.Zero)
        {
            (isMouseMoved, lastMousePos) = (true, Pointer.Position);
            MoveSelectedBall(delta);
        }
    }

    /// <summary>A click beside every ball keeps the earlier selection.</summary>
    public void HandleMouseClick()
    {
        // ballrt and balls are parallel lists, so the index of the clicked node also finds its
        // physical ball.
        if (bot.analysis.GetClickedBall(Screen.ToPixel(Pointer.Position)) is { } view)
        {
            (selectedBallRt, ball) = (view, bot.analysis.balls[bot.analysis.ballrt.IndexOf(view)]);
            Calculate();
        }

        UpdateDebugDraw();
    }

    public void MoveSelectedBall(Vector2 delta)
    {
        if (selectedBallRt == null || ball == null)
        {
            return;
        }

        selectedBallRt.LocalPosition += delta;
        // Pixels times metres per pixel gives metres. The page's Y becomes the table's Z, while
        // the height stays at the radius so that the ball rests on the cloth.
        var metres = selectedBallRt.LocalPosition * Global.PTM;
        ball.position = new Vec3(metres.X, ball.radius, metres.Y);
        Calculate();
        UpdateDebugDraw();
    }

    public void Calculate() => bot.AnalyseTable();

    /// <summary>The opponent's own drawings serve; only the selected ball's tangents are this viewer's.</summary>
    public void UpdateDebugDraw()
    {
        // Old drawings go before the early return, so nothing stale stays when no ball is
        // selected.
        bot.dynamics!.DestroyAllChildren(immediately: false);
        if (ball == null || bot.dg is not { } pen)
        {
            return;
        }

        // The colours set below, including those set inside DrawTangents, are undone by PopState.
        pen.PushState();
        pen.color = Color.White;
        bot.HighLightBall(ball);
        bot.DrawReachability();
        DrawTangents(pen, ball);
        // Set again because DrawTangents may leave the pen grey or green, or leave it white for
        // the cue ball.
        pen.color = Green;
        bot.DrawTableAnalysisResult();
        bot.DrawStrikeCandidate(strikeCandidate);
        pen.PopState();
    }

    public void OnTestButtonClick()
    {
        // The pattern also rejects null, so without a selected object ball the button does
        // nothing. The strike is stored here and drawn by the next UpdateDebugDraw.
        if (ball is { code: not BallCode.Cue })
        {
            strikeCandidate = bot.PickAPockettingStrike(bot.GetBallAnalysisResultById(ball.id));
        }
    }

    protected override void OnCreate()
    {
        AutoLinkAttribute.Link(this);
        // Set before OnStart, which hands the scale to the bot; dragging converts with the same
        // value.
        Global.PTM = Global.StandardPTM;
    }

    protected override void OnStart()
    {
        bot.Init(ballContainer, debugDrawContainer, Global.PTM, isDebugging: true);
        bot.Prepare();
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
        {
            HandleMouseDown();
        }

        // In the frame of the press the movement is zero, since HandleMouseDown has just stored
        // the position.
        if (Pointer.IsDown)
        {
            HandleMouseMove();
        }
        else if (wasMouseDown || Pointer.WentDown)
        {
            // Testing WentDown as well catches a press and release within one frame, when
            // wasMouseDown is still false.
            HandleMouseUp();
        }

        wasMouseDown = Pointer.IsDown;
    }

    /// <summary>
    /// The container names have to match the AutoLink names above, which OnCreate uses to find the
    /// nodes.
    /// </summary>
    [Scene(DevScenes.Analysis)]
    static Node Build() => Kit.BarePage(
            Backdrops.Wall,
            Holder(
                "",
                Picture("", Cloth.Emerald.Table),
                Holder("BallContainer", Balls.Select(place => Ball2D.Build(place.Code).At(place.X, place.Y))),
                Holder("DebugDrawContainer")).At(0, -60),
            Text("", "点选一颗球后拖动：橙色是白球能打到的范围，绿色是进球线路", TextStyles.Strong).At(-170, 460),
            DevScenes.Button("试算击球", (TestScene scene) => scene.OnTestButtonClick(), Tone.Gold).At(620, 460))
        .With<TestScene>();

    void DrawTangents(DebugDraw pen, Ball selected)
    {
        if (selected.code == BallCode.Cue)
        {
            return;
        }

        // Pockets that the ball cannot be potted into are left out. Tangents are drawn as they
        // come, but their parallels just where the segment is valid.
        foreach (var result in bot.GetBallAnalysisResultById(selected.id).pocket.Where(result => result.canPocket))
        {
            DrawSegments(pen, Grey, result.tangents);
            DrawSegments(pen, Green, result.tangentParallels.Where(segment => segment.IsValid));
        }
    }

    void DrawSegments(DebugDraw pen, Color color, IEnumerable<LineSegment> segments)
    {
        pen.color = color;
        foreach (var segment in segments)
        {
            pen.Line(segment.P1, segment.P2, bot.dynamics);
        }
    }
}
