/*
 * Builds the gold-shot page: a header of figures and a rules button above a burgundy table. The
 * value names given here, such as "ShotsCount", are the keys by which HeaderGoldShot links its
 * labels, so both sides must change together.
 */
using Pool.Modes;
using PoolGame.D2;
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>A wine-red table under the coins won so far.</summary>
static class GoldShotTemplate
{
    [Template("Assets/Prefabs/UI/GamePlay/GamePlayGoldShot.prefab")]
    static Node Build()
    {
        var header = SoloHud.Header(
            SoloHud.Figure("剩余杆数", Icons.Cue, "ShotsCount"),
            SoloHud.Figure("已进球数", Assets.Load<Sprite>("Assets/Textures/GamePlay/gold_ball.png"), "PocketedCount"),
            Coins(),
            SoloHud.Figure("奖励倍数", Icons.Upgrade, "Multiplyer"),
            SoloHud.Figure("挑战券", TicketGames.SilverTicket, "TicketCount"),
            SoloHud.RulesButton((HeaderGoldShot own) => own.OnRulesButtonClick()));
        // HeaderGoldShot sits on the header row itself, the node named "Header" that
        // GamePlayGoldShot links, while the page component goes on the root of the match.
        return MatchTemplate.Build(new MatchLayout { Cloth = Cloth.Burgundy, Hud = [header.With<HeaderGoldShot>()] })
            .With<GamePlayGoldShot>();
    }

    // The figure is set in black, so it needs a bright ground.
    static Node Coins() =>
        Box(
                "",
                Surfaces.Candy(Tone.Gold, Surfaces.Radius) with { Shadow = new(Palette.Gold.WithAlpha(0.4f), 20) },
                Box("", new() { Fill = Palette.Ink, Radius = ShapeStyle.Round }, Kit.Icon("", Icons.Coin, 92))
                    .Sized(98).Pinned(Anchors.Left, Space.Small),
                Text("CoinsCount", "", TextStyles.On(Tone.Gold, 62)).At(24, 2))
            .Sized(416, SoloHud.Height);
}
