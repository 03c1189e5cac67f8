namespace Pool.Engine;

/// <summary>
/// One named state of an <see cref="Animator"/>: tracks of keyframes and timed events. A track names its node as
/// <see cref="Node.FindDeep"/> does, from the animator's node; "" is that node itself.
/// </summary>
/// <example><c>new AnimationClip("Appear", 0.4f).Scale("Medal", (0, 0), (0.4f, 1, Ease.OutBack)).Then("Idle")</c></example>
public sealed class AnimationClip(string name, float length)
{
    public string Name => name;

    public float Length => length;

    public bool Loops { get; private set; }

    /// <summary>The state that follows this one; with none, the clip rests on its last frame.</summary>
    public string? Next { get; private set; }

    internal List<(string Path, Action<Node, float> Apply)> Tracks { get; } = [];

    internal List<(float Time, Action<Node> Raise)> Events { get; } = [];

    public AnimationClip Looping()
    {
        Loops = true;
        return this;
    }

    public AnimationClip Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>The anchored position, as <c>At</c> sets it.</summary>
    public AnimationClip X(string path, params Keyframe[] keys) => Track(path, (node, x) => node.At(x, node.AnchoredPosition.Y), keys);

    public AnimationClip Y(string path, params Keyframe[] keys) => Track(path, (node, y) => node.At(node.AnchoredPosition.X, y), keys);

    public AnimationClip Scale(string path, params Keyframe[] keys) => Track(path, (node, scale) => node.SetScale(scale), keys);

    public AnimationClip ScaleX(string path, params Keyframe[] keys) => Track(path, (node, x) => node.Scaled(x, node.Scale.Y), keys);

    public AnimationClip ScaleY(string path, params Keyframe[] keys) => Track(path, (node, y) => node.Scaled(node.Scale.X, y), keys);

    public AnimationClip Rotation(string path, params Keyframe[] keys) => Track(path, (node, degrees) => node.Rotation = degrees, keys);

    /// <summary>Fades the node and all under it.</summary>
    public AnimationClip Alpha(string path, params Keyframe[] keys) =>
        Track(path, (node, alpha) => node.GetOrAdd<Group>().Alpha = alpha, keys);

    /// <summary>Shows and hides a node; before the first time it is as the first entry says.</summary>
    public AnimationClip Active(string path, params (float Time, bool Active)[] keys)
    {
        Tracks.Add((path, (node, time) => node.SetActive(keys[Math.Max(0, Array.FindLastIndex(keys, key => key.Time <= time))].Active)));
        return this;
    }

    public AnimationClip Track(string path, Action<Node, float> apply, params Keyframe[] keys)
    {
        Tracks.Add((path, (node, time) => apply(node, Keyframe.Sample(keys, time))));
        return this;
    }

    /// <summary>Calls the nearest component of that type on or above the animator's node when the clip passes a time.</summary>
    public AnimationClip Event<T>(float time, Action<T> handler) where T : class
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, node => handler(node.RequireInParents<T>())));
        return this;
    }
}
