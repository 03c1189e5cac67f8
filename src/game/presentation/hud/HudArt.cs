namespace Pool.Presentation;

/// <summary>The pictures that the in-match widgets share.</summary>
public static class HudArt
{
    /// <summary>The right half of a banner; the left half is its mirror image.</summary>
    public static Sprite BlueBanner => Load("banner_blue");

    public static Sprite RedBanner => Load("banner_red");
    public static Sprite GoldBanner => Load("banner_gold");
    public static Sprite BallSlot => Load("ball_slot");
    public static Sprite ComboFlame => Load("combo_flame");
    public static Sprite TimeAlert => Load("time_alert");
    public static Sprite Versus => Load("versus");
    public static Sprite WhiteFlag => Load("white_flag");

    public static Sprite Emoji(string name) => Load($"emoji_icons/emoji_{name}");

    static Sprite Load(string name) => Assets.Require<Sprite>($"Assets/Textures/GamePlayPVPUI/{name}.png");
}
