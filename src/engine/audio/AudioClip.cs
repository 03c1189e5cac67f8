namespace Pool.Engine;

/// <summary>A sound file: 16-bit WAV, decoded once when it is first heard, or Ogg Vorbis, which is streamed.</summary>
public sealed class AudioClip
{
    readonly Lazy<Pcm> decoded;

    AudioClip(string filePath)
    {
        FilePath = filePath;
        Name = Path.GetFileNameWithoutExtension(filePath);
        decoded = new Lazy<Pcm>(() => Wav.Decode(File.ReadAllBytes(filePath)));
    }

    /// <summary>The file's name without its ending.</summary>
    public string Name { get; }

    public string FilePath { get; }

    /// <summary>
    /// Reads nothing yet, so a game without an audio device never pays for its sounds. Null if there is no file.
    /// </summary>
    public static AudioClip? Load(string path) => File.Exists(path) ? new AudioClip(path) : null;

    /// <summary>Decodes the whole clip, for tools and tests that measure it.</summary>
    public Pcm ReadAll()
    {
        using var reader = Open();
        var samples = new List<float>();
        var block = new float[4096 * reader.Channels];
        for (int count; (count = reader.Read(block)) > 0;)
        {
            samples.AddRange(block.AsSpan(0, count));
        }
        return new Pcm([.. samples], reader.Channels, reader.SampleRate);
    }

    public override string ToString() => Name;

    internal ISampleReader Open() =>
        FilePath.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase) ? new OggReader(FilePath) : new PcmReader(decoded.Value);
}
