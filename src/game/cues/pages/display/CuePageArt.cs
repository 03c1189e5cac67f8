/*
 * Gives the cue pages their sprites by name, each looked up through Assets when its property is
 * read, with nothing kept here between reads.
 */
namespace Pool.Cues;

/// <summary>The pictures that only the cue pages use.</summary>
static class CuePageArt
{
    public static Sprite CardArrow => Load("card_arrow");
    public static Sprite CardChosen => Load("card_chosen");
    public static Sprite CardShade => Load("card_shade");
    public static Sprite CardSlot => Load("card_slot");
    public static Sprite GaugeDial => Load("gauge_dial");
    public static Sprite GaugeFill => Load("gauge_fill");
    public static Sprite GaugePointer => Load("gauge_pointer");
    public static Sprite Halo => Load("halo");
    public static Sprite Podium => Load("podium");
    public static Sprite Spotlights => Load("spotlights");
    public static Sprite Strength => Load("strength");
    public static Sprite Aim => Load("aim");
    public static Sprite Spin => Load("spin");

    /// <summary>
    /// The name must equal the file's name in the CuePages folder without ".png", so renaming a
    /// picture means changing its property too.
    /// </summary>
    static Sprite Load(string name) => Assets.Require<Sprite>($"Assets/Textures/CuePages/{name}.png");
}
