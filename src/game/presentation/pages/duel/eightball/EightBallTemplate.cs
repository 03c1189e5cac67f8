/*
 * Builds the eight-ball page from a header with two ball-row panels and two group banners, and
 * attaches GamePlayEightBall to what DuelTemplate returns. The banner names must match that
 * component's AutoLink fields.
 */
using Pool.Presentation;
using static Pool.Engine.Ui;

namespace PoolGame.D2;

/// <summary>The eight-ball page: two panels with their groups, and the banners that announce a group.</summary>
static class EightBallTemplate
{
    /// <summary>
    /// Also added to the running delay in UpdateGroups, so the steps that follow wait until the
    /// banner has played.
    /// </summary>
    public const float BallTypeSeconds = 1.5f;
    public const string BallTypeOwner = "BallTypeOwner";

    // Under the praise that the same shot earns.
    const float BallTypeY = -220;

    [Template("Assets/Prefabs/UI/GamePlay/GamePlayPVPUI.prefab")]
    static Node Build()
    {
        // Left without a name because DuelTemplate.Build gives it one.
        var header = Holder(
            "",
            Picture("", HudArt.Versus).At(0, PlayerPanel.RowY),
            PlayerPanel.Build(PlayerSide.Left, PlayerPanel.BallRow()),
            PlayerPanel.Build(PlayerSide.Right, PlayerPanel.BallRow()));
        var layout = new MatchLayout
        {
            HasBreakArea = true,
            Overlays = [BallType("BallTypeSolid", "实色球", 1, 2, 3), BallType("BallTypeStriped", "花色球", 9, 10, 11)],
        };
        return DuelTemplate.Build(header, layout).With<GamePlayEightBall>();
    }

    static Node BallType(string name, string words, params int[] numbers) => MatchBanner.OneShot(
            "Tips_BallType",
            BallTypeSeconds,
            HudArt.GoldBanner,
            Row(0, Text(BallTypeOwner, "", MatchBanner.Lettering.OfSize(66)), Text("", words, MatchBanner.Lettering.OfSize(66))),
            Row(Space.Tiny, numbers.Select(number => Kit.Ball("", number, 76))))
        .Named(name).At(0, BallTypeY);
}
