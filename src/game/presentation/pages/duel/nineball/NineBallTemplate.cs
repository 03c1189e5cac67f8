using Pool.Presentation;

namespace PoolGame.D2;

/// <summary>The nine-ball page: its header, and the banners that open and close a round.</summary>
static class NineBallTemplate
{
    [Template("Assets/Prefabs/UI/GamePlay/GamePlayNineBall.prefab")]
    static Node Build()
    {
        var layout = new MatchLayout
        {
            Overlays =
            [
                NineBallRoundView.Build().At(0, DuelTemplate.BannerY),
                NineBallResult.Build("ResultLeftWin", "蓝方获胜", HudArt.BlueBanner),
                NineBallResult.Build("ResultRightWin", "红方获胜", HudArt.RedBanner),
            ],
        };
        return DuelTemplate.Build(HeaderNineBall.Build(), layout).With<GamePlayNineBall>();
    }
}
