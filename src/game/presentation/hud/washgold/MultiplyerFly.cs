using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>A comet that carries a value from the table to the scoreboard, and reports it once on arrival.</summary>
public sealed class MultiplyerFly : Component
{
    public const float DURATION = 0.3f;

    const float LifeSeconds = 2;
    const int TailLength = 12;

    /// <summary>The share of the flight by which each light of the tail lags behind the last.</summary>
    const float TailLag = 0.035f;

    [AutoLink("Comet")] Node comet = null!;
    [AutoLink("Burst")] Node burst = null!;

    Vector2 s, e, cp;
    float t;
    int v;
    bool isAtEnd;

    public event Action<int>? OnReachEnd;

    /// <summary>Hidden: it sets off when it is shown.</summary>
    public static Node Build(Color color)
    {
        var lights = Enumerable.Range(0, TailLength).Select(i => Kit.Glow("", color, 190 - 12 * i));
        var sparks = new ParticleStyle(Art.Sparkle)
        {
            Burst = 18,
            Speed = (200, 560),
            Drag = 4,
            Size = (26, 56),
            Colors = [color, Color.White],
        };
        var comet = Holder("Comet", lights);
        comet.Children[0].Holding(Kit.Icon("", Art.Sparkle, 110).Spinning(720));
        return Holder("MultiplyerFly", comet, new Node("Burst").With(new Particles(sparks) { PlaysWhenShown = true }).Hidden())
            .Hidden().With<MultiplyerFly>();
    }

    /// <summary>In the parent's space.</summary>
    public void SetPoints(Vector2 start, Vector2 end, Vector2 control) =>
        (s, e, cp, Node.LocalPosition) = (start, end, control, start);

    public void SetValue(int value) => v = value;

    protected override void OnAttach() => AutoLinkAttribute.Link(this);

    protected override void OnUpdate()
    {
        t += Clock.DeltaTime;
        float u = t / DURATION;
        Node.LocalPosition = PointAt(u);
        for (int i = 0; i < TailLength; i++)
        {
            comet.Children[i].LocalPosition = PointAt(u - i * TailLag) - Node.LocalPosition;
        }

        comet.SetActive(u < 1 + TailLength * TailLag);
        if (t >= DURATION && !isAtEnd)
        {
            isAtEnd = true;
            burst.SetActive(true);
            OnReachEnd?.Invoke(v);
        }

        if (t >= LifeSeconds)
        {
            Node.Destroy();
        }
    }

    Vector2 PointAt(float u) => Bezier.At(MathEx.Clamp01(u), s, cp, e);
}
