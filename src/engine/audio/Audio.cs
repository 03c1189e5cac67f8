namespace Pool.Engine;

/// <summary>The game's sound: one looping music source and overlapping effects.</summary>
public static class Audio
{
    static Audio() => Statics.OnReset(() => Mixer = new Mixer());

    /// <summary>What the audio device pulls its samples from.</summary>
    public static Mixer Mixer { get; private set; } = new();

    public static MusicSource Music => Mixer.Music;

    /// <inheritdoc cref="Mixer.Played"/>
    public static IReadOnlyList<PlayedEffect> Played => Mixer.Played;

    /// <summary>Plays the clip once, over whatever else is sounding. The volume runs from 0 to 1.</summary>
    public static void PlayEffect(AudioClip clip, float volume = 1, float pitch = 1) => Mixer.PlayEffect(clip, volume, pitch);
}
