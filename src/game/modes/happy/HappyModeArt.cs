using PoolGame;

namespace Pool.Modes;

/// <summary>The pictures of happy mode.</summary>
static class HappyModeArt
{
    public static Sprite? GiftBox => Load("gift_box");

    /// <summary>The prize of a level, from a few coins to a cup full of them.</summary>
    public static Sprite? PrizeOf(HappyModeLevelType level) => Load($"prize_{(int)level}");

    static Sprite? Load(string name) => Assets.Load<Sprite>($"Assets/Textures/HappyMode/{name}.png");
}
