/*
 * Loads the profile's textures from one folder by name at each access, so title 2 comes from
 * title_2.png.
 */
namespace Pool.Ladder;

/// <summary>The profile's pictures.</summary>
static class ProfileArt
{
    public static Sprite? NameCard => Load("name_card");

    public static Sprite? Banner => Load("banner");

    public static Sprite? Quote => Load("quote");

    public static Sprite? Title(int titleId) => Load($"title_{titleId}");

    static Sprite? Load(string name) => Assets.Load<Sprite>($"Assets/Textures/PersonalInfo/{name}.png");
}
