using Pool.Engine;

namespace Pool.Dev.Sounds;

/// <summary>One way in which a struck thing rings: a sine that falls to 1/e in <paramref name="Decay"/> seconds.</summary>
readonly record struct Mode(double Hertz, double Decay, double Level);

/// <summary>Mono sound. Operations give a new signal, except <see cref="Add"/>, which builds one up in place.</summary>
sealed class Signal(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    // After this many time constants a mode is 70 dB down.
    const double AudibleDecays = 8;
    const double HighestMode = 16_000;

    public Signal()
        : this([])
    {
    }

    public float[] Samples { get; private set; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public float Peak => Samples.Max(MathF.Abs);

    public static Signal operator *(Signal signal, double gain) => signal.Shape(_ => gain);

    public static Signal operator +(Signal a, Signal b) => new Signal().Add(0, a).Add(0, b);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Samples a function of the time in seconds, in order.</summary>
    public static Signal Of(double seconds, Func<double, double> wave)
    {
        var samples = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)wave((double)i / Rate);
        }
        return new Signal(samples);
    }

    public static Signal Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>A sine whose pitch follows a function of time.</summary>
    public static Signal Glide(double seconds, Func<double, double> hertz)
    {
        double cycles = 0;
        return Of(seconds, t => Sine(cycles += hertz(t) / Rate));
    }

    /// <summary>The answer of a set of modes to an ideal tap, cut short at <paramref name="limit"/> seconds.</summary>
    public static Signal Ring(IEnumerable<Mode> modes, double limit = 10)
    {
        var sum = new Signal();
        foreach (var (hertz, decay, level) in modes.Where(mode => mode.Hertz < HighestMode))
        {
            sum.Add(0, Of(Math.Min(limit, decay * AudibleDecays), t => Sine(hertz * t) * Math.Exp(-t / decay)), level);
        }
        return sum;
    }

    /// <summary>Mixes another signal in from a time on, growing to hold it.</summary>
    public Signal Add(double time, Signal other, double gain = 1)
    {
        int start = Count(time);
        var sum = Samples;
        Array.Resize(ref sum, Math.Max(sum.Length, start + other.Samples.Length));
        for (int i = 0; i < other.Samples.Length; i++)
        {
            sum[start + i] += (float)(other.Samples[i] * gain);
        }
        Samples = sum;
        return this;
    }

    public Signal Shape(Func<double, double> envelope) =>
        new([.. Samples.Select((sample, i) => (float)(sample * envelope((double)i / Rate)))]);

    public Signal Decay(double timeConstant) => Shape(t => Math.Exp(-t / timeConstant));

    public Signal Fade(double fadeIn, double fadeOut) => Shape(t => Ramp(t, fadeIn) * Ramp(Seconds - t, fadeOut));

    /// <summary>Cuts the signal, or pads it with silence.</summary>
    public Signal Lasting(double seconds)
    {
        var resized = new float[Count(seconds)];
        Array.Copy(Samples, resized, Math.Min(resized.Length, Samples.Length));
        return new Signal(resized);
    }

    public Signal Normalised() => this * (1 / Peak);

    /// <summary>Lays whatever rings past the end over the beginning, which is what makes a loop seamless.</summary>
    public Signal Wrapped(double seconds)
    {
        var loop = new float[Count(seconds)];
        for (int i = 0; i < Samples.Length; i++)
        {
            loop[i % loop.Length] += Samples[i];
        }
        return new Signal(loop);
    }

    static double Ramp(double time, double length) => time >= length ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * time / length);
}
