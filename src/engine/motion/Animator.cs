namespace Pool.Engine;

/// <summary>Plays one of its clips at a time on its node's subtree. Hiding the node stops it.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    const float Tolerance = 1e-4f;

    Node?[] targets = [];
    int nextEvent;
    int playCount;
    bool isResting;

    /// <summary>The state that starts by itself whenever the node is shown.</summary>
    public string? Initial { get; init; }

    /// <summary>The state that each trigger starts, where the two names differ.</summary>
    public Dictionary<string, string> Triggers { get; } = [];

    public float Speed { get; set; } = 1;

    public IReadOnlyList<AnimationClip> Clips => clips;

    public AnimationClip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    public bool IsPlaying => Current != null && !isResting;

    public bool HasState(string state) => Array.Exists(clips, clip => clip.Name == state);

    /// <summary>Starts a state, at a share of its length, and shows its pose at once. Events before that point are skipped.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (Array.Find(clips, clip => clip.Name == state) is not { } chosen)
        {
            Log.Error($"[Animator] {Node.Path} has no state {state}.");
            return;
        }
        playCount++;
        (Current, Time, isResting) = (chosen, MathEx.Clamp01(normalizedTime) * chosen.Length, false);
        nextEvent = chosen.Events.Count(entry => entry.Time < Time - Tolerance);
        targets = [.. chosen.Tracks.Select(track => Target(track.Path))];
        Pose(chosen);
    }

    public void SetTrigger(string trigger) => Play(Triggers.GetValueOrDefault(trigger, trigger));

    public void Stop()
    {
        playCount++;
        Current = null;
    }

    protected override void OnEnable()
    {
        if (Current == null && Initial != null)
        {
            Play(Initial);
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (Current is not { } clip || isResting)
        {
            return;
        }
        int play = playCount;
        Time = Math.Clamp(Time + Clock.DeltaTime * Speed, 0, clip.Length);
        Pose(clip);
        // A track or an event may hide the node or start another state; this one is then over.
        while (play == playCount && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time + Tolerance)
        {
            Log.Guard(Node, clip.Events[nextEvent++].Raise);
        }
        if (play == playCount && Time >= clip.Length - Tolerance)
        {
            Finish(clip);
        }
    }

    void Finish(AnimationClip clip)
    {
        if (clip.Loops)
        {
            (Time, nextEvent) = (0, 0);
        }
        else if (clip.Next != null)
        {
            Play(clip.Next);
        }
        else
        {
            isResting = true;
        }
    }

    Node? Target(string path)
    {
        var target = path == "" ? Node : Node.FindDeep(path);
        if (target == null)
        {
            Log.Error($"[Animator] {Node.Path} has no node {path} to animate.");
        }
        return target;
    }

    void Pose(AnimationClip clip)
    {
        int play = playCount;
        float time = Time >= clip.Length - Tolerance ? clip.Length : Time;
        for (int i = 0; play == playCount && i < targets.Length; i++)
        {
            if (targets[i] is { } target)
            {
                clip.Tracks[i].Apply(target, time);
            }
        }
    }
}
