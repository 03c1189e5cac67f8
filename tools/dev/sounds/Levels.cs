namespace Pool.Dev.Sounds;

/// <summary>Brings finished effects to matched levels, given in decibels below full scale.</summary>
static class Levels
{
    /// <summary>Heard all the time: tips, page turns.</summary>
    public const double Subtle = -26;

    /// <summary>Something happened that the player should notice.</summary>
    public const double Notice = -21;

    /// <summary>Wins, rewards and other moments.</summary>
    public const double Feature = -17;

    const double Ceiling = -1.5;
    const double SilenceBelowPeak = -54;
    const double RumbleHertz = 35;

    // About the span over which the ear sums a short sound.
    const double LoudnessWindow = 0.2;

    /// <summary>For knocks and clicks, which are too short for an average to mean much.</summary>
    public static Signal AtPeak(this Signal signal, double decibels) => Tidy(signal).Normalised() * Signal.Gain(decibels);

    /// <summary>Sets the level of the loudest moment, as far as the peaks allow.</summary>
    public static Signal AtLoudness(this Signal signal, double decibels)
    {
        var tidy = Tidy(signal);
        return tidy * Math.Min(Signal.Gain(decibels) / Loudness(tidy), Signal.Gain(Ceiling) / tidy.Peak);
    }

    public static double Rms(IEnumerable<float> samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    static double Loudness(Signal signal)
    {
        // The ear makes less of the bass and more of the treble.
        var weighted = (signal.HighPass(100) + signal.HighPass(1500) * 0.6).Lasting(signal.Seconds + LoudnessWindow).Samples;
        int window = Signal.Count(LoudnessWindow);
        int hop = window / 10;
        return Enumerable.Range(0, signal.Samples.Length / hop).Max(i => Rms(new ArraySegment<float>(weighted, i * hop, window)));
    }

    static Signal Tidy(Signal signal)
    {
        var clean = signal.HighPass(RumbleHertz);
        double floor = clean.Peak * Signal.Gain(SilenceBelowPeak);
        var trimmed = new Signal(clean.Samples[..Array.FindLastIndex(clean.Samples, sample => Math.Abs(sample) > floor)]);
        return trimmed.Fade(0.0001, trimmed.Seconds / 5);
    }
}
