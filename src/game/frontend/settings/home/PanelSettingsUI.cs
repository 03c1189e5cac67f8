/*
 * Connects the controls of the home page's settings panel to the record in GameData. OnCreate
 * links them and then attaches the handlers once; OnEnable loads the record into them on each
 * showing. Changes go straight to the record, and the music volume also to SoundManager.
 */
namespace Pool.Frontend;

/// <summary>The switches and sliders. A switch saves at once; the sliders are saved when the panel is hidden.</summary>
public sealed class PanelSettingsUI : BaseWindow
{
    [AutoLink("SwitchMusic")] SwitchButton switchMusic = null!;
    [AutoLink("SwitchSound")] SwitchButton switchSound = null!;
    [AutoLink("SwitchVibrate")] SwitchButton switchVibrate = null!;
    [AutoLink("SliderMusic")] Slider sliderMusic = null!;
    [AutoLink("SliderSound")] Slider sliderSound = null!;
    [AutoLink("SliderSensitivity")] Slider sliderSensitivity = null!;

    /// <summary>
    /// Looked up on each use instead of being kept in a field, so handlers write to the data object
    /// that GameData holds at that moment.
    /// </summary>
    static GameDataStruct Record => GameData.Instance.data;

    public void OnBtnExit() => UIManager.instance.OpenPage(PageType.ExitGamePopupUI);

    protected override void OnCreate()
    {
        AutoLinkUI();
        SettingControls.BindSwitches(switchMusic, switchSound, switchVibrate);
        sliderMusic.Changed += SetMusicVolume;
        sliderSound.Changed += volume => Record.soundVolume = volume;
        sliderSensitivity.Changed += setSensitivityValue;
    }

    protected override void OnEnable() => ResetSettings();

    /// <summary>
    /// The slider handlers only change the record in memory, which spares a save for each step of a
    /// drag.
    /// </summary>
    protected override void OnDisable() => GameData.Instance.Save();

    static void SetMusicVolume(float volume)
    {
        Record.musicVolume = volume;
        SoundManager.Instance.SetVolume(volume);
    }

    /// <summary>
    /// Loads the controls from the record. Switches stay silent when set from code; a slider that
    /// raises Changed here just sends its value back to the record it came from.
    /// </summary>
    void ResetSettings()
    {
        switchMusic.isChecked = Record.musicOn;
        sliderMusic.Value = Record.musicVolume;
        switchSound.isChecked = Record.soundOn;
        sliderSound.Value = Record.soundVolume;
        switchVibrate.isChecked = Record.vibrate;
        sliderSensitivity.Value = Record.stickSensitivity;
        // Called directly so that the number beside the slider is filled in even if setting Value
        // raised no event.
        setSensitivityValue(Record.stickSensitivity);
    }

    void setSensitivityValue(float value) => SettingControls.SetSensitivity(sliderSensitivity, value);
}
