namespace Pool.Theme;

/// <summary>The game's colours: a billiards hall at night. Shaded families of colour are <see cref="Tone"/>s.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x060b17);
    public static readonly Color Navy = Color.Hex(0x24406b);
    public static readonly Color PanelTop = Color.Hex(0x23375f);
    public static readonly Color PanelBottom = Color.Hex(0x121e38);
    public static readonly Color Edge = Color.Hex(0x8fb2f2);

    public static readonly Color Text = Color.Hex(0xf4f7ff);
    public static readonly Color Secondary = Color.Hex(0x9fb3d9);
    public static readonly Color Muted = Color.Hex(0x6f83ab);

    /// <summary>Text on gold.</summary>
    public static readonly Color Ink = Color.Hex(0x532a05);

    // Bright enough to be read as text on any navy ground.
    public static readonly Color Gold = Color.Hex(0xf6c453);
    public static readonly Color PaleGold = Color.Hex(0xfff0b8);
    public static readonly Color Green = Color.Hex(0x55e6a5);
    public static readonly Color Blue = Color.Hex(0x62bdff);
    public static readonly Color Red = Color.Hex(0xff6b5e);
    public static readonly Color Violet = Color.Hex(0xbb92ff);

    public static readonly Color Cloth = Color.Hex(0x128a66);
    public static readonly Color Walnut = Color.Hex(0x5e2a15);

    /// <summary>Laid over a page that a popup covers.</summary>
    public static readonly Color Dim = Color.Hex(0x03060e, 0.78f);

    /// <summary>The same behind content that has no panel of its own.</summary>
    public static readonly Color DeepDim = Dim.WithAlpha(0.92f);

    public static Color Light(float alpha) => Color.White.WithAlpha(alpha);

    public static Color Shade(float alpha) => Night.WithAlpha(alpha);
}
