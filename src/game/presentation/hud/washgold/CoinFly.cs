/*
 * Flies one coin along a cubic curve from A to D, with B and C as its control points. Randomize
 * picks the delay and the control points, Play restarts the clock, and OnUpdate moves the coin and
 * raises OnReachEnd on arrival. Call Randomize before Play to get a new flight.
 */
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>One coin of the stream between the two purses. It flies from left to right, on a new curve each time.</summary>
public sealed class CoinFly : Component
{
    const float LongestDelay = 0.75f;

    static readonly Vector2 B1 = new(-273, -307), C1 = new(273, 113);
    static readonly Vector2 B2 = new(-273, 113), C2 = new(273, -307);
    static readonly Vector2 ScatterOfB = new(30, 50), ScatterOfC = new(30, 30);

    public float duration = 0.65f;

    [AutoLink("A")] Node a = null!;
    [AutoLink("B")] Node b = null!;
    [AutoLink("C")] Node c = null!;
    [AutoLink("D")] Node d = null!;
    [AutoLink("Coin")] Image coin = null!;

    float delay;
    float t;
    /// <summary>
    /// True from Play until arrival, including the delay in which the coin is not yet drawn.
    /// </summary>
    bool isVisible;

    public event Action? OnReachEnd;

    /// <param name="reach">From the middle to either purse.</param>
    public static Node Build(float reach) =>
        Holder(
                "CoinFly",
                Holder("A").At(-reach, 0),
                Holder("B"),
                Holder("C"),
                Holder("D").At(reach, 0),
                Kit.Icon("Coin", Icons.HappyCoin, 68).At(-reach, 0).Spinning(500))
            .Hidden().With<CoinFly>();

    public void Randomize()
    {
        delay = Rng.Range(0, LongestDelay);
        // The two pairs swap their heights, so the curve bends one way or the other with about
        // equal chance.
        var (first, second) = Rng.Value > 0.5f ? (B1, C1) : (B2, C2);
        b.LocalPosition = first + Within(ScatterOfB);
        c.LocalPosition = second + Within(ScatterOfC);
    }

    public void Play()
    {
        (t, isVisible) = (0, true);
        // Only the image is turned off: the node must be active for OnUpdate to count the delay.
        coin.Enabled = false;
        SetActive(true);
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);

    protected override void OnUpdate()
    {
        t += Clock.DeltaTime;
        if (!isVisible || t <= delay)
        {
            return;
        }

        // With a delay of 0.3 and the default duration, t = 0.625 gives u = 0.5.
        float u = MathEx.Clamp01((t - delay) / duration);
        coin.Node.LocalPosition = Bezier.At(u, a.LocalPosition, b.LocalPosition, c.LocalPosition, d.LocalPosition);
        // Clearing isVisible at u = 1 makes later updates return early, so OnReachEnd comes once
        // for each Play.
        coin.Enabled = isVisible = u < 1;
        if (!isVisible)
        {
            OnReachEnd?.Invoke();
        }
    }

    static Vector2 Within(Vector2 reach) => new(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y));
}
