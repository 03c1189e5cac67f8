/*
 * Keeps the multiplier of each pocket and moves the plaques to match. RotateMultiplyers shifts the
 * values at once, counts a step and starts the motion, which OnUpdate then carries out over the
 * following frames. RotateThreeTimes chains three such steps under the black-ball overlay. The
 * array and the step count must change together, since the plaques find their places from the
 * count alone.
 */
using Pool.Modes;
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The six multipliers and their plaques, which move on clockwise from pocket to pocket.</summary>
public sealed class PocketMultiplyers : Component
{
    const float StepSeconds = 1.5f;
    const float QuickStepSeconds = 1;
    const float OverlayLeadSeconds = 0.3f;
    const int BlackBallSteps = 3;
    const float EightTurn = -90;

    /// <summary>From the middle of a pocket out to its plaque.</summary>
    static readonly Vector2 PlaqueOffset = new(34, 62);

    /// <summary>By pocket index. The values are shifted in place, because the computer reads this very array.</summary>
    public readonly int[] multiplyers = [2, 4, 6, 8, 10, 1];

    [AutoLink("MultiplyerContainer")] Node multiplyerContainer = null!;
    [AutoLink("BlackBall")] FadeInOut blackBall = null!;
    [AutoLink("Eight")] Node eight = null!;

    /// <summary>
    /// The plaques' starting positions, by pocket index.
    /// </summary>
    Vector2[] places = [];
    /// <summary>
    /// Never reset: it gives each plaque its place and the eight its total angle, so the eight
    /// keeps turning the same way.
    /// </summary>
    int steps;
    bool isRotatingMultiplyers;
    float multiplyerRotationTime;
    float multiplyerRotationDur = StepSeconds;

    /// <summary>To be placed on the middle of the cloth.</summary>
    public static Node Build()
    {
        var view = new PocketMultiplyers();
        // The plaques are made from the array of the very instance attached below, in pocket
        // order, so child i starts at pocket i with the value multiplyers[i].
        var plaques = TableShape.Data.pockets
            .Zip(view.multiplyers, (pocket, value) => Plaque(value).At(Beside(TableShape.CentreOf(pocket))));
        return Holder(nameof(PocketMultiplyers), BlackBallOverlay(), Holder("MultiplyerContainer", plaques)).With(view);
    }

    /// <summary>
    /// Turns [2, 4, 6, 8, 10, 1] into [1, 2, 4, 6, 8, 10]. A reader of the array gets the new
    /// values at once, before the plaques arrive.
    /// </summary>
    public void RotateMultiplyers()
    {
        // Saved first, because the shift overwrites the last slot. Array.Copy handles the
        // overlapping ranges correctly.
        int last = multiplyers[^1];
        Array.Copy(multiplyers, 0, multiplyers, 1, multiplyers.Length - 1);
        multiplyers[0] = last;

        steps++;
        (multiplyerRotationTime, isRotatingMultiplyers) = (0, true);
    }

    /// <summary>Three quick steps round a turning black ball; it takes 3.3 seconds.</summary>
    public void RotateThreeTimes()
    {
        multiplyerRotationDur = QuickStepSeconds;
        blackBall.FadeIn();
        var turns = new Sequence(Node).AppendInterval(OverlayLeadSeconds);
        for (int i = 0; i < BlackBallSteps; i++)
        {
            // The pause equals the length of a quick step, so each step has its time before the
            // next begins.
            turns.AppendCallback(RotateMultiplyers).AppendInterval(QuickStepSeconds);
        }

        turns.AppendCallback(() =>
        {
            blackBall.FadeOut();
            // Single steps go back to the slower pace.
            multiplyerRotationDur = StepSeconds;
        });
    }

    /// <summary>
    /// Called early, this stops the plaques where they are. The values are already shifted, and the
    /// next step makes up the distance, as its targets come from the total count.
    /// </summary>
    public void FinishRotatingMultiplyers() => isRotatingMultiplyers = false;

    protected override void OnCreate()
    {
        AutoLinkAttribute.Link(this);
        InitMultiplyers();
    }

    protected override void OnUpdate()
    {
        if (isRotatingMultiplyers)
        {
            UpdateRotatingMultiplyers();
        }
    }

    /// <summary>
    /// Must run before any plaque moves, or the targets would be off.
    /// </summary>
    void InitMultiplyers() => places = [.. multiplyerContainer.Children.Select(plaque => plaque.LocalPosition)];

    void UpdateRotatingMultiplyers()
    {
        multiplyerRotationTime += Clock.DeltaTime;
        float u = MathEx.Clamp01(multiplyerRotationTime / multiplyerRotationDur);
        for (int i = 0; i < places.Length; i++)
        {
            var plaque = multiplyerContainer.Children[i];
            // After one step, plaque 5 heads for place (5 + 1) % 6 = 0, where its value now stands
            // in the array. The lerp starts from the current position, so a step begun midway
            // makes no jump, and u = 1 lands exactly.
            plaque.LocalPosition = Vector2.Lerp(plaque.LocalPosition, places[(i + steps) % places.Length], u);
        }

        eight.Rotation = float.Lerp(eight.Rotation, steps * EightTurn, u);
        if (u >= 1)
        {
            FinishRotatingMultiplyers();
        }
    }

    /// <summary>
    /// Pushes the plaque away from the middle of the table. Rounding X turns a tiny offset, such as
    /// 0.3, into 0, so a middle pocket's plaque moves 62 straight up or down with no sideways
    /// shift.
    /// </summary>
    static Vector2 Beside(Vector2 pocket) =>
        pocket + PlaqueOffset * new Vector2(Math.Sign(MathF.Round(pocket.X)), Math.Sign(pocket.Y));

    static Node Plaque(int value)
    {
        var tone = value switch
        {
            1 => Tone.Grey,
            2 => Tone.Green,
            4 => Tone.Blue,
            6 => Tone.Violet,
            8 => Tone.Red,
            _ => Tone.Amber,
        };
        return Picture("", WashGoldArt.Plaque).Holding(
            Box("", Surfaces.Candy(tone)).Sized(96, 46),
            Text("", CoinText.Times(value), TextStyles.OverArt.OfSize(38) with { Outline = new(tone.Deep, 3) }).At(0, 1));
    }

    static Node BlackBallOverlay() =>
        Holder(
                "BlackBall",
                Box("", new() { Fill = Palette.Shade(0.6f), Radius = Space.Small })
                    .Sized(TableShape.Covered.Width, TableShape.Covered.Height),
                Kit.Shine("", 760).At(0, 40),
                Holder("Eight", Kit.Icon("", WashGoldArt.Orbit, 460)).At(0, 40),
                Kit.Ball("", 8, 220).At(0, 40),
                Text("", "黑八落袋，倍率连转三格", TextStyles.Display.OfSize(FontSize.Title)).At(0, -230))
            .Hidden().With<FadeInOut>();
}
