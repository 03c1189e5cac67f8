using NVorbis;

namespace Pool.Engine;

/// <summary>One pass through a clip, from its start to its end.</summary>
interface ISampleReader : IDisposable
{
    int Channels { get; }
    int SampleRate { get; }

    /// <summary>Gives the number of interleaved samples read, 0 at the end.</summary>
    int Read(float[] block);
}

/// <summary>Reads sound that is already in memory.</summary>
sealed class PcmReader(Pcm pcm) : ISampleReader
{
    int position;

    public int Channels => pcm.Channels;
    public int SampleRate => pcm.SampleRate;

    public int Read(float[] block)
    {
        int count = Math.Min(block.Length, pcm.Samples.Length - position);
        Array.Copy(pcm.Samples, position, block, 0, count);
        position += count;
        return count;
    }

    public void Dispose()
    {
    }
}

/// <summary>Decodes an Ogg Vorbis file as it is read.</summary>
sealed class OggReader(string path) : ISampleReader
{
    readonly VorbisReader vorbis = new(path);

    public int Channels => vorbis.Channels;
    public int SampleRate => vorbis.SampleRate;

    public int Read(float[] block) => vorbis.ReadSamples(block, 0, block.Length);

    public void Dispose() => vorbis.Dispose();
}
