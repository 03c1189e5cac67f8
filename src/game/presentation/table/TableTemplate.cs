using PoolGame;
using PoolGame.D2;
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The table and all that lies under, on and over it, from the floor up.</summary>
static class TableTemplate
{
    // Where the first ball to drop comes to rest, from the middle of the cloth.
    static readonly Vector2 RailEnd = new(-789, -282);

    public static Node Build(MatchLayout layout)
    {
        var risingValues = Holder("FloatingMultiplyerContainer");
        var breakArea = AreaAfterStartLine.Build();
        breakArea.SetActive(layout.HasBreakArea);
        Node[] layers =
        [
            Holder("", BallRail(), Pits()),
            Holder("BallContainerPocketed"),
            Furniture(layout, risingValues),
            Holder("OnCloth", [breakArea, .. layout.OnCloth]),
            Holder("ShadowRenderer").With<BallShadowRenderer>(),
            AimingLine2D.Build(),
            Holder("BallContainer"),
            Holder("DebugTable").Hidden(),
            Holder("OverBalls", [.. layout.OverBalls, risingValues]),

            // Stands in until the player's cue has loaded, so that even a very early strike is played.
            Stick2D.Build(Holder("", Holder("Container").Faded(0))).With<Stick2D>(stick => stick.isInUse = true),
            BallInHandUI.Build().Hidden(),
        ];
        return Holder("TableContainer", layers.Select(layer => layer.At(layout.ClothCentre))).With<ShotRenderer2D>();
    }

    static Node BallRail() => Holder(
        "",
        Picture("", TableSprites.BallRail).Pivoted(Anchors.BottomLeft).At(-36, -36),
        PocketedView.Build().Named("PocketedView").At(0, 0))
        .At(RailEnd);

    /// <summary>The dark that shows through the open pockets.</summary>
    static Node Pits()
    {
        var bottom = Color.Lerp(Palette.Night, Tone.Grey.Deep, 0.3f);
        var dark = new ShapeStyle { Fill = Brush.Radial(Anchors.Centre, 0.5f, [bottom, Color.Black]) };
        return Holder("", TableShape.Data.pockets.Select(pocket => Box("", dark).Sized(112).At(TableShape.CentreOf(pocket))));
    }

    static Node Furniture(MatchLayout layout, Node risingValues)
    {
        var printed = TextStyles.Title with { Color = Palette.Light(0.3f), Shadow = null };
        var stake = layout.ShowsStake ? Text("WashGoldBasePoint", "", printed) : null;
        var circles = Enumerable.Range(0, layout.MultiplyerCircles).Select(_ => MultiplyerCircle.Build().Hidden());
        var table = new Table
        {
            floatingMultiplyer = FloatingMultiplyer.Template,
            floatingMultiplyerContainer = risingValues,
            washGoldBasePoint = stake?.Require<Label>(),
        };
        return Holder(
            "Table",
            Picture("", layout.Cloth.Table),
            stake?.At(0, -230),
            Holder("MultiplyerCircleContainer", circles),
            Holder("Pockets", TableShape.Data.pockets.Select(pocket => Pocket().At(TableShape.CentreOf(pocket)))))
            .Sized(TableShape.Size).With(table);
    }

    /// <summary>The flashes for an object ball, a skill ball and the cue ball, in that order.</summary>
    static Node Pocket() => Holder("Pocket", Flash(Palette.Gold), Flash(Palette.Blue), Flash(Palette.Red));

    static Node Flash(Color color)
    {
        var ring = new ParticleStyle(TableSprites.TargetRing)
        {
            Burst = 1,
            Life = (0.55f, 0.55f),
            Speed = (0, 0),
            Size = (90, 90),
            Growth = 2.6f,
            Colors = [color],
        };
        var sparks = new ParticleStyle(Art.Sparkle)
        {
            Burst = 16,
            Speed = (120, 380),
            Drag = 3.5f,
            Growth = 0.4f,
            Colors = [color, Color.White],
        };
        return Holder("", new Node().With(new Particles(sparks))).With(new Particles(ring)).Hidden();
    }
}
