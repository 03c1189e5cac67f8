using static Pool.Dev.Sounds.Signal;

namespace Pool.Dev.Sounds;

/// <summary>
/// Cue, balls, cushions and pockets, each as the modes of the things that meet, struck for as long as they touch.
/// </summary>
static class TableSounds
{
    // Nearly every stroke plays the first clip and only a full one the second, so the first is a firm ordinary stroke.
    static readonly double[] StrikeForces = [0.35, 0.85, 0.87, 0.9, 0.92, 0.95, 0.97, 1];

    const int CollideSteps = 7, PocketVariants = 4;

    public static IEnumerable<(string Name, Signal Sound)> All()
    {
        foreach (var (i, force) in StrikeForces.Index())
        {
            yield return ($"strike_{i + 1:00}", InHall(Strike(force, seed: i)).AtPeak(double.Lerp(-9, -2, force)));
        }
        for (int i = 0; i < CollideSteps; i++)
        {
            double force = Math.Sqrt((double)i / (CollideSteps - 1));
            yield return ($"collide_{i + 1:00}", InHall(Click(force, seed: i)).AtPeak(double.Lerp(-10, -1.5, force)));
        }
        // A drop lasts and is full-bodied, so it peaks lower than a hard click to sound no louder.
        for (int i = 0; i < PocketVariants; i++)
        {
            yield return ($"pocketed_{i + 1:00}", InHall(Pocket(seed: i)).AtPeak(-9));
        }
        yield return ("cushion_collide", InHall(Cushion()).AtPeak(-9));
        // Ticks come in quick runs while the wheel turns, so each one sits under a button's click.
        yield return ("fine_tune_tick", Ring([new(1900, 0.003, 1), new(3300, 0.002, 0.6), new(700, 0.006, 0.3)]).AtPeak(-11));
    }

    /// <summary>
    /// Two balls. Resin hardly rings, so the click is over in a few milliseconds; a faster one is shorter and brighter.
    /// </summary>
    public static Signal Click(double force, int seed)
    {
        Mode[] balls =
        [
            new(1750, 0.0020, 0.35), new(2480, 0.0034, 0.8), new(3050, 0.0042, 1), new(3820, 0.0030, 0.85),
            new(4900, 0.0022, 0.6), new(6400, 0.0015, 0.45), new(8700, 0.0009, 0.3),
        ];
        Mode[] bed = [new(310, 0.012, 0.035), new(640, 0.008, 0.07), new(1080, 0.005, 0.12)];
        var snap = Noise(0.01, seed).HighPass(1500).Decay(0.0012);
        return (Ring(Detuned([.. balls, .. bed], seed)) + snap).Struck(double.Lerp(0.00028, 0.00013, force));
    }

    /// <summary>The ball knocks the pocket's lining, drops, bounces and rolls away under the table.</summary>
    public static Signal Pocket(int seed)
    {
        var random = new Random(seed);
        Mode[] lining = [new(240, 0.014, 0.8), new(520, 0.011, 1), new(930, 0.007, 0.7), new(1600, 0.004, 0.5)];
        Mode[] box =
        [
            new(118, 0.045, 0.8), new(205, 0.035, 1), new(390, 0.024, 0.8), new(680, 0.015, 0.6), new(1250, 0.008, 0.4),
        ];
        var drop = Ring(Detuned(box, seed)).Struck(0.0007);
        double landing = 0.075 + 0.035 * random.NextDouble();
        var roll = Noise(0.55, seed).BandPass(330, 2).LowPass(1200).Normalised().Shape(t => 0.7 + 0.3 * Sine(17 * t));
        return new Signal()
            .Add(0, Ring(Detuned(lining, seed)).Struck(0.0006), 0.7)
            .Add(landing, drop)
            .Add(landing + 0.095, drop, 0.36)
            .Add(landing + 0.155, drop, 0.14)
            .Add(landing + 0.08, roll.Fade(0.08, 0.35), 0.13)
            .Add(0.42 + 0.15 * random.NextDouble(), Click(0, seed).LowPass(2600), 0.2);
    }

    /// <summary>Leather on resin stays in touch far longer than two balls do; the wooden shaft gives the "tock".</summary>
    static Signal Strike(double force, int seed)
    {
        Mode[] shaft =
        [
            new(185, 0.020, 0.3), new(430, 0.015, 0.55), new(790, 0.011, 1), new(1240, 0.008, 0.95),
            new(1900, 0.005, 0.8), new(2900, 0.003, 0.6),
        ];
        var chalk = Noise(0.03, seed).BandPass(3200, 0.8).Decay(0.004);
        return Ring(Detuned(shaft, seed)).Struck(double.Lerp(0.0007, 0.00036, force)) + chalk * (0.25 + 0.4 * force);
    }

    static Signal Cushion()
    {
        Mode[] rail =
        [
            new(105, 0.028, 0.6), new(180, 0.024, 1), new(295, 0.017, 0.9), new(470, 0.011, 0.7), new(820, 0.007, 0.5),
        ];
        return Ring(rail).Struck(0.0014) + Noise(0.06, seed: 1).BandPass(900, 0.7).Decay(0.009).Fade(0.002, 0.01) * 0.5;
    }

    static Signal InHall(Signal dry) => dry.InRoom(seconds: 0.4, wet: 0.22);

    // No two blows land on quite the same spot.
    static Mode[] Detuned(Mode[] modes, int seed)
    {
        var random = new Random(seed);
        return [.. modes.Select(mode => mode with { Hertz = mode.Hertz * (0.96 + 0.08 * random.NextDouble()) })];
    }
}
