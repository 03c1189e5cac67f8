using PoolGame.D2;
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The table with its controls, as every mode shows it. The mode adds its page component to the result.</summary>
public static class MatchTemplate
{
    public const float PowerBarX = -915;
    public const float WheelX = 905;

    static readonly Vector2 AimingAreaSize = new(1680, 980);

    /// <summary>For a page that derives from <see cref="GamePlay2D"/>.</summary>
    public static Node Build(MatchLayout layout)
    {
        var page = Table(layout);
        var spin = ControlsTemplate.SpinButton().Pressable((GamePlay2D match) => match.ShowContactPointUI());
        page.Part("Right").Holding(spin.At(WheelX, 230));
        return page.Holding(
        [
            .. layout.Hud,
            ShotAccessment.Build().Named("ShotAccessment"),
            FoulView.Build().Named("FoulView").Hidden(),
            ContactPointTemplate.Build().Hidden(),
            .. layout.Overlays,
            Kit.IconButton("MenuButton", Icons.Menu, (GamePlay2D match) => match.ShowSettingInsideUI()).At(PowerBarX, 462),
        ]);
    }

    /// <summary>What any <see cref="TablePage"/> needs: the table, the power bar in "Left" and the wheel in "Right".</summary>
    public static Node Table(MatchLayout layout) => Cover(
        "",
        Kit.Backdrop(Backdrops.Wall),
        new Node("AimingArea2D").Sized(AimingAreaSize).At(layout.ClothCentre).With<AimingArea2D>(),
        TableTemplate.Build(layout),
        Holder("Left", ControlsTemplate.PowerBar().At(PowerBarX, layout.ClothCentre.Y)),
        Holder("Right", ControlsTemplate.Wheel().At(WheelX, layout.ClothCentre.Y - 68)));
}
