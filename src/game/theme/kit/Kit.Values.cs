using static Pool.Engine.Ui;

namespace Pool.Theme;

// Pieces that show what the player has.
public static partial class Kit
{
    public const string BarFill = "BarFill";
    public const string TileFrame = "TileFrame";
    public const string TileIcon = "TileIcon";
    public const string TileAmount = "TileAmount";

    const float BarRim = 3;

    /// <summary>
    /// A bar whose fill is <paramref name="width"/> wide when full and grows from the left. Code sets the fill's width, or
    /// leaves it full and sets its shape's fill amount.
    /// </summary>
    public static Node ProgressBar(
        string name, float width, float height = 24, string fillName = BarFill, Tone? tone = null, float fraction = 1)
    {
        var fill = Box(fillName, BarStyle(tone)).Sized(width * fraction, height).Pinned(Anchors.Left, BarRim);
        return Box(name, Surfaces.Groove, fill).Sized(width + 2 * BarRim, height + 2 * BarRim);
    }

    /// <summary>A balance: an icon and an amount. The label is a direct child.</summary>
    public static Node CurrencyBar(string name, Sprite? icon, string amountName = "Amount") => Box(
            name,
            Surfaces.Pill,
            Icon("", icon, 76).Astride(Anchors.Left, 28),
            Text(amountName, "0", TextStyles.Strong.OfSize(32)).Stretched(new Insets(72, 4, 22, 4)))
        .Sized(240, 62);

    /// <summary>The same with a plus button.</summary>
    public static Node CurrencyBar<T>(string name, Sprite? icon, string amountName, Action<T> onPlus) where T : class
    {
        var bar = CurrencyBar(name, icon, amountName).Wide(290);
        bar.Part(amountName).Stretched(new Insets(72, 4, 64, 4));
        return bar.Holding(IconButton("CurrencyPlus", Icons.Plus, onPlus, size: 52, Tone.Green).Astride(Anchors.Right, -31));
    }

    /// <summary>An icon with a figure after it: a price, a stake, a reward.</summary>
    public static Node Price(string iconName, Sprite? icon, string amountName, string amount = "0", float size = FontSize.Body) =>
        Row(Space.Tiny, Icon(iconName, icon, size * 1.4f), Text(amountName, amount, TextStyles.Number.OfSize(size)));

    /// <summary>Goods on the ground of their rarity, with the amount in the corner. The frame and the icon are images.</summary>
    public static Node GoodsTile(string name, float size = 150, int rarity = 1, Sprite? icon = null, string amount = "") =>
        Holder(
            name,
            Picture(TileFrame, Art.RarityFrame(rarity)).Stretched(),
            Picture(TileIcon, icon).Stretched(size * 0.14f),
            Text(TileAmount, amount, TextStyles.OverArt.Right().OfSize(Math.Max(FontSize.Tiny, MathF.Round(size * 0.2f))))
                .Pinned(Anchors.BottomRight, -size * 0.08f, size * 0.03f))
        .Sized(size);

    /// <summary>A round portrait in a ring; <paramref name="imageName"/> names the image, not the ring.</summary>
    public static Node Avatar(string imageName, float size, Tone? ring = null, Sprite? portrait = null)
    {
        float rim = Math.Max(4, size * 0.05f);
        var ground = new ShapeStyle { Fill = Tone.Navy.Sheen, Radius = ShapeStyle.Round };
        var window = Box("", ground, Picture(imageName, portrait).Stretched()).With(new Mask { CornerRadius = ShapeStyle.Round });
        var frame = Surfaces.Candy(ring ?? Tone.Gold) with { Shadow = Surfaces.CloseShadow };
        return Box("", frame, window.Stretched(rim)).Sized(size);
    }

    /// <summary>A caption at the left and its value at the right.</summary>
    public static Node StatRow(string caption, string valueName, float width, string value = "0") => Holder(
            "",
            Text("", caption, TextStyles.Body.In(Palette.Secondary).Left()).Pinned(Anchors.Left),
            Text(valueName, value, TextStyles.Strong.Right()).Pinned(Anchors.Right),
            Divider(width, Palette.Edge.WithAlpha(0.3f)).Pinned(Anchors.Bottom))
        .Sized(width, 68);

    static ShapeStyle BarStyle(Tone? tone) => new() { Fill = (tone ?? Tone.Gold).Sheen, Radius = ShapeStyle.Round };
}
