namespace Pool.Theme;

/// <summary>One hue from its highlight to its shadow, for buttons, cards, bars and badges.</summary>
public sealed record Tone(Color Light, Color Main, Color Dark, Color Deep)
{
    public static readonly Tone Gold = Of(0xffeeb0, 0xf9c74f, 0xe0941f, 0x8f5410) with { Ink = Palette.Ink };
    public static readonly Tone Green = Of(0x6cf0b8, 0x1fb87f, 0x0d8a5e, 0x06452f);
    public static readonly Tone Blue = Of(0x86d0ff, 0x3691f5, 0x1c5fd0, 0x0f2f73);
    public static readonly Tone Red = Of(0xff9d8f, 0xf0504b, 0xc0233a, 0x630e20);
    public static readonly Tone Violet = Of(0xcfaeff, 0x9460f7, 0x6535d1, 0x2e176e);
    public static readonly Tone Amber = Of(0xffd08a, 0xf7992e, 0xd0611a, 0x66260a);
    public static readonly Tone Navy = Of(0x6284c4, 0x395690, 0x273e6e, 0x101b36);
    public static readonly Tone Grey = Of(0x97a3ba, 0x66738f, 0x4b5670, 0x252c3f);

    /// <summary>The colour of a text on this tone.</summary>
    public Color Ink { get; init; } = Color.White;

    /// <summary>Lit from above.</summary>
    public Brush Sheen { get; } = Brush.Linear(Anchors.Top, Anchors.Bottom, [Light, Main, Dark], [0, 0.42f, 1]);

    /// <summary>From 1 (common) to 5 (the rarest).</summary>
    public static Tone OfRarity(int rarity) => rarity switch
    {
        2 => Green,
        3 => Blue,
        4 => Violet,
        5 => Gold,
        _ => Grey,
    };

    static Tone Of(int light, int main, int dark, int deep) =>
        new(Color.Hex(light), Color.Hex(main), Color.Hex(dark), Color.Hex(deep));
}
