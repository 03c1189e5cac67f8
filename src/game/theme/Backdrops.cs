namespace Pool.Theme;

/// <summary>Full-page backgrounds: the hall for menus, a lit stage for results and prizes, a quiet wall for busy pages.</summary>
public static class Backdrops
{
    public static Sprite Hall => Load("hall");
    public static Sprite HallAmber => Load("hall_amber");
    public static Sprite HallEmerald => Load("hall_emerald");
    public static Sprite HallViolet => Load("hall_violet");
    public static Sprite Stage => Load("stage");
    public static Sprite StageGold => Load("stage_gold");
    public static Sprite Wall => Load("wall");

    static Sprite Load(string name) => Art.Load($"Backgrounds/{name}");
}
