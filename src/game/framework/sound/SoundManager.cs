namespace Pool.Framework;

/// <summary>Plays the music and the effects, as loud as the player's settings say.</summary>
public sealed partial class SoundManager : ManagerSingleton<SoundManager>
{
    // The settings' sliders run from 0 to 100.
    const float FullVolume = 100;

    /// <summary>The music last asked for.</summary>
    public string bcgMusic { get; private set; } = "";

    public MusicSource BGMSource => Audio.Music;

    static GameDataStruct Record => GameData.Instance.data;

    /// <summary>Starts from silence, as at every start-up.</summary>
    public void Init()
    {
        BGMSource.Stop();
        bcgMusic = "";
    }

    /// <summary>Switches the music. The piece that is already playing is not restarted.</summary>
    public void PlayBGM(string name)
    {
        if (name != bcgMusic)
        {
            bcgMusic = name;
            StartMusic(name).Forget();
        }
    }

    public void PlayBgmUI() => PlayBGM(AudioNames.BgmUI);

    public void PlayBgmGame() => PlayBGM(AudioNames.BgmGame);

    public void PlayBgmLoading() => PlayBGM(AudioNames.BgmLoading);

    public void PlayBgmWashGold() => PlayBGM(AudioNames.BgmWashGold);

    public void MuteBgm() => BGMSource.Mute = true;

    public void UnmuteBgm() => BGMSource.Mute = false;

    /// <summary>Mutes or unmutes the music as the player's switch says.</summary>
    public void ApplyMusicSwitch() => BGMSource.Mute = !Record.musicOn;

    /// <summary>Unmutes the music, unless the player has switched it off.</summary>
    public void ResumeBgm()
    {
        if (Record.musicOn)
        {
            UnmuteBgm();
        }
    }

    /// <summary>Sets the music's volume, from 0 to 100.</summary>
    public void SetVolume(float volume) => BGMSource.Volume = volume / FullVolume;

    /// <summary>Plays one of the effects of <see cref="AudioNames"/> once.</summary>
    public void PlayClip(string name, float pitch = 1)
    {
        if (Record.soundOn)
        {
            StartEffect(name, pitch).Forget();
        }
    }

    static async Task StartEffect(string name, float pitch)
    {
        if (await GameLoader.Instance.LoadAudio(name) is { } clip)
        {
            Audio.PlayEffect(clip, Record.soundVolume / FullVolume, pitch);
        }
    }

    async Task StartMusic(string name)
    {
        var clip = await GameLoader.Instance.LoadAudio(name);

        // Another piece may have been asked for while this one was loading.
        if (clip is not null && name == bcgMusic)
        {
            SetVolume(Record.musicVolume);
            BGMSource.Play(clip);
        }
    }
}
