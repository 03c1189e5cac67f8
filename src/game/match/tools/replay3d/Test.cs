/*
 * Sets up a small scene that simulates one shot and replays it at a chosen speed. Build places the
 * ball views, OnStart copies them into a table state, and Strike has that state compute the shot
 * and hands it to the ShotRenderer. From then on the renderer moves the views, while this
 * component only shows its time and passes on the slider's speed.
 */
using PoolGame.D3;
using PoolPhys;
using static Pool.Engine.Ui;

namespace PoolGame;

/// <summary>Strikes a rack on a cloth without cushions or pockets, and shows the shot in three dimensions.</summary>
public sealed class Test : Component
{
    const double CueSpeed = 3.5;
    const int RackRows = 4;

    /// <summary>
    /// Has to keep the order in which the balls entered the state, because the renderer pairs views
    /// and balls by position in the two lists.
    /// </summary>
    readonly List<Ball3D> balls = [];

    [AutoLink("BallContainer")] Node ballContainer = null!;
    /// <summary>
    /// Sits on the same node as ballContainer: one field takes the node, the other its component.
    /// </summary>
    [AutoLink("BallContainer")] ShotRenderer shotRenderer = null!;
    [AutoLink("TimeText")] Label timeText = null!;
    [AutoLink("TimeScaleText")] Label timeScaleText = null!;
    [AutoLink("TimeScaleSlider")] Slider timeScaleSlider = null!;

    TableState state = null!;

    public void SetupTableState() => state = new TableState(Table.Create(1, "Table 1", [], [], 0, 0));

    public void AddBallsToState()
    {
        foreach (var view in ballContainer.Children.Where(child => child.ActiveSelf).Select(child => child.Require<Ball3D>()))
        {
            // The view supplies code, place and rotation; the state supplies the id, which the
            // view keeps as targetId.
            var ball = state.AddAmericanBall(view.Code, view.position);
            (ball.rotation, view.targetId) = (view.rotation, ball.id);
            balls.Add(view);
        }
    }

    /// <summary>
    /// Render also rewinds, so the new shot plays from time 0.
    /// </summary>
    public void Strike() => shotRenderer.Render(state.ExecuteShot(new ShotParams(0, 0, 0, 0, CueSpeed)), balls);

    public void SetTimeScale()
    {
        shotRenderer.timeScale = timeScaleSlider.Value;
        timeScaleText.Text = Hundredths(shotRenderer.timeScale);
    }

    /// <summary>
    /// Does nothing before the first strike, while the renderer has no shot.
    /// </summary>
    public void Reset() => shotRenderer.Reset();

    protected override void OnCreate() => AutoLinkAttribute.Link(this);

    protected override void OnStart()
    {
        SetupTableState();
        AddBallsToState();
        // The slider takes the renderer's starting speed before the handler is attached; the call
        // to SetTimeScale then fills in the text.
        timeScaleSlider.SetSilently(shotRenderer.timeScale);
        timeScaleSlider.Changed += _ => SetTimeScale();
        SetTimeScale();
    }

    protected override void OnUpdate() => timeText.Text = Hundredths(shotRenderer.T);

    /// <summary>
    /// Cuts off instead of rounding: 1.239 becomes 1.23.
    /// </summary>
    static string Hundredths(float value) => $"{MathF.Floor(value * 100) / 100}";

    [Scene(DevScenes.Replay3D)]
    static Node Build() => Kit.BarePage(
            Camera3D.Cloth,
            Holder("BallContainer", Rack().Append(Ball3D.Build(BallCode.Cue, -0.45f, 0.004f))).With(new ShotRenderer { timeScale = 0.25f }),
            Kit.Panel("", 340, 100, Kit.StatRow("时间", "TimeText", 260)).Pinned(Anchors.Top, 0, -Space.Medium),
            Kit.Panel("", 1640, 130, Row(
                Space.Medium,
                DevScenes.SliderRow("TimeScale", "播放速度", 0, 2),
                DevScenes.Button("重放", (Test test) => test.Reset()),
                DevScenes.Button("击球", (Test test) => test.Strike(), Tone.Gold))).Pinned(Anchors.Bottom, 0, Space.Medium))
        .With<Test>();

    // From the back row to the front, as they cover one another.
    static IEnumerable<Node> Rack()
    {
        // Neighbours' centres lie 2.02 radii apart, which leaves a gap of 0.02 radii. Rows are
        // √3/2 of that apart and each is centred on z = 0: row 3 has balls 1 to 4 at -1.5, -0.5,
        // 0.5 and 1.5 pitches, and row 0 has ball 10 alone at x = 0.
        const float Pitch = 2.02f * Constants.RadiusAmerican;
        int code = 1;
        for (int row = RackRows - 1; row >= 0; row--)
        {
            for (int i = 0; i <= row; i++)
            {
                yield return Ball3D.Build(code++, row * Pitch * MathF.Sqrt(3) / 2, (i - row / 2f) * Pitch);
            }
        }
    }
}
