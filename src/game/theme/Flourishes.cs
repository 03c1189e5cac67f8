namespace Pool.Theme;

/// <summary>Entrances and idle motions for a template's nodes. Give a node its own scale before one of these.</summary>
public static class Flourishes
{
    const float FadeSeconds = 0.16f;
    const float PopSeconds = 0.28f;

    public static Node FadingIn(this Node node, float delay = 0) => node.Faded(1).With(
        new Flourish(delay + FadeSeconds, (self, time) => self.Require<Group>().Alpha = (time - delay) / FadeSeconds));

    /// <summary>Fades in and springs to its size, from a smaller one or, like a stamp, from a larger.</summary>
    public static Node PoppingIn(this Node node, float delay = 0, float from = 0.8f)
    {
        var rest = node.Scale;
        return node.FadingIn(delay).With(new Flourish(delay + PopSeconds, (self, time) => self.Scale = rest * ScaleAt(time)));

        // Unseen at time 0, it keeps its own size then: a button on the same node is noting that size to return to.
        float ScaleAt(float time) => time == 0 ? 1 : float.Lerp(from, 1, Ease.OutBack.At((time - delay) / PopSeconds));
    }

    /// <summary>Turns clockwise without end.</summary>
    public static Node Spinning(this Node node, float degreesPerSecond) =>
        node.Idling((self, time) => self.Rotation = -time * degreesPerSecond % 360);

    /// <summary>Swells and shrinks to ask for a click. Not for a button's own node, whose scale answers the press.</summary>
    public static Node Pulsing(this Node node, float depth = 0.06f, float period = 1.2f)
    {
        var rest = node.Scale;
        return node.Idling((self, time) => self.Scale = rest * (1 + depth * Wave(time, period)));
    }

    /// <summary>Floats up and down about its place.</summary>
    public static Node Bobbing(this Node node, float height = 10, float period = 3)
    {
        float lift = 0;
        return node.Idling((self, time) =>
        {
            float wanted = height * Wave(time, period);
            self.AnchoredPosition += new Vector2(0, wanted - lift);
            lift = wanted;
        });
    }

    static Node Idling(this Node node, Action<Node, float> pose) => node.With(new Flourish(float.PositiveInfinity, pose));

    static float Wave(float time, float period) => MathF.Sin(time / period * MathF.Tau);
}
