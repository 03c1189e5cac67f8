namespace Pool.Engine;

/// <summary>The one looping source. Its volume and mute flag outlast a change of clip.</summary>
public sealed class MusicSource
{
    volatile Voice? voice;

    internal MusicSource()
    {
    }

    /// <summary>The clip that is playing, if any.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Muted music goes on playing silently.</summary>
    public bool Mute { get; set; }

    /// <summary>How often a clip has been started.</summary>
    public int Starts { get; private set; }

    public bool IsPlaying => Clip is not null;

    internal Voice? Voice => voice;

    internal float Gain => Mute ? 0 : Math.Clamp(Volume, 0, 1);

    /// <summary>Starts the clip from its beginning, in place of whatever was playing.</summary>
    public void Play(AudioClip clip)
    {
        Clip = clip;
        Starts++;
        voice = new Voice(clip, pitch: 1, loop: true);
    }

    public void Stop()
    {
        Clip = null;
        voice = null;
    }
}
