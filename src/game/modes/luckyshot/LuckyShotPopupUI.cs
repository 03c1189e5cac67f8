/*
 * Shows the prizes and trades one ticket for a game. With no ticket left, the start button offers
 * a video through the shared Videos counter instead, and no game starts on that press.
 */
using Pool.Frontend;
using PoolGame;
using static Pool.Modes.LuckyShotPopupManager;

namespace Pool.Modes;

/// <summary>Shows lucky shot's prizes and starts a game for a ticket.</summary>
public sealed class LuckyShotPopupUI : BaseWindow
{
    [AutoLink("WhiteRewardAmount")] Label whiteRewardAmount = null!;
    [AutoLink("BlueRewardAmount")] Label blueRewardAmount = null!;
    [AutoLink("RedRewardAmount")] Label redRewardAmount = null!;
    [AutoLink("YellowRewardAmount")] Label yellowRewardAmount = null!;

    static GameDataStruct Record => GameData.Instance.data;

    public void OnBtnStart()
    {
        if (!this.FirstPress())
        {
            return;
        }

        SoundManager.Instance.PlayBtnClick();
        if (Record.ticketLuckyShot <= 0)
        {
            // The callback is what grants the ticket. It reads Record afresh when it runs, so the
            // ticket goes to the game data in use at that moment.
            Videos.Offer(PageType.LuckyShotPopupUI, ClaimCountMax, () => Record.ticketLuckyShot++);
            return;
        }

        Record.ticketLuckyShot--;
        // Sent after the count has dropped, so listeners read the new number. The spent ticket is
        // then saved before the game starts.
        EventCenter.Broadcast(CustomEventType.OnChangeTicketLuckyShot);
        GameData.Instance.Save();
        Global.StartLuckyShotGame(0);
        TicketGames.Enter(this, PageType.GamePlayLuckyShotUI);
        AnalyticsManage.Instance.SendEvent("button_lucky");
    }

    public void OnBtnClose() => this.Dismiss();

    protected override void OnCreate()
    {
        AutoLinkUI();
        whiteRewardAmount.Text = $"{WhiteRewardAmount}";
        blueRewardAmount.Text = $"{BlueRewardAmount}";
        redRewardAmount.Text = $"{RedRewardAmount}";
        yellowRewardAmount.Text = $"{YellowRewardAmount}";
    }

    protected override void OnEnable() => SoundManager.Instance.PlayCommonPopup();
}
