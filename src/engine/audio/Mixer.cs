using System.Runtime.InteropServices;

namespace Pool.Engine;

/// <summary>An effect as it was asked for.</summary>
public readonly record struct PlayedEffect(AudioClip Clip, float Volume, float Pitch);

/// <summary>
/// Sums music and effects. The game plays from its thread while one audio device calls <see cref="Mix"/> from another.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Beyond this many at once, the oldest effect gives way.</summary>
    public const int MaxEffects = 32;

    const int HistoryLength = 1024;
    const float MinPitch = 0.1f, MaxPitch = 10;

    readonly Lock gate = new();
    readonly Queue<PlayedEffect> history = new();
    int waiting;

    // These belong to the mixing thread.
    readonly List<(Voice Voice, float Volume)> effects = [];
    readonly Limiter limiter = new();
    Voice? music;

    public MusicSource Music { get; } = new();

    /// <summary>The latest effects, oldest first, whether or not a device made them heard.</summary>
    public IReadOnlyList<PlayedEffect> Played
    {
        get
        {
            lock (gate)
            {
                return [.. history];
            }
        }
    }

    public void PlayEffect(AudioClip clip, float volume = 1, float pitch = 1)
    {
        lock (gate)
        {
            if (history.Count == HistoryLength)
            {
                history.Dequeue();
            }
            history.Enqueue(new PlayedEffect(clip, volume, pitch));
            waiting = Math.Min(waiting + 1, MaxEffects);
        }
    }

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        MixMusic(frames);
        StartWaitingEffects();
        MixEffects(frames);
        limiter.Apply(frames);
    }

    void MixMusic(Span<Vector2> frames)
    {
        var wanted = Music.Voice;
        if (music != wanted)
        {
            // The old piece fades over this one buffer, so that the change makes no click.
            music?.AddTo(frames, volume: 0);
            music?.Dispose();
            music = wanted;
        }
        music?.AddTo(frames, Music.Gain);
    }

    // Voices are made only here, so none pile up while no device is listening.
    void StartWaitingEffects()
    {
        lock (gate)
        {
            if (waiting == 0)
            {
                return;
            }
            foreach (var (clip, volume, pitch) in history.TakeLast(waiting))
            {
                effects.Add((new Voice(clip, Math.Clamp(pitch, MinPitch, MaxPitch), loop: false), Math.Clamp(volume, 0, 1)));
            }
            waiting = 0;
        }
    }

    void MixEffects(Span<Vector2> frames)
    {
        int surplus = effects.Count - MaxEffects;
        for (int i = effects.Count - 1; i >= 0; i--)
        {
            var (voice, volume) = effects[i];
            voice.AddTo(frames, i < surplus ? 0 : volume);
            if (voice.Finished || i < surplus)
            {
                voice.Dispose();
                effects.RemoveAt(i);
            }
        }
    }
}
