/*
 * Pictures the pages that follow a finished game. DecideEightBall settles a game first, because
 * the result pages have nothing to show without one, and then the page for that kind of game is
 * opened directly. Player gives the usual ladder score of 1500.
 */
using Pool.Framework;
using PoolGame;

namespace Pool.Harness;

static class ResultPictures
{
    const float Settled = 1.5f;

    [Picture("ResultPvpUI")]
    static TestGame LadderWin() => Player().DecideEightBall(won: true).Open(PageType.ResultPvpUI, Settled);

    [Picture("ResultPvpUI-lost")]
    static TestGame LadderLoss() => Player().DecideEightBall(won: false).Open(PageType.ResultPvpUI, Settled);

    /// <summary>
    /// Starts from 300 instead of 1500, where a win also earns an achievement to show.
    /// </summary>
    [Picture("ResultPvpUI-achievement")]
    static TestGame NewStage() => TestGame.WithLadderScore(300).DecideEightBall(won: true).Open(PageType.ResultPvpUI, Settled);

    [Picture("ResultCommonUI")]
    static TestGame Rewards() => LadderWin().Click("下一步").Run(4);

    [Picture("ResultEightBallUI")]
    static TestGame Classic() => Player().DecideEightBall(won: true).Open(PageType.ResultEightBallUI, Settled);

    [Picture("ResultSameScreenUI")]
    static TestGame SameScreen() =>
        Player().DecideEightBall(won: true, Game.GAME_MODE_LOCAL_PVP).Open(PageType.ResultSameScreenUI, Settled);

    static TestGame Player() => TestGame.WithLadderScore(1500);
}
