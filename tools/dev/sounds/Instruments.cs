using static Pool.Dev.Sounds.Signal;

namespace Pool.Dev.Sounds;

/// <summary>Plays one note, held for some seconds, at a strength from 0 to 1.</summary>
delegate Signal Instrument(double hertz, double seconds, double strength);

/// <summary>The band's pitched instruments. The jingles use them too, so that everything sounds like one game.</summary>
static class Instruments
{
    /// <summary>Frequency modulation that mellows as the note dies, with the ping of the tine on top.</summary>
    public static Signal ElectricPiano(double hertz, double seconds, double strength)
    {
        const double release = 0.18;
        var body = Of(seconds + release, t =>
        {
            double depth = (0.12 + 0.36 * strength * Math.Exp(-t / 0.45)) * Sine(hertz * t);
            return Sine(hertz * t + depth) * Math.Exp(-t / 1.7);
        });
        return (body + Ring([new(hertz * 7.1, 0.05, 0.06 * strength)], body.Seconds)).Fade(0.003, release) * strength;
    }

    public static Signal Vibraphone(double hertz, double seconds, double strength)
    {
        const double release = 0.5, motorHertz = 4.6;
        Mode[] bar = [new(hertz, 1.5, 1), new(hertz * 4, 0.3, 0.22 * strength), new(hertz * 9.9, 0.05, 0.05 * strength)];
        return Ring(bar, seconds + release).Shape(t => 0.85 + 0.15 * Sine(motorHertz * t + 0.25)).Fade(0.002, release) * strength;
    }

    public static Signal Marimba(double hertz, double seconds, double strength)
    {
        Mode[] bar = [new(hertz, 0.13, 1), new(hertz * 3.98, 0.035, 0.3), new(hertz * 9.2, 0.01, 0.08)];
        return Ring(bar, seconds + 0.4).Fade(0.001, 0.2) * strength;
    }

    public static Signal Bell(double hertz, double seconds, double strength)
    {
        double decay = 0.12 + seconds * 0.3;
        Mode[] modes =
        [
            new(hertz, decay, 1), new(hertz * 1.003, decay, 0.25), new(hertz * 2, decay * 0.6, 0.25),
            new(hertz * 3.01, decay * 0.3, 0.12), new(hertz * 5.4, decay * 0.12, 0.06),
        ];
        return Ring(modes).Fade(0.0015, 0.05) * strength;
    }

    public static Signal Guitar(double hertz, double seconds, double strength) =>
        Plucked(hertz, seconds, decay: 1.2, harmonics: 12, rollOff: 1.75 - 0.3 * strength).Fade(0.003, 0.14) * strength;

    public static Signal UprightBass(double hertz, double seconds, double strength) =>
        Plucked(hertz, seconds, decay: 0.9, harmonics: 9, rollOff: 1.5).Fade(0.008, 0.12) * strength;

    /// <summary>Soft, slowly beating voices that swell and overlap the next chord.</summary>
    public static Signal Pad(double hertz, double seconds, double strength)
    {
        const double swell = 0.8, detune = 1.003;
        static double Voice(double cycles) => Sine(cycles) + 0.35 * Sine(2 * cycles) + 0.12 * Sine(3 * cycles);
        return Of(seconds + swell, t => Voice(hertz * detune * t) + 0.5 * Voice(hertz / detune * t))
            .Fade(swell, swell) * strength;
    }

    /// <summary>A horn brightens as it gets louder, and starts a little under its pitch.</summary>
    public static Signal Horn(double hertz, double seconds, double strength)
    {
        const double release = 0.15;
        double cycles = 0;
        return Of(seconds + release, t =>
        {
            cycles += hertz * (1 - 0.02 * Math.Exp(-t / 0.025) + 0.004 * Math.Min(1, t * 2) * Sine(5.4 * t)) / Rate;
            double brightness = (1 - Math.Exp(-t / 0.025)) * (0.4 + 0.18 * strength + 0.14 * Math.Exp(-t / 0.2));
            return Enumerable.Range(1, 10).Sum(n => Math.Pow(brightness, n - 1) * Sine(n * cycles));
        }).Fade(0.02, release) * (0.6 * strength);
    }

    // A string plucked near its end: the higher the harmonic, the weaker it starts and the sooner it dies.
    static Signal Plucked(double hertz, double seconds, double decay, int harmonics, double rollOff)
    {
        const double pluckPoint = 0.18, damping = 0.12;
        var modes = Enumerable.Range(1, harmonics).Select(n =>
            new Mode(hertz * n, decay / (0.6 + 0.4 * n), 1.6 * Math.Sin(n * Math.PI * pluckPoint) / Math.Pow(n, rollOff)));
        return Ring(modes, seconds + damping);
    }
}
