/*
 * Lets a developer change the physics' constants while the game runs. One key ties each constant
 * together: it names the slider, the text beside it and the stored preference. Moving a slider
 * calls that constant's setter, which goes through Store to refresh the text, save the value and
 * return it for the physics to use. All lists the constants for the code that treats them alike.
 */
using static Pool.Engine.Ui;
using Tunables = PoolPhys.Constants;

namespace PoolGame.UI;

/// <summary>Sliders for the five live constants of the physics. Their values are stored, and so reach every later match.</summary>
public sealed class ConfigView : Component
{
    /// <summary>
    /// These constants are the values that Reset returns to, and their names serve as the keys.
    /// Renaming one also changes the key under which its setting is saved.
    /// </summary>
    public const float MaxV = 6;
    public const float MuSliding = 0.2f;
    public const float MuRolling = 0.015f;
    public const float MuSpinning = 0.044f;
    public const float RestiRail = 0.75f;

    // Without friction a shot would never end.
    const float LeastFriction = 0.005f;

    /// <summary>
    /// Each reset value has to lie within its slider's range, because Reset sets the slider first
    /// and then stores what the slider holds.
    /// </summary>
    public static Node Build() => DevScenes.Sheet(
            "ConfigView",
            "物理参数",
            DevScenes.SliderRow(nameof(MaxV), "最大杆速", 1, 10),
            DevScenes.SliderRow(nameof(MuSliding), "滑动摩擦", LeastFriction, 0.5f),
            DevScenes.SliderRow(nameof(MuRolling), "滚动摩擦", LeastFriction, 0.05f),
            DevScenes.SliderRow(nameof(MuSpinning), "旋转摩擦", LeastFriction, 0.1f),
            DevScenes.SliderRow(nameof(RestiRail), "库边弹性", 0.3f, 1),
            Row(
                Space.Large,
                DevScenes.Button("重置", (ConfigView view) => view.Reset()),
                DevScenes.Button("关闭", (ConfigView view) => view.Close(), Tone.Gold)))
        .With<ConfigView>();

    /// <summary>
    /// This and the setters below take the value from the slider, so the slider has to be set
    /// before they are called.
    /// </summary>
    public void SetMaxV() => Tunables.MaxV = Store(nameof(MaxV));

    public void SetMuSliding() => Tunables.MuSliding = Store(nameof(MuSliding));

    public void SetMuRolling() => Tunables.MuRolling = Store(nameof(MuRolling));

    public void SetMuSpinning() => Tunables.MuSpinning = Store(nameof(MuSpinning));

    public void SetRestiRail() => Tunables.RestiRail = Store(nameof(RestiRail));

    public void Reset()
    {
        foreach (var tunable in All())
        {
            // Set silently, so that the value is stored once, by the Set call that follows.
            SliderOf(tunable.Key).SetSilently(tunable.ResetValue);
            tunable.Set();
        }
    }

    public void Close() => SetActive(false);

    protected override void OnCreate()
    {
        foreach (var tunable in All())
        {
            // The slider takes the live value before the handler is attached, so that opening the
            // view stores nothing. The text then needs its own call to Show.
            SliderOf(tunable.Key).SetSilently(tunable.Value);
            SliderOf(tunable.Key).Changed += _ => tunable.Set();
            Show(tunable.Key);
        }
    }

    (string Key, float Value, float ResetValue, Action Set)[] All() =>
    [
        (nameof(MaxV), Tunables.MaxV, MaxV, SetMaxV),
        (nameof(MuSliding), Tunables.MuSliding, MuSliding, SetMuSliding),
        (nameof(MuRolling), Tunables.MuRolling, MuRolling, SetMuRolling),
        (nameof(MuSpinning), Tunables.MuSpinning, MuSpinning, SetMuSpinning),
        (nameof(RestiRail), Tunables.RestiRail, RestiRail, SetRestiRail),
    ];

    /// <summary>
    /// Relies on SliderRow naming its parts after the key, as in MaxVSlider and MaxVText.
    /// </summary>
    Slider SliderOf(string key) => Node.Part($"{key}Slider").Require<Slider>();

    // Four figures are as fine as a slider can be set.
    void Show(string key) =>
        Node.Part($"{key}Text").Require<Label>().Text = FormattableString.Invariant($"{SliderOf(key).Value:G4}");

    /// <summary>
    /// Saves at once, on every change of a slider, so a setting does not depend on the view being
    /// closed.
    /// </summary>
    float Store(string key)
    {
        Show(key);
        Prefs.SetFloat(key, SliderOf(key).Value);
        Prefs.Save();
        return SliderOf(key).Value;
    }
}
