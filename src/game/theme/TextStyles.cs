namespace Pool.Theme;

/// <summary>The game's texts. All are centred until told otherwise: <c>TextStyles.Body.Left().In(Palette.Gold)</c>.</summary>
public static class TextStyles
{
    static readonly Shadow Drop = new(Palette.Shade(0.55f), 0, 3);

    public static readonly TextStyle Tiny = new(FontSize.Tiny, Palette.Secondary);
    public static readonly TextStyle Caption = new(FontSize.Small, Palette.Secondary);
    public static readonly TextStyle Body = new(FontSize.Body, Palette.Text);

    /// <summary>Running text; give its node a width.</summary>
    public static readonly TextStyle Paragraph = Body with { Alignment = Anchors.TopLeft, LineHeight = 1.6f };

    public static readonly TextStyle Strong = Body with { Bold = true };
    public static readonly TextStyle Heading = Strong with { Size = FontSize.Heading, Shadow = Drop };
    public static readonly TextStyle Title = Heading with { Size = FontSize.Title };

    /// <summary>A figure that matters: a price, a score, a reward.</summary>
    public static readonly TextStyle Number = Heading with { Color = Palette.Gold };

    /// <summary>Small, and outlined so that it reads over a picture.</summary>
    public static readonly TextStyle OverArt = Strong with { Size = FontSize.Small, Outline = new(Palette.Shade(0.85f), 3) };

    /// <summary>Gilded lettering, for the name of a prize or a mode.</summary>
    public static readonly TextStyle Display = new(FontSize.Display, Color.White)
    {
        Bold = true,
        Gradient = Brush.Vertical(Color.Hex(0xfffbe6), Color.Hex(0xffd868), Color.Hex(0xeb9a22)),
        Outline = new(Palette.Ink, 3),
        Shadow = new(Palette.Shade(0.6f), 0, 6),
    };

    /// <summary>The one word of a victory.</summary>
    public static readonly TextStyle Hero = Display with { Size = FontSize.Hero, Outline = new(Palette.Ink, 5) };

    /// <summary>The one word of a defeat.</summary>
    public static readonly TextStyle HeroSilver = Hero with
    {
        Gradient = Brush.Vertical(Color.White, Color.Hex(0xcbd6e8), Color.Hex(0x8494b3)),
        Outline = new(Palette.PanelBottom, 5),
    };

    /// <summary>Bold text that stands on a tone: dark on gold, white on the rest.</summary>
    public static TextStyle On(Tone tone, float size = FontSize.Body) => new(size, tone.Ink)
    {
        Bold = true,
        Shadow = new(tone.Ink == Color.White ? tone.Deep.WithAlpha(0.7f) : tone.Light.WithAlpha(0.7f), 0, 2),
    };

    public static TextStyle Left(this TextStyle style) => style with { Alignment = style.Alignment with { X = 0 } };

    public static TextStyle Right(this TextStyle style) => style with { Alignment = style.Alignment with { X = 1 } };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    public static TextStyle OfSize(this TextStyle style, float size) => style with { Size = size };
}
