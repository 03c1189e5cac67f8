namespace PoolGame;

/// <summary>The context of the one match that runs at a time: the match, the shared aim and the table's scale.</summary>
public static partial class Global
{
    /// <summary>Metres per page pixel of the standard table: 1.82 m over 1310 pixels.</summary>
    public const float StandardPTM = 0.001389313f;

    /// <summary>Share of the cue's top speed, 0 to 1.</summary>
    public static float power;

    /// <summary>Cue elevation in degrees.</summary>
    public static float theta;

    /// <summary>Aiming direction in degrees. It outlasts a shot, and both players share it.</summary>
    public static float phi;

    /// <summary>Where the tip meets the cue ball, in ball radii: x sideways, y up.</summary>
    public static Vector3 hitPoint;

    /// <summary>In page pixels.</summary>
    public static float aimingLineLength;

    /// <summary>In ball radii.</summary>
    public static float maxContactPointRange;

    public static bool isAimingLineExtended;

    /// <summary>Seconds that a player has to aim.</summary>
    public static float countdownDuration;

    /// <summary>The match started last; result pages read it after its end. Unset before the first start.</summary>
    public static Game game = null!;

    /// <summary>The cue ball's view, while a table is on screen.</summary>
    public static Node? cueBall;

    public static byte eightBallGameMode;

    /// <summary>The computer is being presented as an online ladder opponent.</summary>
    public static bool isFakePvp;

    public static int GoldShotCoinPerBall;

    private static float ptm;
    private static PlayerInfo? _dummyUser;

    static Global()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    public static event Action? OnPTMChange;

    /// <summary>Metres per page pixel. Every assignment is announced, changed or not.</summary>
    public static float PTM
    {
        get => ptm;
        set
        {
            ptm = value;
            OnPTMChange?.Invoke();
        }
    }

    /// <summary>The opponent that the matching pages make up, and whose looks the computer takes.</summary>
    public static PlayerInfo dummyUser
    {
        get => _dummyUser ??= new PlayerInfo("player_id", "玩家", PlayerInfo.Gender.Unknown, BallType.Unknown);
        set => _dummyUser = value;
    }

    /// <summary>Clears what belongs to a single stroke. The direction stays.</summary>
    internal static void ClearStroke()
    {
        hitPoint = Vector3.Zero;
        power = 0;
        theta = 0;
    }

    private static void Reset()
    {
        ClearStroke();
        phi = 0;
        aimingLineLength = 155;
        maxContactPointRange = 1;
        isAimingLineExtended = false;
        countdownDuration = 30;
        game = null!;
        cueBall = null;
        OnPTMChange = null;
        ptm = 0.001f;
        eightBallGameMode = Game.GAME_MODE_UNKNOWN;
        isFakePvp = false;
        _dummyUser = null;
        GoldShotCoinPerBall = 88;
    }
}
