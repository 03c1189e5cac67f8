namespace Pool.Engine.Tests;

/// <summary>Measures the files under assets/Audios as the game decodes them.</summary>
public sealed class ShippedSoundsTests
{
    static readonly string Folder = Path.Combine(Assets.Folder, "Audios");

    public static TheoryData<string> Pieces => [.. Directory.GetFiles(Folder, "*.ogg").Select(file => Path.GetFileName(file))];

    [Fact]
    public void Effects_are_prompt_audible_unclipped_and_end_softly()
    {
        string[] files = Directory.GetFiles(Folder, "*.wav");
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var pcm = AudioClip.Load(file)!.ReadAll();
            float peak = Peak(pcm.Samples);
            Assert.InRange(pcm.Seconds, 0.02, 3);
            Assert.InRange(Decibels(peak), -20, -1);
            Assert.InRange(Array.FindIndex(pcm.Samples, sample => Math.Abs(sample) > peak / 50), 0, pcm.SampleRate / 10);
            Assert.InRange(Peak([pcm.Samples[0], .. pcm.Samples[^20..]]), 0, 0.001f);
        });
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Music_keeps_its_level_and_loops_without_a_seam(string file)
    {
        var pcm = AudioClip.Load(Path.Combine(Folder, file))!.ReadAll();
        float[] left = [.. pcm.Samples.Where((_, i) => i % pcm.Channels == 0)];

        Assert.InRange(Decibels(Peak(pcm.Samples)), -15, -3);
        Assert.InRange(Level(left), -29, -22);
        Assert.All(left.Chunk(pcm.SampleRate), second => Assert.InRange(Level(second), -40, -18));

        // Where the end meets the beginning there is neither a hole nor a jump beyond those of the music around it.
        int moment = pcm.SampleRate / 100;
        Assert.InRange(Level(left[^moment..]), -50, 0);
        Assert.InRange(Level(left[..moment]), -50, 0);
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, 2 * Math.Max(LargestStep(left[^moment..]), LargestStep(left[..moment])));
    }

    static float Peak(float[] samples) => samples.Max(MathF.Abs);

    static float LargestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();

    static double Level(float[] samples) => Decibels(Math.Sqrt(samples.Average(sample => (double)sample * sample)));

    static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);
}
