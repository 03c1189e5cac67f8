/*
 * Tests which clips SoundManager plays, reading the results from Audio.Music and Audio.Played.
 * Volume and the sound switch are set directly on the game's data. Clips load over several frames,
 * so the tests step frames, or await a load, before they look.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Tests.Framework;

public class SoundManagerTests
{
    static SoundManager Sound => SoundManager.Instance;

    [Fact]
    public void Every_named_sound_has_a_file()
    {
        using var game = TestGame.Bare();
        // GetValue(null) reads static and constant fields, so a new name in AudioNames is checked
        // without a change here.
        var names = typeof(AudioNames).GetFields().Select(field => (string)field.GetValue(null)!);
        Assert.All(names, name => Assert.NotNull(game.Await(GameLoader.Instance.LoadAudio(name))));
    }

    [Fact]
    public void Only_the_music_still_asked_for_plays_and_it_is_not_restarted()
    {
        using var game = TestGame.Bare();
        // With this clip loaded beforehand, the menu's music is sure to be ready before the
        // match's.
        game.Await(GameLoader.Instance.LoadAudio(AudioNames.BgmUI));
        GameData.Instance.data.musicVolume = 40;

        // The match's music has yet to load, so it arrives after the menu's.
        Sound.PlayBgmGame();
        Sound.PlayBgmUI();
        game.Step(3);
        // Asking again for music that is already playing must not start it anew, so Starts stays
        // at 1. The volume of 40 becomes 0.4.
        Sound.PlayBgmUI();

        Assert.Equal(("bgm_ui", 1, 0.4f), (Audio.Music.Clip?.Name, Audio.Music.Starts, Audio.Music.Volume));
    }

    /// <summary>
    /// The values lie on both sides of each switch: a strike changes clip at 1 and is back at the
    /// first at 8, a collision changes above 720, and coins change at 1,000,000. A huge collision
    /// ends at collide_07.
    /// </summary>
    [Fact]
    public void Power_speed_and_amount_choose_the_clip()
    {
        using var game = TestGame.Bare();
        (Action Play, string Clip)[] cases =
        [
            (() => Sound.PlayStrike(0.99f), "strike_01"),
            (() => Sound.PlayStrike(1), "strike_02"),
            (() => Sound.PlayStrike(8), "strike_01"),
            (() => Sound.PlayCollide(0), "collide_01"),
            (() => Sound.PlayCollide(720), "collide_01"),
            (() => Sound.PlayCollide(721), "collide_02"),
            (() => Sound.PlayCollide(100000), "collide_07"),
            (() => Sound.PlayCoinCollection(999999), "coin_collection_lower"),
            (() => Sound.PlayCoinCollection(1000000), "coin_collection_upper"),
        ];
        foreach (var (play, _) in cases)
        {
            play();
            game.Step();
        }

        Assert.Equal(cases.Select(entry => entry.Clip), Audio.Played.Select(effect => effect.Clip.Name));
    }

    /// <summary>
    /// A wheel at rest still ticks 3 times a second. The sign of the speed is ignored: -2 ticks on
    /// each of the 60 frames. With the sound off nothing is played.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 3)]
    [InlineData(true, -2, 60)]
    [InlineData(false, 2, 0)]
    public void Ticks_follow_the_wheels_speed_and_the_sound_switch(bool soundOn, float speed, int ticksInASecond)
    {
        using var game = TestGame.Bare();
        GameData.Instance.data.soundOn = soundOn;
        for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            Sound.PlayFineTuneTick(speed);
            game.Step();
        }

        Assert.Equal(ticksInASecond, Audio.Played.Count);
    }
}
