/*
 * Builds the node tree of the score-mode page. Build puts a plaque over each pocket, the header
 * row, the combo effect and the countdown alert into a MatchLayout, lets MatchTemplate turn that
 * into a page, and attaches GamePlayScoreMode to it. PlaqueOf is public, so a plaque can be
 * restyled elsewhere by the same colour rule.
 */
using Pool.Presentation;
using static Pool.Engine.Ui;

namespace PoolGame.D2;

/// <summary>The score-mode page: the balls to take, the clock and the score above a table with a plaque at each pocket.</summary>
static class ScoreModeTemplate
{
    const int BallCount = 8;
    const float HeaderY = 476;
    const float HeaderHeight = 84;

    /// <summary>From the middle of a pocket out to its plaque.</summary>
    static readonly Vector2 PlaqueOffset = new(34, 60);

    /// <summary>The richer the pocket, the hotter its colour.</summary>
    public static ShapeStyle PlaqueOf(int multiplyer)
    {
        // The arms are tried from the top and each bound is inclusive: 4 is Green, 5 is Blue, 17
        // is Red. Zero and negative values land in Grey.
        var tone = multiplyer switch
        {
            <= 2 => Tone.Grey,
            <= 4 => Tone.Green,
            <= 8 => Tone.Blue,
            <= 12 => Tone.Violet,
            <= 16 => Tone.Amber,
            _ => Tone.Red,
        };
        return Surfaces.Candy(tone) with { Edge = Surfaces.GoldEdge, EdgeWidth = 4, Shadow = Surfaces.CloseShadow };
    }

    [Template("Assets/Prefabs/UI/GamePlay/GamePlayScoreMode.prefab")]
    static Node Build()
    {
        var layout = new MatchLayout
        {
            Cloth = Cloth.Sapphire,
            OverBalls = [Holder("Multiplyer", TableShape.Data.pockets.Select(pocket => Plaque(TableShape.CentreOf(pocket))))],
            Hud = [Header().At(0, HeaderY), ComboEffect.Build("+").Named("ScoreView").At(0, 130).Scaled(1.4f)],
            Overlays = [CountDownAlert.Build()],
        };
        return MatchTemplate.Build(layout).With<GamePlayScoreMode>();
    }

    /// <summary>
    /// The signs push the plaque away from the table's centre: a pocket at (-600, 300) is offset by
    /// (-34, 60). X is rounded first so that a middle pocket, whose X may be a hair off zero, gets
    /// sign 0 and no sideways shift.
    /// </summary>
    static Node Plaque(Vector2 pocket) => Box("", PlaqueOf(0), Text("", "", TextStyles.OverArt.OfSize(36)).At(0, 1))
        .Sized(108, 54).At(pocket + PlaqueOffset * new Vector2(Math.Sign(MathF.Round(pocket.X)), Math.Sign(pocket.Y)));

    static Node Header()
    {
        var balls = Row(Space.Tiny, Enumerable.Range(0, BallCount).Select(_ => HudBallView.Build(54))).Named("BallViewContainer");
        var score = Row(Space.Small, Text("", "得分", TextStyles.Caption), Text("Score", "0", TextStyles.Number.OfSize(50)));
        // Positions are middles: the ball pill spans -760 to -220 and the timer -160 to 160, so
        // widening one part means moving its neighbours.
        return Holder(
            "",
            Pill(540, balls).At(-490, 0),
            Timer(),
            Pill(270, score).At(335, 0),
            Pill(170, Row(Space.Tiny, Kit.Icon("", Icons.Heart, 58), Text("HeartCount", "", TextStyles.Heading))).At(575, 0),
            Kit.CurrencyBar("", Icons.HappyCoin, "ScoreRight").Wide(270).At(830, 0));
    }

    static Node Timer() => Box(
            "",
            Surfaces.Pill with { Edge = Surfaces.GoldEdge, EdgeWidth = 4 },
            Kit.Icon("", Icons.Clock, 76).At(-98, 2),
            Text("CountDown", "4:00", TextStyles.Title.OfSize(64)).Sized(190, 90).At(42, 2))
        .Sized(320, 100);

    static Node Pill(float width, Node content) => Box("", Surfaces.Pill, content).Sized(width, HeaderHeight);
}
