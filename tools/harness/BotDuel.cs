using Pool.Engine;
using PoolGame;
using PoolGame.Bot;

namespace Pool.Harness;

/// <summary>A seeded game of eight-ball between two computers, with no page and no pauses. It needs a running engine.</summary>
public sealed class BotDuel
{
    /// <summary>Several times the longest real game: one that gets here is stuck.</summary>
    const int ShotLimit = 300;

    readonly BotEightBall first;
    readonly BotEightBall second;

    /// <summary>Each computer plays as it would against a person of that ladder stage. Chance decides who breaks.</summary>
    public BotDuel(int seed, int firstStage, int secondStage)
    {
        Rng.Seed(seed);
        PoolGame.Util.random = new Random(seed);
        Global.eightBallGameMode = Game.GAME_MODE_LOCAL_AI_PVP;
        Global.StartGame(Game.GAME_TYPE_EIGHT_BALL);
        Game = Global.game;
        Game.SetupTable();
        first = Seat(Game.players[0], firstStage);
        second = Seat(Game.players[1], secondStage);
    }

    public Game Game { get; }

    public bool FirstWon => Game.winner == first.player;

    BotEightBall Shooter => Game.currentPlayer == first.player ? first : second;

    /// <summary>Plays until the verdict or the limit. A caller that measures decisions passes what is to run each.</summary>
    public BotDuel Play(Action<Action>? runDecision = null)
    {
        runDecision ??= decide => decide();
        for (int shot = 0; shot < ShotLimit && !Game.IsFinished; shot++)
        {
            var shooter = Shooter;
            runDecision(shooter.Decide);
            Shoot(Game, shooter);
            KeepCombo(shooter);
            Game.FinishShotRendering();
            PrepareNextTurn(shooter);
        }
        return this;
    }

    /// <summary>Plays at once the strike that the computer has decided on.</summary>
    public static void Shoot(Game game, Bot bot)
    {
        game.currentPlayerControl.SetPhi((float)double.RadiansToDegrees(bot.sc.cueRad));
        game.currentPlayerControl.SetPower(bot.power);
        game.currentPlayerControl.Strike();
        if (game.shotPhase != ShotPhase.Shooting)
        {
            throw new InvalidOperationException($"The computer did not shoot: {bot.sc}, power {bot.power}.");
        }
    }

    static BotEightBall Seat(PlayerInfo player, int stage)
    {
        var bot = new BotEightBall { player = player };
        bot.Init(ballContainer: null, debugDrawContainer: null, Global.PTM, isDebugging: false);
        bot.SetStrength(stage, streak: 0);
        return bot;
    }

    // This and the next do between shots what the eight-ball page does.
    void KeepCombo(BotEightBall shooter)
    {
        var result = Game.lastShotResult!;
        if (result.isCueBallPocketed)
        {
            shooter.combo = 0;
        }
        else if (!result.isFoul && Game.gamePhase == GamePhase.ClosedEight)
        {
            shooter.combo += result.pocketedCodes.Count(code => BotEightBall.CodeToType(code) == Game.currentPlayer.ballType);
        }
    }

    void PrepareNextTurn(BotEightBall lastShooter)
    {
        if (Game.lastShotResult!.isCueBallPocketed || Game.gamePhase == GamePhase.OpenStrikeEight)
        {
            Game.ResetCueBall();
        }
        if (Shooter != lastShooter)
        {
            Shooter.combo--;
        }
    }
}
