/*
 * Builds setting rows and connects their controls to the record in GameData. A switch goes through
 * Bind, which applies the change, saves and clicks; SetSensitivity only updates the label and the
 * record and leaves saving to the page. BindSwitches adds handlers on each call, so a page calls
 * it once on creation and not on each showing.
 */
using static Pool.Engine.Ui;

namespace Pool.Frontend;

/// <summary>The controls that the settings page and the in-match menu have in common: their look and what they change.</summary>
public static class SettingControls
{
    public const string SensitivityValue = "sensitivity_value";

    const float RowHeight = 104;
    const float IconInset = 20;

    static GameDataStruct Record => GameData.Instance.data;

    public static Node SwitchRow(string name, string caption, Sprite icon, Tone tone, float width) =>
        SettingRow(caption, icon, tone, width, Kit.Switch(name, isOn: true).With<SwitchButton>());

    /// <summary>
    /// The slider takes 46% of the row, so 414 of a width of 900. The label beside it is the one
    /// that SetSensitivity fills.
    /// </summary>
    public static Node SensitivityRow(string name, float width) => SettingRow(
        "瞄准灵敏度",
        Icons.Cue,
        Tone.Amber,
        width,
        Row(Space.Tiny, Kit.Slider(name, width * 0.46f, max: 100), Text(SensitivityValue, "", TextStyles.Number).Sized(84, 60)));

    public static Node SettingRow(string caption, Sprite icon, Tone tone, float width, Node control) => Kit.ListRow(
        "",
        width,
        RowHeight,
        Row(Space.Medium, Kit.IconTile("", icon, tone), Text("", caption, TextStyles.Strong)).Pinned(Anchors.Left, IconInset),
        control.Pinned(Anchors.Right, -Space.Medium));

    public static void BindSwitches(SwitchButton music, SwitchButton sound, SwitchButton vibration)
    {
        Bind(music, SwitchMusic);
        Bind(sound, isOn => Record.soundOn = isOn);
        Bind(vibration, isOn => Record.vibrate = isOn);
    }

    /// <summary>Shows and records the sensitivity. It is saved when the page that holds the slider is hidden.</summary>
    public static void SetSensitivity(Slider slider, float value)
    {
        // The label is found through the slider's parent, so both must stay in the same row. The
        // cast cuts off decimals: 49.9 is shown as 49 but recorded as 49.9.
        slider.Node.Parent!.Part(SensitivityValue).Require<Label>().Text = $"{(int)value}";
        Record.stickSensitivity = value;
    }

    static void Bind(SwitchButton control, Action<bool> apply) => control.onValueChanged += () =>
    {
        // Applied before the save, so that the saved record holds the new state.
        apply(control.isChecked);
        GameData.Instance.Save();
        SoundManager.Instance.PlayBtnClick();
    };

    static void SwitchMusic(bool isOn)
    {
        // ApplyMusicSwitch is given no state, so the record has to be up to date before the call.
        Record.musicOn = isOn;
        SoundManager.Instance.ApplyMusicSwitch();
    }
}
