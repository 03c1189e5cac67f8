namespace Pool.Modes;

/// <summary>A chapter's name and landscape: a sky that stands still, and two strips that repeat as the map scrolls.</summary>
sealed record ChapterLook(string Name, string Land)
{
    static readonly ChapterLook[] All = [new("月夜森林", "forest"), new("落日沙海", "desert"), new("极光冰原", "ice"), new("星辰之巅", "stars")];

    public Sprite Sky => Texture($"{Land}_sky");

    public Sprite Far => Texture($"{Land}_far");

    public Sprite Near => Texture($"{Land}_near");

    public static ChapterLook Of(int chapter) => All[chapter - 1];

    public static Sprite Texture(string name) =>
        Assets.Require<Sprite>($"Assets/Textures/LevelChoose/{name}.png");
}
