using PoolPhys;

namespace PoolGame;

/// <summary>
/// One match, from its rack to its verdict. It needs no page: whoever drives it calls <see cref="SetupTable"/>, strikes
/// through <see cref="currentPlayerControl"/> and calls <see cref="FinishShotRendering"/> when the shot has been shown.
/// </summary>
public sealed partial class Game(byte gameType)
{
    public const byte GAME_TYPE_UNKNOWN = 0;
    public const byte GAME_TYPE_CASUAL = 1;
    public const byte GAME_TYPE_PVE = 2;
    public const byte GAME_TYPE_EIGHT_BALL = 3;
    public const byte GAME_TYPE_NINE_BALL = 4;
    public const byte GAME_TYPE_SNOOKER = 5;
    public const byte GAME_TYPE_LUCKY_SHOT = 6;
    public const byte GAME_TYPE_SCORE_MODE = 7;
    public const byte GAME_TYPE_GOLD_SHOT = 8;
    public const byte GAME_TYPE_WASH_GOLD = 9;
    public const byte GAME_TYPE_HOW_TO_PLAY = 10;

    public const byte GAME_MODE_UNKNOWN = 0;
    public const byte GAME_MODE_PVE = 1;
    public const byte GAME_MODE_LOCAL_PVP = 2;
    public const byte GAME_MODE_NET_PVP = 3;
    public const byte GAME_MODE_LOCAL_AI_PVP = 4;

    private const int GoldShotShots = 5;

    public readonly byte gameType = gameType;
    public byte gameMode;
    public GamePhase gamePhase;
    public ShotPhase shotPhase;
    public TableState tableState = new();
    public readonly Rule rule = new();
    public Shot? lastShot;
    public ShotResult? lastShotResult;

    /// <summary>What the cue ball would meet first along the current aim.</summary>
    public RayCastResult rayCastResult;

    public readonly List<HistoryItem> history = [];

    // Raised by the playback, heard and lowered by the page.
    public bool audioStateBallCollided;
    public bool audioStateRailCollided;
    public bool audioStatePocketed;
    public float audioStateBallCollideSpeed;

    public Random random = new(Rng.Range(0, int.MaxValue));
    public bool isGameControlEnabled = true;

    public int currentLuckyShotLevel;
    public Vec3 luckyShotTargetPos;

    /// <summary>Metres: the white, blue, red and yellow rings. Empty in the other modes.</summary>
    public double[] luckyShotTargetRadius = [];

    public int currentPveLevel = -1;

    /// <summary>Hearts left; in gold shot, shots left.</summary>
    public int heartCount = 5;

    /// <summary>In a level, potting shots in a row; in score mode, balls taken in ascending order.</summary>
    public int comboCount;

    public int maxComboCount;
    public int cuePocketCount;
    public int multiplePockettingCount;

    /// <summary>Wash gold: the stake of one point.</summary>
    public int basePoint = 1000;

    public string GameTypeString => gameType switch
    {
        GAME_TYPE_CASUAL => "Casual",
        GAME_TYPE_PVE => "PVE",
        GAME_TYPE_EIGHT_BALL => "EightBall",
        GAME_TYPE_NINE_BALL => "NineBall",
        GAME_TYPE_SNOOKER => "Snooker",
        _ => "Unknown",
    };

    public string GamePhaseString => gamePhase switch
    {
        GamePhase.OpenStrikeEight => "开球",
        GamePhase.OpenEight => "球局开放",
        GamePhase.ClosedEight => "球局关闭",
        GamePhase.Finished => "球局结束",
        _ => "未知",
    };

    public string ShotPhaseString => shotPhase switch
    {
        ShotPhase.Aiming => "瞄准",
        ShotPhase.Shooting => "击球",
        ShotPhase.PostShooting => "击球结束",
        _ => "未知",
    };

    public float BallRadius => gameType == GAME_TYPE_SNOOKER ? Constants.RadiusSnooker : Constants.RadiusAmerican;

    public bool IsFinished => gamePhase == GamePhase.Finished;

    public bool IsInAimingState => shotPhase == ShotPhase.Aiming;

    /// <summary>Whether the on-screen controls may act now.</summary>
    public bool IsGameControlActive => IsInAimingState && currentPlayerControl.isControlledByUI && isGameControlEnabled;

    public Ball CueBall => tableState.CueBall;

    /// <summary>The object balls that have not dropped.</summary>
    public IEnumerable<Ball> ObjectBallsOnTable => tableState.balls.Where(ball => ball.code != BallCode.Cue && !ball.IsPocketed);

    public void Start()
    {
        Action start = gameType switch
        {
            GAME_TYPE_CASUAL => StartGameCasual,
            GAME_TYPE_SNOOKER => StartGameSnooker,
            GAME_TYPE_EIGHT_BALL => StartGameEightBall,
            GAME_TYPE_NINE_BALL => StartGameNineBall,
            GAME_TYPE_GOLD_SHOT => StartGameGoldShot,
            GAME_TYPE_HOW_TO_PLAY => StartGameHowToPlay,
            _ => StartGamePve,
        };
        start();
        shotPhase = ShotPhase.Aiming;
    }

    public void StartGameCasual() => gamePhase = GamePhase.Unknown;

    public void StartGameSnooker() => gamePhase = GamePhase.Unknown;

    public void StartGamePve() => StartOnStandardTable(GamePhase.PvePlaying);

    public void StartGameEightBall() => StartOnStandardTable(GamePhase.OpenStrikeEight);

    public void StartGameNineBall() => StartOnStandardTable(GamePhase.OpenStrikeNine);

    public void StartGameHowToPlay() => StartOnStandardTable(GamePhase.PvePlaying);

    public void StartGameGoldShot()
    {
        StartOnStandardTable(GamePhase.PvePlaying);
        heartCount = GoldShotShots;
    }

    public void SetRandomSeed(int seed) => random = new Random(seed);

    /// <summary>Gives the match its cushions and pockets. They are the standard table's own, so they are never freed.</summary>
    public void SetupTable()
    {
        StandardPoolTable shape = StandardPoolTable.Casual;
        tableState.table = Table.Create(1, "9 Feet Table", shape.rails, shape.pockets, shape.InnerWidth, shape.InnerHeight);
    }

    public Ball AddAmericanBall(int code, double x, double z) => tableState.AddAmericanBall(code, x, z);

    public Ball AddSnookerBall(int code, double x, double z) => tableState.AddSnookerBall(code, x, z);

    public void RayCast() => rayCastResult = Phys.RayCast(CueBall, Global.phi, tableState);

    /// <summary>Moves the cue ball, and its view if there is one, to a point in metres.</summary>
    public void SetCuePos(double x, double y, double z)
    {
        CueBall.position = new Vec3(x, y, z);
        Global.cueBall?.LocalPosition = new Vector2((float)x / Global.PTM, (float)z / Global.PTM);
    }

    /// <summary>Whether the current player may hit this ball first.</summary>
    public bool IsBallCodeValid(int code) => gameType switch
    {
        GAME_TYPE_EIGHT_BALL => IsBallCodeValidEightBall(code),
        GAME_TYPE_NINE_BALL => IsBallCodeValidNineBall(code),
        _ => true,
    };

    private void StartOnStandardTable(GamePhase phase)
    {
        gamePhase = phase;
        Global.phi = 0;
        Global.PTM = Global.StandardPTM;
    }
}
