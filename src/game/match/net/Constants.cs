namespace PoolGame.Networking;

/// <summary>How the battle service is reached. Times are in milliseconds.</summary>
public static class Constants
{
    public const int RECONNECT_MAX_RETRY = 5;
    public const int RECONNECT_INTERVAL = 1000;
    public const int RESEND_INTERVAL = 100;
    public const int RESEND_TIMEOUT = 1000;
    public const int FRAME_RATE = 30;

    public static string GAME_ID => AppSettings.Current.BattleGameId;

    /// <summary>A secret: never log it.</summary>
    public static string GAME_KEY => AppSettings.Current.BattleGameKey;

    public static string DOMAIN => AppSettings.Current.BattleDomain;

    public static string MATCH_CODE_EIGHT_BALL => AppSettings.Current.BattleMatchCodeEightBall;
}
