using static Pool.Dev.Sounds.Signal;

namespace Pool.Dev.Sounds;

/// <summary>A softly played kit. Each stroke peaks at 1; a seed makes no two of them alike.</summary>
static class Drums
{
    public static Signal Kick() => Glide(0.35, t => 52 + 55 * Math.Exp(-t / 0.025)).Decay(0.075).Fade(0.002, 0.1).Normalised();

    public static Signal BrushTap(int seed) =>
        (Noise(0.3, seed).BandPass(3000, 0.6).LowPass(7000).Decay(0.055) + Ring([new(190, 0.035, 0.12)]))
        .Fade(0.004, 0.05).Normalised();

    public static Signal BrushSweep(double seconds, int seed) =>
        Noise(seconds, seed).BandPass(t => 3000 + 1500 * t / seconds, 0.8).LowPass(7000).Fade(seconds * 0.4, seconds * 0.6)
        .Normalised();

    public static Signal Shaker(int seed) => Noise(0.12, seed).BandPass(6500, 1.5).Decay(0.028).Fade(0.014, 0.03).Normalised();

    public static Signal Rim() =>
        Ring([new(470, 0.016, 1), new(820, 0.011, 0.6), new(1650, 0.006, 0.4)]).Fade(0.0008, 0.01).Normalised();

    /// <summary>Many unrelated modes over a hiss: a short decay is a ride, a long one a crash.</summary>
    public static Signal Cymbal(double decay, int seed)
    {
        var random = new Random(seed);
        double seconds = decay * 5;
        var modes = Enumerable.Range(0, 40).Select(_ => new Mode(
            Hertz: 3200 + 7500 * random.NextDouble(),
            Decay: decay * (0.4 + 0.6 * random.NextDouble()),
            Level: random.NextDouble() * 0.1 - 0.05));
        var hiss = Noise(seconds, seed).BandPass(7000, 0.9).Decay(decay * 0.8);
        return (Ring(modes, seconds) + hiss).LowPass(10_000).Fade(0.002, decay).Normalised();
    }
}
