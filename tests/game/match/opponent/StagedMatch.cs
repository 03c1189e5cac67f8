/*
 * Shared staging for the computer player tests. Call StartEngineAndMatch first and dispose of what
 * it returns; Facing then lays out balls and prepares a bot, and Pots plays the strike that bot
 * has decided on. All of them work on the one global match.
 */
using Pool.Harness;
using PoolPhys;

namespace PoolGame.Bot.Tests;

/// <summary>An eight-ball game whose balls a test lays out itself.</summary>
static class StagedMatch
{
    public const double Diameter = 2 * Constants.RadiusAmerican;

    public static Game Match => Global.game;

    public static TestGame StartEngineAndMatch()
    {
        var engine = TestGame.Bare();
        StartMatch();
        return engine;
    }

    public static void StartMatch()
    {
        Global.eightBallGameMode = Game.GAME_MODE_LOCAL_AI_PVP;
        Global.StartGame(Game.GAME_TYPE_EIGHT_BALL);
        Match.SetupTable();
    }

    /// <summary>Replaces the rack, and has the computer join the match and analyse it.</summary>
    public static T Facing<T>(T bot, params (int Code, double X, double Z)[] balls) where T : Bot
    {
        // Resets the phase on each call, so a test that needs another phase must set it
        // afterwards.
        Match.gamePhase = GamePhase.OpenEight;
        Match.tableState.balls.Clear();
        foreach (var (code, x, z) in balls)
        {
            Match.AddAmericanBall(code, x, z);
        }
        bot.Init(null, null, Global.PTM, false);
        bot.Prepare();
        bot.AnalyseTable();
        return bot;
    }

    public static bool Pots(Bot bot, int code)
    {
        BotDuel.Shoot(Match, bot);
        // Returns the match to aiming by hand, so that another shot can be staged on it.
        Match.shotPhase = ShotPhase.Aiming;
        return Match.tableState.GetBallByCode(code)!.IsPocketed;
    }
}
