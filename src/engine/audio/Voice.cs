namespace Pool.Engine;

/// <summary>One playing of a clip. Only the thread that mixes touches it, so files are read off the game's thread.</summary>
sealed class Voice(AudioClip clip, float pitch, bool loop) : IDisposable
{
    const int BlockFrames = 1024;

    ISampleReader? reader;
    float[] block = [];
    int channels, blockLength, blockPosition;

    // The output lies between two frames of the clip; a fraction of 2 makes the first step fetch both.
    Vector2 previous, next;
    double fraction = 2;
    double step;

    // A piece of music begins in the ring of its own end, not at zero, so it rises from silence over its first buffer.
    float? gain = loop ? 0 : null;

    public bool Finished { get; private set; }

    /// <summary>Adds the next frames to the output. A change of volume is spread over them, since a jump would click.</summary>
    public void AddTo(Span<Vector2> output, float volume)
    {
        try
        {
            Resample(output, gain ?? volume, volume);
            gain = volume;
        }
        catch (Exception e)
        {
            // Whatever a damaged file makes the decoder throw must not reach the audio device's thread.
            Log.Warning($"The sound {clip.FilePath} cannot be played: {e.Message}");
            Finished = true;
        }
    }

    public void Dispose() => reader?.Dispose();

    void Resample(Span<Vector2> output, float fromGain, float toGain)
    {
        for (int i = 0; i < output.Length && !Finished; i++)
        {
            for (; fraction >= 1; fraction--)
            {
                (previous, next) = (next, ReadFrame());
            }
            output[i] += Vector2.Lerp(previous, next, (float)fraction) * float.Lerp(fromGain, toGain, (float)i / output.Length);
            fraction += step;
        }
    }

    Vector2 ReadFrame()
    {
        if (blockPosition >= blockLength && !Refill())
        {
            Finished = true;
            return Vector2.Zero;
        }
        var frame = new Vector2(block[blockPosition], block[blockPosition + (channels > 1 ? 1 : 0)]);
        blockPosition += channels;
        return frame;
    }

    bool Refill()
    {
        blockPosition = 0;
        blockLength = reader?.Read(block) ?? 0;
        if (blockLength == 0 && (reader is null || loop))
        {
            reader?.Dispose();
            reader = clip.Open();
            channels = reader.Channels;
            step = (double)pitch * reader.SampleRate / Mixer.SampleRate;
            Array.Resize(ref block, BlockFrames * channels);
            blockLength = reader.Read(block);
        }
        return blockLength > 0;
    }
}
