namespace Pool.Modes;

/// <summary>The daily presents for a player who cannot afford a room.</summary>
public sealed class WashGoldPopupPresentManager : CoinReliefManager<WashGoldPopupPresentManager>
{
    public override int ClaimedCount
    {
        get => Record.presentClaimedCount;
        protected set => Record.presentClaimedCount = value;
    }

    protected override long ClaimedTime
    {
        get => Record.presentClaimedTime;
        set => Record.presentClaimedTime = value;
    }
}
