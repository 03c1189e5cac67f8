namespace Pool.Dev.Sounds;

/// <summary>The room around a sound: damped echoes in parallel, smeared by all-pass delays in series.</summary>
static class Reverb
{
    // In samples, and prime, so that the echoes never line up into a pitch.
    static readonly int[] Echoes = [1031, 1153, 1259, 1361, 1471, 1583, 1697, 1811];
    static readonly int[] Diffusers = [211, 337, 449, 571];

    const float Damping = 0.35f;
    const float Diffusion = 0.6f;
    const double LowestHertz = 180;

    public static Signal InRoom(this Signal dry, double seconds, double wet) => dry + Tail(dry, seconds) * wet;

    /// <summary>The reverberation alone, 60 dB down after the seconds given. Each stereo side takes its own offset.</summary>
    public static Signal Tail(Signal dry, double seconds, int offset = 0)
    {
        var input = dry.Lasting(dry.Seconds + seconds).HighPass(LowestHertz);
        var sum = new Signal();
        foreach (int delay in Echoes)
        {
            sum.Add(0, Echo(input.Samples, delay + offset, seconds), 1.0 / Echoes.Length);
        }
        return Diffusers.Aggregate(sum, (signal, delay) => Diffuse(signal.Samples, delay + offset));
    }

    static Signal Echo(float[] input, int delay, double seconds)
    {
        float feedback = (float)Signal.Gain(-60.0 * delay / Signal.Rate / seconds);
        var output = new float[input.Length];
        float damped = 0;
        for (int i = delay; i < output.Length; i++)
        {
            damped = float.Lerp(input[i - delay] + output[i - delay] * feedback, damped, Damping);
            output[i] = damped;
        }
        return new Signal(output);
    }

    static Signal Diffuse(float[] input, int delay)
    {
        var output = new float[input.Length];
        for (int i = 0; i < output.Length; i++)
        {
            output[i] = -Diffusion * input[i] + (i < delay ? 0 : input[i - delay] + Diffusion * output[i - delay]);
        }
        return new Signal(output);
    }
}
