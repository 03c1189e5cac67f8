/*
 * Declares a template for each word of praise, all with one layout and one animation. All pairs an
 * effect type with its words, tone and emblem, Praise turns these into an address and a builder,
 * and Build assembles the nodes and attaches the Animator that plays Clip. Clip finds its targets
 * by node name, so a part renamed in Build, Flash, Wing or Banner must be renamed there too. The
 * characters and the emblem pop in by delays of their own, outside the clip.
 */
using static Pool.Engine.Ui;
using static Pool.Framework.UIManager;

namespace Pool.Framework;

/// <summary>
/// The ten words of praise. Each is a winged banner under an emblem: the characters are stamped on one by one, light bursts
/// out behind them, and the whole floats away before the page manager destroys it.
/// </summary>
static class PraiseTemplates
{
    const string Show = "Show";
    const float BannerHeight = 176;
    const float EmblemHeight = 132;

    // Seconds from the start.
    const float FirstStamp = 0.06f;
    /// <summary>
    /// Four characters start at 0.06, 0.11, 0.16 and 0.21 seconds, the last of them about when the
    /// emblem appears at 0.2.
    /// </summary>
    const float StampInterval = 0.05f;
    /// <summary>
    /// The fade and the rise of the body share the last quarter second of the clip.
    /// </summary>
    const float LeaveAt = BallInTipSeconds - 0.25f;

    [Template]
    static IEnumerable<Template> All() =>
    [
        Praise(BallInTipEffectType.GoodLuck, "鸿运当头", Tone.Green, () => Flanked(Icons.Coin, Icons.Star)),
        Praise(BallInTipEffectType.Double, "一箭双雕", Tone.Blue, () => Balls(1, 3)),
        Praise(BallInTipEffectType.Amazing, "不可思议", Tone.Violet, () => Flanked(Icons.Diamond, Icons.Diamond)),
        Praise(BallInTipEffectType.BigFour, "大四喜", Tone.Red, () => Balls(1, 2, 3, 4)),
        Praise(BallInTipEffectType.HatTrick, "帽子戏法", Tone.Amber, () => Balls(2, 3, 6)),
        Praise(BallInTipEffectType.Perfect, "完美一击", Tone.Red, () => Flanked(Icons.Crown, Icons.Star)),
        Praise(BallInTipEffectType.Uncommon, "非同凡响", Tone.Violet, () => Flanked(Icons.Trophy, Icons.Star)),
        Praise(BallInTipEffectType.WellDone, "干得漂亮", Tone.Green, () => Flanked(Icons.Star, Icons.Star)),
        Praise(BallInTipEffectType.Technical, "神乎其技", Tone.Blue, () => Flanked(BallArt.Of(8), Icons.Star)),
        Praise(BallInTipEffectType.Caromshot, "借力妙传", Tone.Amber, () => Balls(0, 9, 2)),
    ];

    /// <summary>
    /// The emblem function runs inside the builder, so each build gets emblem nodes of its own and
    /// none are made while the list is put together.
    /// </summary>
    static Template Praise(BallInTipEffectType type, string words, Tone tone, Func<Node> emblem) =>
        new(AddressOf(type), () => Build(words, tone, emblem()));

    static Node Build(string words, Tone tone, Node emblem)
    {
        float width = words.Length * FontSize.Hero + 150;
        // The left wing is the right one mirrored by an unnamed holder. The -1 cannot sit on the
        // wing itself, because Unfolding animates that node's scale and would overwrite it.
        var body = Holder(
            "Body",
            Kit.Shine("Shine", 760, tone.Light),
            Kit.Icon("Wave", EffectArt.Ring, 420).Tinted(tone.Light),
            Wing("RightWing").At(width / 2 - 60, -36),
            Holder("", Wing("LeftWing")).At(60 - width / 2, -36).Scaled(-1, 1),
            emblem.At(0, EmblemHeight).PoppingIn(delay: 0.2f, from: 0),
            Sparks(tone, width),
            Banner(tone).Sized(width, BannerHeight),
            Row(0, words.Select(Character)).At(0, 6),
            Flash().At(0, -BannerHeight / 2 + 3));
        return Holder("", body).With(new Animator(Clip()) { Initial = Show });
    }

