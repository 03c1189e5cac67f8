/*
 * Plays short clips through a mixer and checks the numbers that come out. Clip writes samples to a
 * WAV file in a temporary folder and loads them back, and Pull asks the mixer for the next frames
 * as a sound device would. Each pull moves the mixer on, so pulls whose result is dropped still
 * matter. The clips are mostly constant levels, which makes an expected mix a simple sum.
 */
namespace Pool.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mixer");
    readonly Mixer mixer = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Effects_overlap_at_their_own_volumes_and_end()
    {
        mixer.PlayEffect(Clip("long", Steady(0.4f, 200)), volume: 0.5f);
        mixer.PlayEffect(Clip("short", Steady(0.1f, 100)));

        float[] left = Pull(300);

        // Frame 50 holds both clips, 0.4 * 0.5 + 0.1 = 0.3. Frame 150 is past the short one, which
        // leaves 0.2, and frame 250 is past both.
        Assert.Equal([0.3f, 0.2f, 0], [Rounded(left[50]), Rounded(left[150]), left[250]]);
        Assert.Equal(["long", "short"], mixer.Played.Select(effect => effect.Clip.Name));
    }

    [Theory]
    [InlineData(2f, Mixer.SampleRate, 500)]
    [InlineData(0.5f, Mixer.SampleRate, 2000)]
    [InlineData(1f, Mixer.SampleRate / 2, 2000)]
    public void Pitch_and_sample_rate_set_how_long_a_clip_lasts(float pitch, int sampleRate, int frames)
    {
        mixer.PlayEffect(Clip("tone", Steady(0.5f, 1000), sampleRate), pitch: pitch);

        // A clip of 1000 frames lasts 1000 / pitch, doubled when its rate is half the mixer's. Two
        // frames of slack allow for rounding at the ends.
        Assert.InRange(Pull(3000).Count(sample => sample > 0), frames - 2, frames + 2);
    }

    [Fact]
    public void Music_loops_without_a_gap_and_keeps_its_place_while_muted()
    {
        float[] notes = [0.1f, 0.2f, 0.3f];
        mixer.Music.Play(Clip("music", notes));
        // Drops the frames in which the music rises from silence. Three frames are one whole loop,
        // so the next pull starts on the first note.
        Pull(3);
        Assert.Equal([.. notes, .. notes], Pull(6).Select(Rounded));

        mixer.Music.Mute = true;
        Pull(3);
        Assert.All(Pull(4), sample => Assert.Equal(0, sample));

        mixer.Music.Mute = false;
        Pull(3);
        // By now 3 + 6 + 3 + 4 + 3 = 19 frames have passed, one more than six loops, so the second
        // note comes next.
        Assert.Equal([0.2f, 0.3f, 0.1f], Pull(3).Select(Rounded));
    }

    [Fact]
    public void New_music_rises_from_silence_and_replaces_the_old_at_the_same_volume()
    {
        mixer.Music.Volume = 0.5f;
        mixer.Music.Play(Clip("old", Steady(0.8f, 10)));
        float[] start = Pull(16);
        Assert.Equal(0, start[0]);
        // The rise spans the first pull: halfway through, the level is about 0.8 * 0.5 / 2 = 0.2.
        Assert.InRange(start[8], 0.15f, 0.25f);

        mixer.Music.Play(Clip("new", Steady(0.2f, 10)));
        Pull(16);

        Assert.All(Pull(16), sample => Assert.Equal(0.1f, Rounded(sample)));
    }

    [Fact]
    public void A_loud_mix_is_held_below_full_scale()
    {
        var loud = Clip("loud", Steady(0.9f, 100));
        mixer.PlayEffect(loud);
        mixer.PlayEffect(loud);

        // The plain sum would be 1.8.
        Assert.InRange(Pull(100).Max(), 0.9f, 0.99f);
    }

    [Fact]
    public void Effects_do_not_pile_up_while_no_device_pulls()
    {
        var quiet = Clip("quiet", Steady(0.01f, 100));
        for (int i = 0; i < 5000; i++)
        {
            mixer.PlayEffect(quiet);
        }

        // The level counts the effects that sound: MaxEffects of them, not 5000.
        Assert.Equal(0.01f * Mixer.MaxEffects, Pull(10)[5], tolerance: 0.001f);
    }

    [Theory]
    [InlineData("broken.wav")]
    [InlineData("broken.ogg")]
    public void A_damaged_file_is_silent_and_leaves_the_other_sounds_alone(string name)
    {
        string path = Path.Combine(folder.FullName, name);
        Assert.Null(AudioClip.Load(path));
        File.WriteAllText(path, "not a sound at all");

        mixer.Music.Play(AudioClip.Load(path)!);
        mixer.PlayEffect(Clip("good", Steady(0.2f, 100)));

        Assert.Equal(0.2f, Rounded(Pull(10)[5]));
    }

    static float[] Steady(float level, int frames) => [.. Enumerable.Repeat(level, frames)];

    static float Rounded(float sample) => MathF.Round(sample, 3);

    AudioClip Clip(string name, float[] samples, int sampleRate = Mixer.SampleRate)
    {
        string path = Path.Combine(folder.FullName, name + ".wav");
        Wav.Write(path, new Pcm(samples, Channels: 1, sampleRate));
        return AudioClip.Load(path)!;
    }

    float[] Pull(int frames)
    {
        var samples = new float[frames * Mixer.Channels];
        mixer.Mix(samples);
        // Samples are interleaved by channel; this keeps the first channel's.
        return [.. samples.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
