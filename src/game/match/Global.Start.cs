/*
 * Replaces the current match in game with a new one and brings it to its first aim. Offline and
 * online starts take the same steps: create the match, set its mode, seat the players, create
 * their controls, give the first turn, then call Start. GiveFirstTurn reads both the players and
 * the controls, so it has to follow them. Level modes lay their balls after that, on the match
 * that StartGame has just stored.
 */
using Pool.Services;
using PoolGame.Networking;

namespace PoolGame;

// Every match is started here. The caller then opens the mode's page.
public static partial class Global
{
    /// <summary>Starts an offline match. A seed of 0 takes the clock; only nine-ball and score mode use it.</summary>
    public static void StartGame(byte gameType, int seed = 0)
    {
        // The clock is taken in whole seconds, so two starts within one second share a seed;
        // unchecked lets a large value wrap. An unknown type throws before the assignment and
        // leaves the previous match in place.
        game = CreateGame(gameType, seed != 0 ? seed : unchecked((int)(Clock.NowMs / 1000)));
        game.gameMode = OfflineModeOf(gameType);
        // Not awaited: the players are seated before the method's first await, so GiveFirstTurn
        // can already find them.
        game.FillInDummyPlayers().Forget();

        if (game.gameMode == Game.GAME_MODE_LOCAL_AI_PVP)
        {
            game.CreatePlayerControlsForLocalAIPvp();
            game.GiveFirstTurn(toSelf: Rng.Value > 0.5f);
        }
        else
        {
            game.CreatePlayerControlsForLocalPvp();
            game.GiveFirstTurn(toSelf: true);
        }

        game.Start();
    }

    public static void StartPveGame(int level)
    {
        // Strike clears this too, but a match left before its next strike could hand it on.
        isAimingLineExtended = false;
        StartGame(Game.GAME_TYPE_PVE);
        game.SetupPveLevel(level);
    }

    public static void StartHowToPlay() => StartGame(Game.GAME_TYPE_HOW_TO_PLAY);

    public static void StartLuckyShotGame(int level)
    {
        StartGame(Game.GAME_TYPE_LUCKY_SHOT);
        game.SetupLuckyShotLevel(level);
    }

    public static void StartScoreModeGame(int seed) => StartGame(Game.GAME_TYPE_SCORE_MODE, seed);

    public static void StartGoldShotGame() => StartGame(Game.GAME_TYPE_GOLD_SHOT);

    /// <summary>Starts an online match in the room that the battle client is in. The room's owner begins.</summary>
    public static void StartPvpGame(GameType type)
    {
        // Checked first, so that a missing room throws before the old match is touched.
        RoomInfo room = Net.Instance.Room?.RoomInfo ?? throw new InvalidOperationException("An online match needs a room.");

        // Nothing of a match that was called off before its page opened may reach this one.
        game?.UnBindNetworkEvents();
        Net.Instance.pendingCommands.Clear();
        // Eight-ball needs the network flag while it is being created, because its rack depends on
        // it; the other two get it below.
        game = type switch
        {
            GameType.Casual => Game.CreateGameCasual(),
            GameType.EightBall => Game.CreateGameEightBall(isThroughNetwork: true),
            GameType.Snooker => Game.CreateGameSnooker(),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This game is not played online."),
        };
        game.gameMode = Game.GAME_MODE_NET_PVP;
        game.isThroughNetwork = true;
        game.FillInNetPlayers();
        game.CreatePlayerControlsForPvp();
        game.BindNetworkEvents();
        // Each client compares the owner with its own player id, so the two get opposite answers
        // and agree on who begins.
        game.GiveFirstTurn(toSelf: room.Owner == game.selfPlayerId);
        game.Start();
    }

    private static Game CreateGame(byte gameType, int seed) => gameType switch
    {
        Game.GAME_TYPE_CASUAL => Game.CreateGameCasual(),
        Game.GAME_TYPE_PVE => Game.CreateGamePve(),
        Game.GAME_TYPE_EIGHT_BALL => Game.CreateGameEightBall(),
        Game.GAME_TYPE_NINE_BALL => Game.CreateGameNineBall(seed),
        Game.GAME_TYPE_SNOOKER => Game.CreateGameSnooker(),
        Game.GAME_TYPE_LUCKY_SHOT => Game.CreateGameLuckyShot(),
        Game.GAME_TYPE_SCORE_MODE => Game.CreateGameScoreMode(seed),
        Game.GAME_TYPE_GOLD_SHOT => Game.CreateGameGoldShot(),
        Game.GAME_TYPE_WASH_GOLD => Game.CreateGameWashGold(),
        Game.GAME_TYPE_HOW_TO_PLAY => Game.CreateGameHowToPlay(),
        _ => throw new ArgumentOutOfRangeException(nameof(gameType), gameType, "Unknown game type."),
    };

    /// <summary>
    /// The result also decides the controls in StartGame: only the AI mode takes the opponent's off
    /// the screen and draws lots for the first turn.
    /// </summary>
    private static byte OfflineModeOf(byte gameType) => gameType switch
    {
        Game.GAME_TYPE_EIGHT_BALL => eightBallGameMode,
        Game.GAME_TYPE_NINE_BALL or Game.GAME_TYPE_SNOOKER => Game.GAME_MODE_LOCAL_PVP,
        Game.GAME_TYPE_WASH_GOLD => Game.GAME_MODE_LOCAL_AI_PVP,
        _ => Game.GAME_MODE_PVE,
    };
}
