/*
 * Turns note names, noise and sliding sines into short sounds that Jingles layers. Figures of
 * several notes or hits start from an empty Signal, which Add fills in place; the others shape
 * their sources with filters and fades. The public methods all end in Normalised, so a caller can
 * weigh one figure against another with a plain factor. Randomness is seeded, so the same
 * arguments give the same sound.
 */
using static Pool.Dev.Sounds.Signal;

namespace Pool.Dev.Sounds;

/// <summary>The small figures that jingles are put together from.</summary>
static class Gestures
{
    /// <summary>Notes ("F5 A5 C6") one after another; the last is held.</summary>
    public static Signal Run(Instrument instrument, string notes, double step, double hold)
    {
        // Names need exactly one space between them: a doubled space gives an empty name, on which
        // Notation throws.
        string[] names = notes.Split(' ');
        var run = new Signal();
        foreach (var (i, name) in names.Index())
        {
            bool last = i == names.Length - 1;
            // With step 0.06 and hold 0.4, "F5 A5 C6" starts at 0, 0.06 and 0.12; the first two
            // are held 0.048 seconds, the last 0.4. A single name counts as the last, so its step
            // has no effect.
            run.Add(i * step, instrument(Notation.Hertz(name), last ? hold : step * 0.8, last ? 0.9 : 0.75));
        }
        return run.Normalised();
    }

    /// <summary>
    /// Starts the notes 6 ms apart, so three begin at 0, 0.006 and 0.012, a slight strum.
    /// </summary>
    public static Signal Together(Instrument instrument, string notes, double hold) =>
        notes.Split(' ').Select(name => instrument(Notation.Hertz(name), hold, 0.85)).Index()
            .Aggregate(new Signal(), (sum, note) => sum.Add(note.Index * 0.006, note.Item))
            .Normalised();

    public static Signal Whoosh(double seconds, double fromHertz, double toHertz) =>
        Noise(seconds, seed: 3).BandPass(Sweep(seconds, fromHertz, toHertz), 2).LowPass(6000).Fade(seconds * 0.55, seconds * 0.45)
            .Normalised();

    /// <summary>A bubble: a short sine that slides.</summary>
    public static Signal Blip(double seconds, double fromHertz, double toHertz) =>
        Glide(seconds, Sweep(seconds, fromHertz, toHertz)).Decay(seconds / 2.5).Fade(0.003, seconds / 2).Normalised();

    /// <summary>Tiny bells scattered over the pentatonic scale of F, dying away.</summary>
    public static Signal Sparkle(double seconds, int seed)
    {
        const double spacing = 0.05;
        string[] scale = ["C7", "D7", "F7", "G7", "A7", "C8"];
        var random = new Random(seed);
        var sparkle = new Signal();
        // Gaps run from 0.03 to just under 0.08 seconds. They share one generator with the
        // pitches, so an extra draw changes the whole pattern.
        for (double time = 0; time < seconds; time += spacing * (0.6 + random.NextDouble()))
        {
            sparkle.Add(time, Instruments.Bell(Notation.Hertz(scale[random.Next(scale.Length)]), 0, 1 - 0.8 * time / seconds));
        }
        return sparkle.Normalised();
    }

    /// <summary>Coins dropping on coins. The ratios are those of a free disc's modes.</summary>
    public static Signal Coins(int count, double seconds)
    {
        var random = new Random(count);
        var coins = new Signal();
        for (int i = 0; i < count; i++)
        {
            double hertz = 2300 + 1300 * random.NextDouble();
            Mode[] disc =
            [
                new(hertz, 0.06, 1), new(hertz * 1.73, 0.045, 0.6), new(hertz * 2.33, 0.03, 0.4), new(hertz * 3.9, 0.012, 0.15),
            ];
            // Each coin after the first falls in the first 80% of its own slot, which keeps them
            // in order: with 4 coins in 0.7 seconds, the second lands between 0.175 and 0.315, and
            // the third's slot opens at 0.35.
            double time = i == 0 ? 0 : seconds * (i + random.NextDouble() * 0.8) / count;
            coins.Add(time, Ring(disc).Fade(0.0004, 0.05), (0.55 + 0.45 * random.NextDouble()) * (1 - 0.55 * i / count));
        }
        return coins.Normalised();
    }

    /// <summary>A deep drum, to give a moment weight.</summary>
    public static Signal Boom() =>
        (Ring([new(87, 0.2, 1), new(131, 0.14, 0.6), new(174, 0.1, 0.4), new(263, 0.05, 0.3)])
            + Noise(0.1, seed: 2).LowPass(900).Decay(0.018)).Fade(0.002, 0.1).Normalised();

    /// <summary>A wooden tap.</summary>
    public static Signal Tap(double hertz) =>
        Ring([new(hertz, 0.014, 1), new(hertz * 2.4, 0.006, 0.4), new(hertz * 0.5, 0.012, 0.35)]).Fade(0.0006, 0.01).Normalised();

    /// <summary>
    /// Slides by equal ratios in equal times, as pitch is heard: 400 to 1600 Hz passes 800 halfway.
    /// Both frequencies must be above zero.
    /// </summary>
    static Func<double, double> Sweep(double seconds, double from, double to) => t => from * Math.Pow(to / from, t / seconds);
}
