namespace Pool.Modes;

/// <summary>The pictures of the wash-gold pages.</summary>
static class WashGoldArt
{
    public static Sprite Present => Load("present");

    public static Sprite Rescue => Load("rescue");

    public static Sprite Scoreboard => Load("scoreboard");

    public static Sprite Plaque => Load("plaque");

    public static Sprite Orbit => Load("orbit");

    /// <summary>A room's treasure, from a heap of coins to a crowned hoard.</summary>
    public static Sprite Treasure(WashGoldMode mode) => Load($"room_{(int)mode + 1}");

    public static Tone ToneOf(WashGoldMode mode) => mode switch
    {
        WashGoldMode.Primary => Tone.Green,
        WashGoldMode.Intermediate => Tone.Blue,
        WashGoldMode.Superior => Tone.Violet,
        _ => Tone.Red,
    };

    static Sprite Load(string name) =>
        Assets.Require<Sprite>($"Assets/Textures/WashGold/{name}.png");
}
