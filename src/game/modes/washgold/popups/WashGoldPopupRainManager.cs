namespace Pool.Modes;

/// <summary>The daily rescues of a player who goes bankrupt in a game, and what the game does after either answer.</summary>
public sealed class WashGoldPopupRainManager : CoinReliefManager<WashGoldPopupRainManager>
{
    public Action? ActionOnConfirm { get; set; }

    public Action? ActionOnCancel { get; set; }

    public override int ClaimedCount
    {
        get => Record.rainClaimedCount;
        protected set => Record.rainClaimedCount = value;
    }

    protected override long ClaimedTime
    {
        get => Record.rainClaimedTime;
        set => Record.rainClaimedTime = value;
    }

    public void OnConfirm() => ActionOnConfirm?.Invoke();

    public void OnCancel() => ActionOnCancel?.Invoke();
}
