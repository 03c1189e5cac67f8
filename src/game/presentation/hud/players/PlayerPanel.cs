using PoolGame;
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The template of a <see cref="PvpPlayerView"/>: blue on the left, red on the right, the avatar inmost.</summary>
public static class PlayerPanel
{
    public const float Height = 128;

    /// <summary>The row above the table in which the panels stand.</summary>
    public const float RowY = 458;

    const float StarSize = 52;
    const float AvatarSize = 98;
    const float AvatarRoom = 142;
    const float Margin = 30;
    const float LevelRoom = 110;
    const float UpperLine = 33;
    const float LowerLine = -19;
    const int GroupSize = 7;

    /// <summary>A panel in its place above the table, named "PvpPlayerViewLeft" or "PvpPlayerViewRight".</summary>
    /// <param name="lowerLine">What stands under the name, up to 54 high: balls, stars, a purse.</param>
    /// <param name="gap">The room between the panel and the middle of the page.</param>
    public static Node Build(PlayerSide side, Node? lowerLine = null, float width = 640, float gap = 120)
    {
        int sign = (int)side;
        var tone = side == PlayerSide.Left ? Tone.Blue : Tone.Red;
        var (inner, outer) = side == PlayerSide.Left ? (Anchors.Right, Anchors.Left) : (Anchors.Left, Anchors.Right);
        var wash = Brush.Linear(inner, outer, [tone.Main.WithAlpha(0.55f), tone.Dark.WithAlpha(0.1f), tone.Deep.WithAlpha(0)]);
        var name = Text("NameText", "", TextStyles.Heading.OfSize(32) with { Alignment = inner });
        name.Require<Label>().IsPlain = true;
        var level = Text("VipLevel", "", TextStyles.Tiny.In(Palette.Gold) with { Alignment = outer, Bold = true });
        var portrait = Portrait(tone, side).At(sign * (Height - width + Space.Tiny) / 2, 0);
        float lineWidth = width - AvatarRoom - Margin;
        var clock = ProgressUI.Build(lineWidth, 6, leftToRight: side == PlayerSide.Left, portrait.Part("ClockRing"));

        return Holder(
                $"PvpPlayerView{side}",
                Box("", Surfaces.Panel with { Shadow = Surfaces.CloseShadow }).Stretched(),
                Box("", new() { Fill = wash, Radius = Surfaces.Radius - 2 }).Stretched(2),
                TurnGlow(),
                name.Sized(lineWidth - LevelRoom, 46).Pinned(inner, sign * AvatarRoom, UpperLine),
                level.Pinned(outer, -sign * Margin, UpperLine),
                lowerLine?.Pinned(inner, sign * AvatarRoom, LowerLine),
                clock.Pinned(inner, sign * AvatarRoom, 10 - Height / 2),
                portrait)
            .Sized(width, Height).At(sign * (gap + width / 2), RowY).With<PvpPlayerView>();
    }

    /// <summary>The seven places of an eight-ball group.</summary>
    public static Node BallRow() =>
        Row(0, Row(Space.Small, Enumerable.Range(0, GroupSize).Select(_ => HudBallView.Build(52))).Named("Balls"))
            .Named("ProgressView");

    /// <summary>The side's colour by name, and the place of the one star that a game is played for.</summary>
    public static Node StarRow(PlayerSide side)
    {
        var star = Holder(
                "StarsContainer",
                Kit.Icon("", Icons.Star, StarSize).Greyed().Faded(0.45f),
                Holder("Stars", Kit.Icon("", Icons.Star, StarSize)))
            .Sized(StarSize);
        return side == PlayerSide.Left
            ? Row(Space.Small, star, Kit.Badge("", "蓝方", Tone.Blue))
            : Row(Space.Small, Kit.Badge("", "红方", Tone.Red), star);
    }

    static Node TurnGlow()
    {
        var rim = new ShapeStyle { Edge = Surfaces.GoldEdge, EdgeWidth = 4, Radius = Surfaces.Radius };
        var halo = new ShapeStyle { Edge = Palette.Gold.WithAlpha(0.3f), EdgeWidth = 6, Radius = Surfaces.Radius + 5 };
        var breath = new AnimationClip("Breath", 2).Looping()
            .Alpha("Halo", (0, 0.2f), (1, 1, Ease.InOutSine), (2, 0.2f, Ease.InOutSine));
        return Cover("Glow", Box("Halo", halo).Stretched(-5), Box("", rim).Stretched())
            .Hidden().With(new Animator(breath) { Initial = breath.Name });
    }

    static Node Portrait(Tone tone, PlayerSide side)
    {
        const float RingSize = AvatarSize + 18;
        var track = new ShapeStyle { Fill = Palette.Ink, Radius = ShapeStyle.Round };
        var ring = new Shape(new() { Edge = Color.White, EdgeWidth = 7, Radius = ShapeStyle.Round })
        {
            FillMode = side == PlayerSide.Left ? FillMode.Anticlockwise : FillMode.Clockwise,
            FillAmount = 0,
        };
        var highlight = Holder(
            "AvatarHighlight",
            Kit.Glow("", Palette.Gold, AvatarSize * 2.1f).Pulsing(0.07f, 2),
            Box("", track).Sized(RingSize),
            new Node("ClockRing").Sized(RingSize).With(ring));
        return Holder("", highlight.Hidden(), Kit.Avatar("Avatar", AvatarSize, tone));
    }
}
