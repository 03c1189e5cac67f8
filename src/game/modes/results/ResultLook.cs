using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>What all result pages have in common: the crest that gives the verdict, and the stage and boards under it.</summary>
public static class ResultLook
{
    public const string Verdict = "Verdict";

    /// <summary>Where a crest stands on a page.</summary>
    public const float CrestY = 330;

    /// <summary>Where the buttons that lead on stand.</summary>
    public const float ButtonY = -445;

    const string Entrance = "Entrance";
    const string Emblem = "CrestEmblem";
    const string Ribbon = "CrestRibbon";
    const string LeftWing = "CrestLeftWing";
    const string RightWing = "CrestRightWing";

    const float FloorY = -440;

    static readonly Vector2 CrestSize = new(1000, 400);
    static readonly Vector2 FloorSize = new(2640, 484);

    /// <summary>A golden crest that spreads its wings in a shower of confetti each time it is shown.</summary>
    public static Node Victory(string name, string text = "胜利", Sprite? ribbon = null) => Holder(
            name,
            Kit.Shine("", 1100).At(0, 20),
            Crest("gold", ribbon ?? Art.RibbonRed, text, TextStyles.Hero, wingAngle: 0, Ease.OutBack),
            Holder("", Kit.Confetti("")).Sized(Screen.ReferenceSize).At(0, -CrestY))
        .Sized(CrestSize);

    /// <summary>The same crest in dull silver, its wings drooping.</summary>
    public static Node Defeat(string name, string text = "失败") => Holder(
            name,
            Kit.Glow("", Palette.Blue.WithAlpha(0.35f), 900).At(0, 20),
            Crest("silver", Art.RibbonGrey, text, TextStyles.HeroSilver, wingAngle: -16, Ease.OutBounce))
        .Sized(CrestSize);

    /// <summary>
    /// The lit dais that a result's boards and buttons stand on. It is wider than the page, so that the stage fills any
    /// window; put it first, behind everything else. A warm one goes with the gold stage.
    /// </summary>
    public static Node Floor(bool warm = false) =>
        Picture("", Texture(warm ? "stage_floor_gold" : "stage_floor")).Sized(FloorSize).At(0, FloorY);

    /// <summary>
    /// A gold halo to set behind the winner's board, and a gold rim with sparkles to lay over it; both are the board's size.
    /// </summary>
    public static (Node Halo, Node Rim) WinnersLight(string name, Vector2 boardSize)
    {
        var glow = new Shadow(Palette.Gold.WithAlpha(0.85f), 46);
        var halo = new ShapeStyle { Fill = Palette.Gold, Radius = Surfaces.Radius, Shadow = glow };
        var rim = new ShapeStyle { Edge = Surfaces.GoldEdge, EdgeWidth = 5, Radius = Surfaces.Radius };
        return (Box(HaloOf(name), halo).Sized(boardSize).Pulsing(0.02f, 2.4f),
            Box(RimOf(name), rim, Kit.Sparkles("", boardSize.X, boardSize.Y)).Sized(boardSize));
    }

    public static string HaloOf(string name) => $"{name}Halo";

    public static string RimOf(string name) => $"{name}Rim";

    /// <summary>A panel lit from above in a side's colour. Its children are placed from its centre.</summary>
    public static Node Board(string name, Tone tone, float width, float height, params IEnumerable<Node?> children)
    {
        var style = Surfaces.Panel with
        {
            Fill = Brush.Linear(Anchors.Top, Anchors.Bottom, [tone.Dark, Palette.PanelTop, Palette.PanelBottom], [0, 0.42f, 1]),
            Edge = Brush.Vertical(tone.Light, tone.Light.WithAlpha(0.15f)),
            EdgeWidth = 3,
        };
        return Box(name, style, children).Sized(width, height);
    }

    internal static Sprite Texture(string name) => Assets.Require<Sprite>($"Assets/Textures/Result/{name}.png");

    static Node Crest(string metal, Sprite ribbon, string text, TextStyle style, float wingAngle, Ease landing)
    {
        var verdict = Text(Verdict, text, style.OfSize(84)).Sized(560, 120).At(0, 21);
        verdict.Require<Label>().ShrinksToFit = true;
        return Holder(
                "",
                Holder("", Wing(LeftWing, metal)).Scaled(-1, 1),
                Wing(RightWing, metal),
                Picture(Emblem, Texture($"crest_{metal}")).Sized(386, 320).At(0, 36),
                Picture(Ribbon, ribbon).Sized(1010, 184).At(0, -126).Holding(verdict))
            .With(new Animator(Arrival(wingAngle, landing)) { Initial = Entrance });
    }

    static Node Wing(string name, string metal) =>
        Picture(name, Texture($"wing_{metal}")).Sized(410, 308).Pivoted(new(0.08f, 0.2f)).At(60, -62);

    static AnimationClip Arrival(float wingAngle, Ease landing)
    {
        var clip = new AnimationClip(Entrance, 1)
            .Alpha(Emblem, (0, 0), (0.15f, 1))
            .Scale(Emblem, (0, 2), (0.45f, 1, landing))
            .ScaleX(Ribbon, (0.15f, 0), (0.5f, 1, Ease.OutBack))
            .Alpha(Verdict, (0.35f, 0), (0.5f, 1))
            .Scale(Verdict, (0.35f, 2.4f), (0.65f, 1, Ease.OutBack));
        foreach (string wing in new[] { LeftWing, RightWing })
        {
            clip.Scale(wing, (0.2f, 0), (0.6f, 1)).Rotation(wing, (0.2f, 55), (0.9f, wingAngle, landing));
        }

        return clip;
    }
}
