using Util = Pool.Framework.Util;

namespace Pool.Modes;

/// <summary>A page whose header keeps up with the player's happy coins and the tickets of lucky shot and gold shot.</summary>
public abstract class TicketsWindow : BaseWindow
{
    [AutoLink("HappyCoinAmount")] Label happyCoinAmount = null!;
    [AutoLink("TicketLuckyShotAmount")] Label ticketLuckyShotAmount = null!;
    [AutoLink("TicketCoinChallengeAmount")] Label ticketCoinChallengeAmount = null!;

    static GameDataStruct Record => GameData.Instance.data;

    public void RefreshHappyCoin() => happyCoinAmount.Text = Util.FormatAmountByTenThousand(Record.happyCoin, lowerCase: true);

    public void RefreshTicketLuckyShot() => ticketLuckyShotAmount.Text = $"{Record.ticketLuckyShot}";

    public void RefreshTicketCoinChallenge() => ticketCoinChallengeAmount.Text = $"{Record.ticketSilverCoinChallenge}";

    /// <summary>Has every such header on screen redrawn, on whichever page.</summary>
    protected static void BroadcastTickets()
    {
        EventCenter.Broadcast(CustomEventType.OnChangeHappyCoin);
        EventCenter.Broadcast(CustomEventType.OnChangeTicketLuckyShot);
        EventCenter.Broadcast(CustomEventType.OnChangeTicketCoinChallenge);
    }

    protected override void OnCreate()
    {
        AutoLinkUI();
        this.Listen(CustomEventType.OnChangeHappyCoin, RefreshHappyCoin);
        this.Listen(CustomEventType.OnChangeTicketLuckyShot, RefreshTicketLuckyShot);
        this.Listen(CustomEventType.OnChangeTicketCoinChallenge, RefreshTicketCoinChallenge);
    }
}
