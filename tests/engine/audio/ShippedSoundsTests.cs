/*
 * Holds the shipped sounds to limits on length, peak, loudness and clean ends, so that none stands
 * out or clicks. Effects are the WAV files and music the OGG files of one folder, decoded in full
 * through AudioClip. Peak and Level measure plain amplitude, while Loudness first filters the
 * samples by KWeighted and then looks for the loudest short window. Results are in decibels, where
 * full scale is 0 and silence is negative infinity, which falls outside any of the ranges.
 */
namespace Pool.Engine.Tests;

/// <summary>Measures the files under assets/Audios as the game decodes them.</summary>
public sealed class ShippedSoundsTests
{
    static readonly string Folder = Path.Combine(Assets.Folder, "Audios");

    /// <summary>
    /// Six decibels are a factor of about two in amplitude.
    /// </summary>
    const double MatchedWithinDecibels = 6;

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
            // In amplitude, a peak between 0.1 and about 0.89.
            Assert.InRange(Decibels(peak), -20, -1);
            // The first sample above a fiftieth of the peak must come early. FindIndex gives -1
            // when there is none, which fails the range too.
            Assert.InRange(Array.FindIndex(pcm.Samples, sample => Math.Abs(sample) > peak / 50), 0, pcm.SampleRate / 10);
            // The first sample and the last twenty must be close to zero, as a sound that starts
            // or stops at a level is heard as a click.
            Assert.InRange(Peak([pcm.Samples[0], .. pcm.Samples[^20..]]), 0, 0.001f);
        });
    }

    /// <summary>The hardest stroke, click, knock and drop of the table; the sounds of the controls.</summary>
    public static TheoryData<string[]> Kinds =>
    [
        ["strike_08", "collide_07", "cushion_collide", "pocketed_01", "pocketed_02", "pocketed_03", "pocketed_04"],
        ["btn_click1", "btn_click2", "switch_page", "common_popup", "normal_tip", "emoji_popup", "rotate_panel", "score_win_fly", "score_lose_fly"],
    ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Effects_of_a_kind_are_about_as_loud(string[] names)
    {
        double[] loudness = [.. names.Select(name => Loudness(AudioClip.Load(Path.Combine(Folder, name + ".wav"))!.ReadAll()))];

        Assert.InRange(loudness.Max() - loudness.Min(), 0, MatchedWithinDecibels);
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Music_keeps_its_level_and_loops_without_a_seam(string file)
    {
        var pcm = AudioClip.Load(Path.Combine(Folder, file))!.ReadAll();
        float[] left = [.. pcm.Samples.Where((_, i) => i % pcm.Channels == 0)];

        Assert.InRange(Decibels(Peak(pcm.Samples)), -15, -3);
        Assert.InRange(Level(left), -29, -22);
        // The last chunk may be shorter than a second and is held to the same range.
        Assert.All(left.Chunk(pcm.SampleRate), second => Assert.InRange(Level(second), -40, -18));

        // Where the end meets the beginning there is neither a hole nor a jump beyond those of the music around it.
        int moment = pcm.SampleRate / 100;
        Assert.InRange(Level(left[^moment..]), -50, 0);
        Assert.InRange(Level(left[..moment]), -50, 0);
        // The jump from the last sample to the first is what a loop plays, so it is compared with
        // the steps in the hundredth of a second on either side.
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, 2 * Math.Max(LargestStep(left[^moment..]), LargestStep(left[..moment])));
    }

    // The loudest tenth of a second, about as long as the ear takes to sum a short sound, weighted as loudness meters do.
    static double Loudness(Pcm pcm)
    {
        double[] weighted = KWeighted(pcm.Samples, pcm.SampleRate);
        int window = pcm.SampleRate / 10;
        double sum = 0, loudest = 0;
        // Runs one window past the end, so that the window slides fully out as it slid in. The sum
        // is kept up by adding the newest square and taking off the one that leaves, and Squared
        // gives zero outside the samples.
        for (int i = 0; i < weighted.Length + window; i++)
        {
            sum += Squared(weighted, i) - Squared(weighted, i - window);
            loudest = Math.Max(loudest, sum / window);
        }
        // The factor is 10 and not 20 because a mean of squares is already a power.
        return 10 * Math.Log10(loudest);
    }

    static double Squared(double[] samples, int i) => i >= 0 && i < samples.Length ? samples[i] * samples[i] : 0;

    // A treble shelf of +4 dB from 1.7 kHz and a high-pass at 38 Hz, designed for the given rate.
    static double[] KWeighted(float[] samples, int rate)
    {
        double k = Math.Tan(Math.PI * 1681.97 / rate), q = 0.7072, high = Math.Pow(10, 4.0 / 20), band = Math.Pow(high, 0.4997);
        // Dividing by a0 makes the leading feedback coefficient 1, which is why Biquad is given
        // only the two after it.
        double a0 = 1 + k / q + k * k;
        double[] shelf = Biquad([.. samples.Select(sample => (double)sample)],
            [(high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0],
            [2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0]);
        k = Math.Tan(Math.PI * 38.135 / rate);
        q = 0.5003;
        a0 = 1 + k / q + k * k;
        // The coefficients 1, -2, 1 add up to zero, so a constant offset in the samples is
        // filtered out.
        return Biquad(shelf, [1, -2, 1], [2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0]);
    }

    static double[] Biquad(double[] x, double[] b, double[] a)
    {
        var y = new double[x.Length];
        for (int i = 0; i < x.Length; i++)
        {
            double At(double[] s, int j) => j >= 0 ? s[j] : 0;
            // Each output needs the two before it, so the samples are worked through in order;
            // those before the start count as zero.
            y[i] = b[0] * x[i] + b[1] * At(x, i - 1) + b[2] * At(x, i - 2) - a[0] * At(y, i - 1) - a[1] * At(y, i - 2);
        }
        return y;
    }

    static float Peak(float[] samples) => samples.Max(MathF.Abs);

    static float LargestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();

    static double Level(float[] samples) => Decibels(Math.Sqrt(samples.Average(sample => (double)sample * sample)));

    static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);
}
