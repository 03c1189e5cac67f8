/*
 * Raises a number over the table while it fades, then destroys its own node. OnCreate finds the
 * label, which SetText needs; OnUpdate runs the rise and the fade without further calls.
 */
using System.Globalization;
using PoolGame;

namespace Pool.Presentation;

/// <summary>A value that rises from the cloth and fades away.</summary>
public sealed class FloatingMultiplyer : Component
{
    /// <summary>Its life in seconds.</summary>
    public const float DUR = 2;

    const float RiseSpeed = 50;

    public static readonly Brush gradYellow = Brush.Vertical(new Color(1, 0.9647f, 0.5098f), new Color(1, 0.796f, 0.247f));
    public static readonly Brush gradGrey = Brush.Vertical(Color.White, new Color(0.8156f, 0.8156f, 0.8156f));
    public static readonly Brush gradRed = Brush.Vertical(new Color(1, 0.4157f, 0.2706f), new Color(1, 0, 0));

    public static readonly Template Template = new(
        nameof(FloatingMultiplyer), () => Ui.Text("", "", TextStyles.Display.OfSize(FontSize.Title)).With<FloatingMultiplyer>());

    Label text = null!;

    public void SetText(int value)
    {
        text.Text = value.ToString(CultureInfo.InvariantCulture);
        // The sign is tested first, so a negative value is red whoever's turn it is. Zero is
        // coloured like a gain.
        text.Style = text.Style with { Gradient = value < 0 ? gradRed : Global.game.IsSelfTurn ? gradYellow : gradGrey };
    }

    protected override void OnCreate() => text = Node.Require<Label>();

    protected override void OnUpdate()
    {
        text.Alpha = MathEx.Clamp01(text.Alpha - Clock.DeltaTime / DUR);
        Node.LocalPosition += new Vector2(0, RiseSpeed * Clock.DeltaTime);
        // Clamp01 ends the fade at exactly 0, so this equality is met. From full strength that
        // takes 2 seconds and 100 units of rise.
        if (text.Alpha == 0)
        {
            Node.Destroy();
        }
    }
}
