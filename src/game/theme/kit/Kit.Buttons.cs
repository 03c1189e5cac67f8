using static Pool.Engine.Ui;

namespace Pool.Theme;

// Buttons. All take any size through Sized, shrink when pressed, and turn grey when not interactable.
public static partial class Kit
{
    public const string ButtonLabel = "ButtonLabel";
    public const string ButtonIcon = "ButtonIcon";

    public static readonly Vector2 SmallButton = new(210, 78);
    public static readonly Vector2 MediumButton = new(320, 100);
    public static readonly Vector2 LargeButton = new(440, 124);

    static readonly Color Dull = Color.Hex(0x98a3bd);

    const float ButtonLip = 7;
    const float RoundButtonSize = 88;

    /// <summary>Makes any node a button; its handler comes from <c>OnClick</c> or from the page's code.</summary>
    public static Node Pressable(this Node node) => node.Get<ButtonScale>() != null
        ? node
        : node.With<ButtonScale>().With<Button>(button => button.InteractableChanged += isOn => node.Greyed(!isOn));

    public static Node Pressable<T>(this Node node, Action<T> onClick) where T : class => node.Pressable().OnClick(onClick);

    public static Node Disabled(this Node button) => button.With<Button>(own => own.Interactable = false);

    /// <summary>Gold, for the one main action of a page.</summary>
    public static Node PrimaryButton<T>(string name, string text, Action<T> onClick, Vector2? size = null) where T : class =>
        TextButton(name, text, Tone.Gold, size).OnClick(onClick);

    /// <summary>For claiming and confirming.</summary>
    public static Node GreenButton<T>(string name, string text, Action<T> onClick, Vector2? size = null) where T : class =>
        TextButton(name, text, Tone.Green, size).OnClick(onClick);

    public static Node BlueButton<T>(string name, string text, Action<T> onClick, Vector2? size = null) where T : class =>
        TextButton(name, text, Tone.Blue, size).OnClick(onClick);

    /// <summary>For cancelling and going back.</summary>
    public static Node PlainButton<T>(string name, string text, Action<T> onClick, Vector2? size = null) where T : class =>
        TextButton(name, text, Tone.Navy, size).OnClick(onClick);

    /// <summary>For whatever costs watching a video.</summary>
    public static Node VideoButton<T>(string name, string text, Action<T> onClick, Vector2? size = null) where T : class =>
        TextButton(name, text, Tone.Violet, size, Icons.Video).OnClick(onClick);

    /// <summary>A button of any tone, with no handler yet. An icon goes before the text, as in a price.</summary>
    public static Node TextButton(string name, string text, Tone tone, Vector2? size = null, Sprite? icon = null)
    {
        var measure = size ?? MediumButton;
        var label = Text(ButtonLabel, text, TextStyles.On(tone, Math.Max(FontSize.Tiny, MathF.Round(measure.Y * 0.39f))));
        var content = icon == null
            ? label.Stretched(new Insets(Space.Small, 0, Space.Small, ButtonLip))
            : Row(Space.Tiny * 1.5f, Icon(ButtonIcon, icon, measure.Y * 0.58f), label).At(0, ButtonLip / 2);
        var button = ButtonFace(name, tone, content).Sized(measure).Pressable();

        // Grey alone would leave a bright tone looking like polished silver, which invites a click.
        var shapes = button.GetAllInChildren<Shape>();
        button.Require<Button>().InteractableChanged += isOn => shapes.ForEach(shape => shape.Color = isOn ? Color.White : Dull);
        return button;
    }

    /// <summary>The look of a button around any content, with no behaviour.</summary>
    public static Node ButtonFace(string name, Tone tone, params IEnumerable<Node?> children)
    {
        var lip = new ShapeStyle { Fill = tone.Deep, Radius = ShapeStyle.Round, Shadow = Surfaces.CloseShadow };
        var gloss = lip with { Fill = Brush.Vertical(Palette.Light(0.3f), Palette.Light(0.04f)), Shadow = null };
        var face = Box("", Surfaces.Candy(tone), Box("", gloss).Spanning(0.54f, 1, new Insets(18, 5, 18, 0)));
        return Box(name, lip, [face.Stretched(new Insets(0, 0, 0, ButtonLip)), .. children]).Sized(MediumButton);
    }

    /// <summary>What stands in a button's place while there is nothing to press: "已领取", "进行中".</summary>
    public static Node StatusPlate(string name, string text, Vector2? size = null) =>
        Box(name, Surfaces.Groove, Text(ButtonLabel, text, TextStyles.Caption with { Bold = true }).Stretched(Space.Tiny))
            .Sized(size ?? SmallButton);

    /// <summary>A round button with a sign on it, and no handler yet.</summary>
    public static Node IconButton(string name, Sprite icon, float size = RoundButtonSize, Tone? tone = null)
    {
        var style = Surfaces.Candy(tone ?? Tone.Navy) with { Shadow = Surfaces.CloseShadow };
        return Box(name, style, Picture(ButtonIcon, icon).Stretched(size * 0.21f)).Sized(size).Pressable();
    }

    public static Node IconButton<T>(string name, Sprite icon, Action<T> onClick, float size = RoundButtonSize, Tone? tone = null)
        where T : class => IconButton(name, icon, size, tone).OnClick(onClick);

    public static Node CloseButton<T>(string name, Action<T> onClick) where T : class =>
        IconButton(name, Icons.Close, onClick, size: 72, Tone.Red);

    /// <summary>A picture on a plaque with its caption across the foot, for a menu's side entries.</summary>
    public static Node MenuButton<T>(string name, string text, Sprite icon, Action<T> onClick) where T : class => Holder(
            name,
            Box("", Surfaces.Panel with { Shadow = Surfaces.CloseShadow }).Stretched(new Insets(6, 0, 6, 22)),
            Icon(ButtonIcon, icon, 98).At(0, 16),
            Text(ButtonLabel, text, TextStyles.OverArt).Pinned(Anchors.Bottom))
        .Sized(144, 154).Pressable(onClick);
}
