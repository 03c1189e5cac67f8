/*
 * Wraps properties of nodes, groups and graphics as tweens, each from a getter, a setter and a
 * target. Tween works on Vector4 alone, so the Of overloads and Parts pack numbers, vectors and
 * colours into one and unpack them on each write. Creating a tween also registers it to run, and
 * its start value is read when it first shows, not here. The settings return the motion's own type
 * for chaining; make them before handing it to a sequence, which reads its total duration on
 * insertion.
 */
namespace Pool.Engine;

/// <summary>The usual tweens, and the chainable settings of any motion. The default ease is out-quad.</summary>
public static class Tweens
{
    public static Tween TweenPosition(this Node node, Vector2 local, float seconds) =>
        Of(node, () => node.LocalPosition, value => node.LocalPosition = value, local, seconds);

    /// <summary>
    /// Takes Y afresh from the node at each write, so a TweenY can run on the same node at the same
    /// time.
    /// </summary>
    public static Tween TweenX(this Node node, float localX, float seconds) =>
        Of(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, localX, seconds);

    public static Tween TweenY(this Node node, float localY, float seconds) =>
        Of(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, localY, seconds);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 target, float seconds) =>
        Of(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, target, seconds);

    public static Tween TweenWorldPosition(this Node node, Vector2 target, float seconds) =>
        Of(node, () => node.WorldPosition, value => node.WorldPosition = value, target, seconds);

    public static Tween TweenScale(this Node node, float scale, float seconds) => node.TweenScale(new Vector2(scale), seconds);

    public static Tween TweenScale(this Node node, Vector2 scale, float seconds) =>
        Of(node, () => node.Scale, value => node.Scale = value, scale, seconds);

    /// <summary>Turns through the whole difference, not the shorter way round.</summary>
    public static Tween TweenRotation(this Node node, float degrees, float seconds) =>
        Of(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds);

    public static Tween TweenSize(this Node node, Vector2 sizeDelta, float seconds) =>
        Of(node, () => node.SizeDelta, value => node.SizeDelta = value, sizeDelta, seconds);

    /// <summary>
    /// The group's node is the owner, so destroying that node ends the tween and KillTweens on it
    /// finds the tween.
    /// </summary>
    public static Tween TweenAlpha(this Group group, float alpha, float seconds) =>
        Of(group.Node, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float alpha, float seconds) =>
        Of(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween TweenFill(this Graphic graphic, float amount, float seconds) =>
        Of(graphic.Node, () => graphic.FillAmount, value => graphic.FillAmount = value, amount, seconds);

    public static Tween TweenColor(this Graphic graphic, Color color, float seconds) =>
        new(graphic.Node, () => Parts(graphic.Color), v => graphic.Color = new Color(v.X, v.Y, v.Z, v.W), Parts(color), seconds);

    /// <summary>Kills the tweens and sequences that this node owns; a tween inside a sequence belongs to that sequence.</summary>
    public static void KillTweens(this Node node, bool complete = false) => Motion.KillAllOf(node, complete);

    /// <summary>
    /// The delay comes once, before the first round: 0.5 s with two rounds of 1 s takes 2.5 s in
    /// all.
    /// </summary>
    public static T Delayed<T>(this T motion, float seconds) where T : Motion
    {
        motion.Delay = seconds;
        return motion;
    }

    /// <summary>
    /// An endless motion has an infinite total duration, so a sequence that holds it never ends,
    /// and killing it with complete does not jump to an end.
    /// </summary>
    public static T Looped<T>(this T motion, int rounds = Motion.Forever) where T : Motion
    {
        motion.Rounds = rounds;
        return motion;
    }

    /// <summary>
    /// Adds to earlier callbacks. They run after the last round, not after each one, and a plain
    /// Kill skips them.
    /// </summary>
    public static T OnComplete<T>(this T motion, Action callback) where T : Motion
    {
        motion.Completed += callback;
        return motion;
    }

    /// <summary>
    /// The order must match the one in which TweenColor rebuilds the colour.
    /// </summary>
    static Vector4 Parts(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// The number fills all four components, but only X is read back.
    /// </summary>
    static Tween Of(Node node, Func<float> read, Action<float> write, float target, float seconds) =>
        new(node, () => new Vector4(read()), value => write(value.X), new Vector4(target), seconds);

    static Tween Of(Node node, Func<Vector2> read, Action<Vector2> write, Vector2 target, float seconds) =>
        new(node, () => new Vector4(read(), 0, 0), value => write(value.AsVector2()), new Vector4(target, 0, 0), seconds);
}
