namespace Pool.Engine;

/// <summary>Decoded sound: samples from -1 to 1, the channels interleaved.</summary>
public sealed record Pcm(float[] Samples, int Channels, int SampleRate)
{
    public int Frames => Samples.Length / Channels;

    public double Seconds => (double)Frames / SampleRate;
}
