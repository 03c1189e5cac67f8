namespace Pool.Dev.Sounds;

/// <summary>Tone controls, and the softening that a blow of finite length gives.</summary>
static class Filters
{
    const double Flat = 0.7071;

    public static Signal LowPass(this Signal signal, double hertz) => Filter(signal, _ => hertz, Flat, (low, _, _) => low);

    public static Signal HighPass(this Signal signal, double hertz) => Filter(signal, _ => hertz, Flat, (_, _, high) => high);

    public static Signal BandPass(this Signal signal, double hertz, double q) => signal.BandPass(_ => hertz, q);

    public static Signal BandPass(this Signal signal, Func<double, double> hertz, double q) =>
        Filter(signal, hertz, q, (_, band, _) => band / q);

    /// <summary>
    /// Convolves with the half sine of force that an elastic contact exerts: the longer the contact, the duller.
    /// </summary>
    public static Signal Struck(this Signal signal, double contactSeconds)
    {
        int length = Math.Max(2, Signal.Count(contactSeconds));
        var sum = new Signal();
        for (int i = 0; i < length; i++)
        {
            sum.Add((double)i / Signal.Rate, signal, Math.Sin(Math.PI * (i + 0.5) / length));
        }
        return sum.Normalised();
    }

    // A state-variable filter, which stays stable while its frequency sweeps.
    static Signal Filter(Signal signal, Func<double, double> hertz, double q, Func<double, double, double, double> output)
    {
        double bandState = 0, lowState = 0;
        int index = 0;
        return Signal.Of(signal.Seconds, t =>
        {
            double g = Math.Tan(Math.PI * hertz(t) / Signal.Rate);
            double high = (signal.Samples[index++] - (1 / q + g) * bandState - lowState) / (1 + g / q + g * g);
            double band = g * high + bandState;
            double low = g * band + lowState;
            bandState = g * high + band;
            lowState = g * band + low;
            return output(low, band, high);
        });
    }
}
