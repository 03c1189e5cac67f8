/*
 * Gives shared pictures names that code can use, and turns them into texture paths. Most go
 * through the private Load, which adds the Ui folder, and then through Art.Load, which adds the
 * common root and the extension. Goods skips the first step because its pictures lie in the Icon
 * folder. The properties hold no sprite: reading one asks Art.Load again, so a wrong file name
 * shows up only when that icon is read, not when the code is built.
 */
namespace Pool.Theme;

/// <summary>The icons that pages share. They are vectors, so any size is sharp.</summary>
public static class Icons
{
    // White signs, which take a tint.
    public static Sprite Back => Load("back");
    public static Sprite Home => Load("home");
    public static Sprite Close => Load("close");
    public static Sprite Plus => Load("plus");
    public static Sprite Minus => Load("minus");
    public static Sprite Check => Load("check");
    /// <summary>
    /// The string has to match the file name, while the property's own name plays no part in the
    /// lookup.
    /// </summary>
    public static Sprite ArrowLeft => Load("arrow_left");
    public static Sprite ArrowRight => Load("arrow_right");
    public static Sprite ArrowUp => Load("arrow_up");
    public static Sprite ArrowDown => Load("arrow_down");
    public static Sprite Gear => Load("gear");
    public static Sprite Help => Load("help");
    public static Sprite Menu => Load("menu");
    public static Sprite Edit => Load("edit");
    public static Sprite Refresh => Load("refresh");
    public static Sprite Play => Load("play");
    public static Sprite Sound => Load("sound");
    public static Sprite Music => Load("music");
    public static Sprite Vibrate => Load("vibrate");

    // Pictures in their own colours.
    public static Sprite Bag => Load("bag");
    public static Sprite Calendar => Load("calendar");
    public static Sprite Chest => Load("chest");
    public static Sprite ChestOpen => Load("chest_open");
    public static Sprite Clock => Load("clock");
    public static Sprite Coin => Load("coin");
    public static Sprite Crown => Load("crown");
    /// <summary>
    /// A picture of its own, as for the heart and the star: this group carries its own colours,
    /// whereas the white signs above change their look by tint.
    /// </summary>
    public static Sprite CrownUnlit => Load("crown_unlit");
    public static Sprite Cue => Load("cue");
    public static Sprite Diamond => Load("diamond");
    public static Sprite Done => Load("done");
    public static Sprite Empty => Load("empty");
    public static Sprite Energy => Load("energy");
    public static Sprite Gift => Load("gift");
    public static Sprite HappyCoin => Load("happy_coin");
    public static Sprite Heart => Load("heart");
    public static Sprite HeartUnlit => Load("heart_unlit");
    public static Sprite Lock => Load("lock");
    public static Sprite Mail => Load("mail");
    public static Sprite Shop => Load("shop");
    public static Sprite SignalLost => Load("signal_lost");
    public static Sprite Spinner => Load("spinner");
    public static Sprite Stamp => Load("stamp");
    public static Sprite Star => Load("star");
    public static Sprite StarUnlit => Load("star_unlit");
    public static Sprite Tasks => Load("tasks");
    public static Sprite Trophy => Load("trophy");
    public static Sprite Upgrade => Load("upgrade");
    public static Sprite Video => Load("video");
    public static Sprite Warning => Load("warning");

    /// <summary>The medal of first, second or third place.</summary>
    public static Sprite Rank(int place) => Load($"rank_{place}");

    /// <summary>The icon of a goods, by the end of its file name: "good_wood".</summary>
    public static Sprite Goods(string name) => Art.Load($"Icon/goods_{name}");

    /// <summary>
    /// Load("home") asks for Assets/Textures/Common/Ui/home.png, and Rank(2) for rank_2.png in the
    /// same folder. Rank does not check its place, so a number outside 1 to 3 is looked up like the
    /// rest.
    /// </summary>
    static Sprite Load(string name) => Art.Load($"Ui/{name}");
}
