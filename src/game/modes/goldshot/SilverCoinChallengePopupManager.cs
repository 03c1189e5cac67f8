namespace Pool.Modes;

/// <summary>The stake of the gold-shot game being played, and the count of its ticket videos.</summary>
public sealed class SilverCoinChallengePopupManager : ManagerSingleton<SilverCoinChallengePopupManager>
{
    public const int ClaimCountMax = 3;
    public const string KeyName = "TicketSilverCoinClaimedCount";

    /// <summary>The tickets staked, by which every ball's coins are multiplied.</summary>
    public int multiplyingPower;

    internal TicketVideos Videos { get; } = new(GoodsId.TicketSilverCoin, KeyName, CustomEventType.OnChangeTicketCoinChallenge);

    public int GetClaimedCount() => Videos.WatchedToday;

    public int GetClaimCountMax() => ClaimCountMax;

    /// <summary>Counts one video, whatever is passed.</summary>
    public void UpdateClaimedCount(int addCount) => Videos.CountOne();
}
