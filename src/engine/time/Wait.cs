using System.Runtime.CompilerServices;

namespace Pool.Engine;

/// <summary>
/// Something to await on the frame clock; it never resumes inline. A wait made through a component
/// (<c>await this.WaitSeconds(1)</c>) is a routine: it never resumes once that component is hidden, destroyed or stopped.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    // Keeps a time that is a whole number of frames from rounding up to one more.
    const float FrameTolerance = 0.001f;

    readonly int frames;
    readonly Component? owner;

    Wait(int frames, Component? owner) => (this.frames, this.owner) = (frames, owner);

    public bool IsCompleted => false;

    public static Wait Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * Clock.FramesPerSecond - FrameTolerance));

    public static Wait Frames(int count) => new(Math.Max(1, count), null);

    public static Wait NextFrame() => Frames(1);

    public static Wait EndOfFrame() => new(0, null);

    public Wait GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => Scheduler.Add(frames, owner, continuation);

    internal Wait OwnedBy(Component component) => new(frames, component);
}
