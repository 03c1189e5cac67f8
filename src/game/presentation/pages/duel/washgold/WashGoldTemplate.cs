using PoolGame.D2;
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The wash-gold page: a table with a multiplier at each pocket, under the purses and the scoreboard.</summary>
static class WashGoldTemplate
{
    [Template("Assets/Prefabs/UI/GamePlay/GamePlayWashGold.prefab")]
    static Node Build()
    {
        var layout = new MatchLayout
        {
            Cloth = Cloth.Sapphire,
            MultiplyerCircles = 3,
            ShowsStake = true,
            OverBalls = [PocketMultiplyers.Build()],
            Hud = [Holder("MultiplyerFlyContainer")],
        };
        return DuelTemplate.Build(HeaderWashGoldTemplate.Build(), layout).With<GamePlayWashGold>();
    }
}
