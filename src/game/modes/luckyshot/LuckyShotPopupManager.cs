namespace Pool.Modes;

/// <summary>Lucky shot's prizes, from the outermost ring to the innermost, and the count of its ticket videos.</summary>
public static class LuckyShotPopupManager
{
    public const int WhiteGoodsId = GoodsId.Diamond;
    public const int WhiteRewardAmount = 10;
    public const int BlueGoodsId = GoodsId.GoldenCoin;
    public const int BlueRewardAmount = 200;
    public const int RedGoodsId = GoodsId.Diamond;
    public const int RedRewardAmount = 30;
    public const int YellowGoodsId = GoodsId.GoldenCoin;
    public const int YellowRewardAmount = 800;

    public const int ClaimCountMax = 3;
    public const string KeyName = "TicketLuckyShotClaimedCount";

    internal static TicketVideos Videos { get; } = new(GoodsId.TicketLuckyShot, KeyName, CustomEventType.OnChangeTicketLuckyShot);

    public static int GetClaimedCount() => Videos.WatchedToday;

    public static int GetClaimCountMax() => ClaimCountMax;

    /// <summary>Counts one video, whatever is passed.</summary>
    public static void UpdateClaimedCount(int addCount) => Videos.CountOne();
}
