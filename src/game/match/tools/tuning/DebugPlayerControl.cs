/*
 * Passes sliders and buttons on to the player control of the running game. Each slider is a
 * SliderControl that raises OnValueChanged, and OnStart ties those events to the control's
 * setters. Strike is a separate call, so aim and power can be set in any order beforehand. The
 * panel keeps no shot of its own: until a slider is moved, it leaves the control's values as they
 * are.
 */
using static Pool.Engine.Ui;

namespace PoolGame.UI;

/// <summary>Plays the current player's shot by sliders instead of the table's own controls.</summary>
public sealed class DebugPlayerControl : Component
{
    const float Percent = 100;

    // The contact point's two sliders together stay on the ball.
    const float FarthestOffCentre = 70;

    [AutoLink("Power")] SliderControl power = null!;
    [AutoLink("Phi")] SliderControl phi = null!;
    [AutoLink("HitPointX")] SliderControl hitPointX = null!;
    [AutoLink("HitPointY")] SliderControl hitPointY = null!;
    [AutoLink("StickElevation")] SliderControl stickElevation = null!;

    /// <summary>
    /// Looked up again on each use, so that the sliders follow the turn from one player to the
    /// next. A game has to exist before a slider or button is used.
    /// </summary>
    static PlayerControl Control => Global.game.currentPlayerControl;

    /// <summary>
    /// The names passed to SliderControl.Build are those that the AutoLink fields look for. Power
    /// and the hit point are set in hundredths, while direction and elevation are passed on
    /// unscaled.
    /// </summary>
    public static Node Build() => DevScenes.Sheet(
            "DebugPlayerControl",
            "击球控制",
            SliderControl.Build("Power", "力度", 0, Percent),
            SliderControl.Build("Phi", "方向", -180, 180),
            SliderControl.Build("HitPointX", "击点左右", -FarthestOffCentre, FarthestOffCentre),
            SliderControl.Build("HitPointY", "击点高低", -FarthestOffCentre, FarthestOffCentre),
            SliderControl.Build("StickElevation", "抬杆", 0, 80),
            Row(
                Space.Small,
                DevScenes.Button("打开击点面板", (DebugPlayerControl panel) => panel.ClickContactPointButton()),
                DevScenes.Button("切到击点", (DebugPlayerControl panel) => panel.SwitchToContactPointUI()),
                DevScenes.Button("切到抬杆", (DebugPlayerControl panel) => panel.SwitchToStickElevationUI())),
            Row(
                Space.Small,
                DevScenes.Button("收起击点面板", (DebugPlayerControl panel) => panel.CloseContactPointUI()),
                DevScenes.Button("隐藏", (DebugPlayerControl panel) => panel.Hide()),
                DevScenes.Button("击球", (DebugPlayerControl panel) => panel.Strike(), Tone.Gold)))
        .With<DebugPlayerControl>();

    public void ClickContactPointButton() => Control.ClickContactPointButtonByUI();

    public void CloseContactPointUI() => Control.CloseContactPointUIByUI();

    public void SwitchToContactPointUI() => Control.SwitchToContactPointUIByUI();

    public void SwitchToStickElevationUI() => Control.SwitchToStickElevationUIByUI();

    public void Strike() => Control.StrikeByUI();

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    protected override void OnCreate() => AutoLinkAttribute.Link(this);

    protected override void OnStart()
    {
        // The slider's 0 to 100 becomes 0 to 1, so 45 sends 0.45. The handler may read the field,
        // because SliderControl writes it before raising the event.
        power.OnValueChanged += () => Control.SetPower(power.value / Percent);
        phi.OnValueChanged += () => Control.SetPhiByUI(phi.value);
        hitPointX.OnValueChanged += SetHitPoint;
        hitPointY.OnValueChanged += SetHitPoint;
        stickElevation.OnValueChanged += () => Control.SetThetaByUI(stickElevation.value);
    }

    /// <summary>
    /// Sends both coordinates whichever slider moved, so that the other one keeps its place. With
    /// both at 70 the point is (0.7, 0.7), about 0.99 from the centre; at 71 each it would be just
    /// over 1.
    /// </summary>
    void SetHitPoint() => Control.SetHitPointByUI(hitPointX.value / Percent, hitPointY.value / Percent, 0);
}
