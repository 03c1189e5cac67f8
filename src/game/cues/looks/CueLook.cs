namespace Pool.Cues;

/// <summary>One look of a cue. Its template and its icon are both made from its one drawing.</summary>
/// <param name="Key">The cue's part of its asset names.</param>
/// <param name="Stage">The break count that shows this look.</param>
public sealed record CueLook(string Key, int Stage = 0)
{
    /// <summary>From butt to tip, in page units.</summary>
    public const float Length = 800;

    /// <summary>Every drawing has this size, which leaves room for wings and a pommel.</summary>
    public static readonly Vector2 DrawingSize = new(880, 160);

    /// <summary>Where the butt ends, from the drawing's upper left corner. The cue points to the right.</summary>
    public static readonly Vector2 Butt = new(70, 80);

    public static IReadOnlyList<CueLook> All { get; } =
    [
        new("ash"),
        new("bamboo"),
        new("walnut"),
        new("porcelain"),
        new("sakura"),
        new("carbon"),
        new("jade") { Sparkle = Color.Hex(0x9dffd0), HasAura = true },
        new("frost") { Sparkle = Color.Hex(0xc9efff), HasAura = true },
        new("ember") { Sparkle = Color.Hex(0xffb347), HasAura = true },
        new("thunder"),
        new("thunder", 1),
        new("thunder", 2) { Sparkle = Color.Hex(0xffe95c) },
        new("tide"),
        new("tide", 1),
        new("tide", 2) { Sparkle = Color.Hex(0x9ffff5) },
        new("phoenix"),
        new("phoenix", 1),
        new("phoenix", 2) { Sparkle = Color.Hex(0xffb86b) },
        new("dragon"),
        new("dragon", 1) { Sparkle = Color.Hex(0xffe08a) },
        new("galaxy"),
        new("galaxy", 1) { Sparkle = Color.Hex(0xdcb8ff) },
    ];

    /// <summary>The colour of the sparks that drift off the butt, if any do.</summary>
    public Color? Sparkle { get; init; }

    /// <summary>Whether it has an aura, which stays dark together with its sparks until the breakthrough.</summary>
    public bool HasAura { get; init; }

    public string TemplateAddress => $"Assets/Effect/Prefab/Sticks/stick_{Key}_{Stage}.prefab";

    public string DrawingAddress => $"Assets/Textures/Sticks/stick_{Key}_{Stage}.png";

    public string AuraAddress => $"Assets/Textures/Sticks/aura_{Key}.png";

    public string IconAddress => $"Assets/Textures/Common/Icon/stick_icon_{Key}_{Stage}.png";
}
