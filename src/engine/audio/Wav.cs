/*
 * Converts between the bytes of a WAV file and samples held as floats. Decoding checks the RIFF
 * header, then looks up the format and data chunks by their ids, so other chunks may stand before
 * or between them. Writing puts out one fixed layout, format then data, which decoding accepts.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Pool.Engine;

/// <summary>The WAV format, as far as we use it: uncompressed 16-bit samples.</summary>
public static class Wav
{
    const int RiffHeaderSize = 12;
    const int ChunkHeaderSize = 8;
    const int FormatSize = 16;
    const short Uncompressed = 1;
    const short BitsPerSample = 16;

    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static Pcm Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < RiffHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("Not a WAV file.");
        }
        var format = FindChunk(file, "fmt "u8);
        if (format.Length < FormatSize || ReadInt16LittleEndian(format) != Uncompressed
            || ReadInt16LittleEndian(format[14..]) != BitsPerSample)
        {
            throw new InvalidDataException("The samples are not uncompressed 16-bit ones.");
        }
        int channels = ReadInt16LittleEndian(format[2..]);
        int sampleRate = ReadInt32LittleEndian(format[4..]);
        if (channels <= 0 || sampleRate <= 0)
        {
            throw new InvalidDataException("The file has no channels or no sample rate.");
        }

        var data = MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8));
        // An incomplete last frame is dropped: 7 stereo samples become 6.
        var samples = new float[data.Length - data.Length % channels];
        for (int i = 0; i < samples.Length; i++)
        {
            // Dividing by 32767 mirrors the scaling in Write; the lowest value, -32768, lands just
            // below -1.
            samples[i] = data[i] / (float)short.MaxValue;
        }
        return new Pcm(samples, channels, sampleRate);
    }

    public static void Write(string path, Pcm pcm)
    {
        int dataSize = pcm.Samples.Length * sizeof(short);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The RIFF size counts what follows it: 4 + 2 * 8 + 16 bytes plus the data, so 236 for 100
        // samples.
        writer.Write("WAVE"u8.Length + 2 * ChunkHeaderSize + FormatSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Uncompressed);
        writer.Write((short)pcm.Channels);
        writer.Write(pcm.SampleRate);
        writer.Write(pcm.SampleRate * pcm.Channels * sizeof(short));
        writer.Write((short)(pcm.Channels * sizeof(short)));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (float sample in pcm.Samples)
        {
            // Clamping comes first, because a louder sample would not fit into 16 bits.
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }

    static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[RiffHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var body = rest[ChunkHeaderSize..];
            // A size that claims more than the file holds is cut to what is left, so a truncated
            // file still yields its remaining sound.
            int size = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), body.Length);
            if (rest.StartsWith(id))
            {
                return body[..size];
            }
            // Chunks are padded to an even length.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }
        throw new InvalidDataException("A chunk of the WAV file is missing.");
    }
}
