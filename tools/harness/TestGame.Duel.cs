using Pool.Framework;
using Pool.Frontend;
using PoolGame;

namespace Pool.Harness;

// Sitting down to a two-player match without going through the menus.
public sealed partial class TestGame
{
    /// <summary>A player who is past the guides, and so may use the in-match menu and is not shown the rules.</summary>
    public static TestGame WithSeasonedPlayer()
    {
        var game = WithPlayer(record => record.simpleUserGuide = 1);
        RulesEightBallManager.Instance.SetPopupDonotPopAnyMore();
        return game;
    }

    /// <summary>Against the computer, chance decides who breaks: matches are started until it is the wanted side.</summary>
    public TestGame StartEightBall(byte mode, bool selfBreaks = true)
    {
        Global.eightBallGameMode = mode;
        do
        {
            Global.StartGame(Game.GAME_TYPE_EIGHT_BALL);
        }
        while (mode == Game.GAME_MODE_LOCAL_AI_PVP && Match.IsSelfTurn != selfBreaks);

        return Open(PageType.GamePlayPVPUI);
    }

    public TestGame StartNineBall()
    {
        Global.StartGame(Game.GAME_TYPE_NINE_BALL);
        return Open(PageType.GamePlayNineBall);
    }

    /// <summary>Steps until the current player's clock runs, which is the last step of a turn change.</summary>
    public TestGame WaitForClock() => RunUntil(() => Find<PoolGame.D2.GamePlayPvp>().IsClockRunning);
}