    /// <summary>
    /// The ring in Wave is 420 wide and swells to 2.4 times that, 1008, by 0.7 seconds, when it has
    /// also faded out.
    /// </summary>
    static AnimationClip Clip() => new AnimationClip(Show, BallInTipSeconds)
        .Alpha("Body", (0, 0), (0.08f, 1), (LeaveAt, 1), (BallInTipSeconds, 0, Ease.InQuad))
        .Y("Body", (LeaveAt, 0), (BallInTipSeconds, 70, Ease.InQuad))
        .Scale("Shine", (0, 0.2f), (0.4f, 1))
        .Scale("Wave", (0.1f, 0.2f), (0.7f, 2.4f))
        .Alpha("Wave", (0.2f, 1), (0.7f, 0))
        .ScaleX("Banner", (0, 0.1f), (0.22f, 1, Ease.OutBack))
        .ScaleX("Flash", (0.15f, 0), (0.5f, 1))
        .Unfolding("LeftWing")
        .Unfolding("RightWing");

    static AnimationClip Unfolding(this AnimationClip clip, string wing) => clip
        .Scale(wing, (0.1f, 0), (0.4f, 1, Ease.OutBack))
        .Rotation(wing, (0.1f, -50), (0.4f, 8), (0.8f, -2, Ease.InOutSine), (BallInTipSeconds, 8, Ease.InOutSine));

    static Node Flash() => Picture("Flash", EffectArt.Streak).Sized(1100, 110).With<Image>(light => light.Additive = true);

    /// <summary>
    /// The pivot lies near the wing's left edge, so that it grows and swings from there and not
    /// about its middle.
    /// </summary>
    static Node Wing(string name) => Picture(name, EffectArt.Wing).Pivoted(new Vector2(0.05f, 0.3f));

    static Node Banner(Tone tone)
    {
        var plate = Surfaces.Card(tone) with { Radius = ShapeStyle.Round, Edge = Surfaces.GoldEdge, EdgeWidth = 8 };
        var inlay = new ShapeStyle { Edge = Surfaces.LightEdge, Radius = ShapeStyle.Round };
        return Box("Banner", plate, Box("", inlay).Stretched(Space.Small));
    }

    /// <summary>
    /// Each character starts at 2.6 times its size and shrinks into place, which gives the look of
    /// a stamp.
    /// </summary>
    static Node Character(char character, int index) =>
        Text("", $"{character}", TextStyles.Hero).PoppingIn(FirstStamp + index * StampInterval, from: 2.6f);

    static Node Sparks(Tone tone, float width)
    {
        var style = new ParticleStyle(Art.Sparkle)
        {
            Burst = 44,
            Life = (0.7f, 1.3f),
            Speed = (400, 1200),
            Drag = 3,
            Gravity = new Vector2(0, -200),
            Size = (30, 76),
            Growth = 0.4f,
            Spin = (-180, 180),
            Colors = [Color.White, Palette.PaleGold, Palette.Gold, tone.Light],
        };
        return new Node().Sized(width, BannerHeight / 2).With(new Particles(style) { PlaysWhenShown = true });
    }

    static Node Flanked(Sprite middle, Sprite side) => Holder(
        "",
        Kit.Icon("", side, 92).At(-122, -14).Rotated(18),
        Kit.Icon("", side, 92).At(122, -14).Rotated(-18),
        Kit.Icon("", middle, 150).At(0, 12));

    /// <summary>
    /// The tilts fan out evenly and add up to zero: four balls get 36, 12, -12 and -36, three get
    /// 24, 0 and -24.
    /// </summary>
    static Node Balls(params int[] numbers) =>
        Row(0, numbers.Select((number, i) => Kit.Ball("", number, 112, tilt: 12 * (numbers.Length - 1 - 2 * i))));
}
