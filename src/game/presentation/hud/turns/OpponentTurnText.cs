using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The answer to a press during the opponent's turn. It rises, fades and destroys itself.</summary>
public sealed class OpponentTurnText : Component
{
    /// <summary>Radians a second: the text lives for half a turn of a sine, 1.2 s.</summary>
    const float A = 2.6179938f;

    // Overdriven, so that the text is at full strength for most of its life.
    const float Gain = 5;
    const float RisePerSecond = 10;

    Group fade = null!;
    float t;

    public static Node Build() =>
        Box("", Surfaces.Glass with { Radius = ShapeStyle.Round }, Text("", "对手击球中", TextStyles.Strong.OfSize(30)))
            .Sized(220, 58).Faded(0).With<OpponentTurnText>();

    protected override void OnCreate() => fade = Node.Require<Group>();

    protected override void OnUpdate()
    {
        t += Clock.DeltaTime * A;
        fade.Alpha = Gain * MathF.Sin(t);
        Node.AnchoredPosition += new Vector2(0, RisePerSecond * Clock.DeltaTime);
        if (t > MathF.PI)
        {
            Node.Destroy();
        }
    }

    protected override void OnDisable() => Node.Destroy();
}
