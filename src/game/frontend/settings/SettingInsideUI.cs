/*
 * Runs the settings menu of a match. OnAttach links the controls, OnCreate attaches their handlers
 * once, and each OnEnable takes the exit button's text from SettingInsideManager and loads the
 * record into the controls. Linking must come first, since the later steps use the fields. The
 * exit button only leads to ExitPopupUI; nothing here ends the match.
 */
using static Pool.Engine.Ui;

namespace Pool.Frontend;

/// <summary>The menu of a running match. The match goes on behind it.</summary>
public sealed class SettingInsideUI : BaseWindow
{
    const float RowWidth = 900;

    /// <summary>
    /// Unlike exitButton, the switches and the slider have no AutoLink name. Each field is called
    /// like its node in Build with ui_ in front, here switch_music, so rename the two together.
    /// </summary>
    SwitchButton ui_switch_music = null!;
    SwitchButton ui_switch_sound = null!;
    SwitchButton ui_switch_vibrate = null!;
    Slider ui_slider_sensitivity = null!;
    [AutoLink("ExitButton")] Node exitButton = null!;

    /// <summary>
    /// The label answers to "Text" because Build renames the button's Kit.ButtonLabel part to that.
    /// </summary>
    public void SetExitButtonText(string text) => exitButton.Part("Text").Require<Label>().Text = text;

    public void OnGiveUp() => this.Visit(PageType.ExitPopupUI);

    public void OnClosePage()
    {
        UIManager.instance.ClosePage(PageType.SettingInsideUI);
        SoundManager.Instance.PlayBtnClick();
    }

    /// <summary>
    /// Only deactivates the window, whereas OnClosePage closes the page through UIManager.
    /// </summary>
    public void Hide()
    {
        SoundManager.Instance.PlayBtnClick();
        SetActive(false);
    }

    public void OnDrag() => SettingControls.SetSensitivity(ui_slider_sensitivity, ui_slider_sensitivity.Value);

    protected override void OnAttach() => AutoLinkUI();

    protected override void OnCreate()
    {
        SettingControls.BindSwitches(ui_switch_music, ui_switch_sound, ui_switch_vibrate);
        ui_slider_sensitivity.Changed += _ => OnDrag();
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlayCommonPopup();
        // Read on each showing, so a match that sets ExitButtonText to Concede beforehand replaces
        // the template's default text.
        SetExitButtonText(SettingInsideManager.Instance.ExitButtonText);
        ResetSettings();
    }

    /// <summary>
    /// Saves the sensitivity, which dragging only writes to the record; the switches have saved
    /// themselves by then.
    /// </summary>
    protected override void OnDisable() => GameData.Instance.Save();

    [Template("Assets/Prefabs/UI/SettingInsideUI.prefab")]
    static Node Build() => Kit.Popup(
            "设置",
            (SettingInsideUI page) => page.OnClosePage(),
            Laid(
                new LineLayout(Axis.Vertical, Space.Small) { Padding = Space.Small },
                SettingControls.SwitchRow("switch_music", "音乐", Icons.Music, Tone.Violet, RowWidth),
                SettingControls.SwitchRow("switch_sound", "音效", Icons.Sound, Tone.Blue, RowWidth),
                SettingControls.SwitchRow("switch_vibrate", "震动", Icons.Vibrate, Tone.Green, RowWidth),
                SettingControls.SensitivityRow("slider_sensitivity", RowWidth)).With(new Shape(Surfaces.Well)),
            Row(
                Space.Large,
                Kit.TextButton("ExitButton", SettingInsideManager.Quit, Tone.Red).Renaming(Kit.ButtonLabel, "Text")
                    .OnClick((SettingInsideUI page) => page.OnGiveUp()),
                Kit.PrimaryButton("BtnResume", "返回对局", (SettingInsideUI page) => page.OnClosePage())))
        .With<SettingInsideUI>();

    /// <summary>
    /// Copies the record into the controls. Setting isChecked raises no onValueChanged, so loading
    /// the switches neither saves nor plays a click.
    /// </summary>
    void ResetSettings()
    {
        var record = GameData.Instance.data;
        ui_switch_music.isChecked = record.musicOn;
        ui_switch_sound.isChecked = record.soundOn;
        ui_switch_vibrate.isChecked = record.vibrate;
        ui_slider_sensitivity.Value = record.stickSensitivity;
        // Fills the label, which the template leaves empty, without relying on the slider to raise
        // Changed when its value is set.
        SettingControls.SetSensitivity(ui_slider_sensitivity, record.stickSensitivity);
    }
}
