namespace Pool.Theme;

/// <summary>Shared ornaments. The lights among them are white, to be tinted.</summary>
public static class Art
{
    public static Sprite Glow => Load("Effects/glow");
    public static Sprite Rays => Load("Effects/rays");
    public static Sprite Sparkle => Load("Effects/sparkle");
    public static Sprite Confetti => Load("Effects/confetti");
    public static Sprite Rule => Load("Effects/rule");
    public static Sprite RibbonRed => Load("Effects/ribbon_red");
    public static Sprite RibbonBlue => Load("Effects/ribbon_blue");
    public static Sprite RibbonGrey => Load("Effects/ribbon_grey");

    // Scenes for what has nothing in it yet, each in its own setting.
    public static Sprite EmptyPodium => Load("Empty/podium");
    public static Sprite EmptyChest => Load("Empty/chest");
    public static Sprite EmptyLetterTray => Load("Empty/letter_tray");
    public static Sprite EmptyEventBoard => Load("Empty/event_board");
    public static Sprite EmptyTable => Load("Empty/table");
    public static Sprite EmptyScoreboard => Load("Empty/scoreboard");
    public static Sprite EmptyTrophyShelf => Load("Empty/trophy_shelf");

    /// <summary>The ground of a goods tile, from 1 (common) to 5 (the rarest).</summary>
    public static Sprite RarityFrame(int rarity) => Load($"Icon/square_card_bcg_{rarity}");

    internal static Sprite Load(string path) => Assets.Require<Sprite>($"Assets/Textures/Common/{path}.png");
}
