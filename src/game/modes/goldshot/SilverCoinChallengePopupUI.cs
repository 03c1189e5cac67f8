/*
 * Lets the player choose how many tickets to stake, then takes them and starts gold shot. OnEnable
 * derives the allowed range from the tickets owned, and the stepper and the slider both go through
 * purchaseAmount, which clamps the value and updates the two labels and the slider. OnBtnStart
 * offers a ticket video instead when there is nothing to stake.
 */
using Pool.Frontend;
using PoolGame;

namespace Pool.Modes;

/// <summary>Lets the player stake tickets on a game of gold shot.</summary>
public sealed class SilverCoinChallengePopupUI : BaseWindow
{
    public int purchaseAmountMin = 1;
    public int purchaseAmountMax;

    [AutoLink("AmountTicketUse1")] Label amountTicketUse1 = null!;
    [AutoLink("AmountTicketUse2")] Label amountTicketUse2 = null!;
    [AutoLink("TicketTotal")] Label ticketTotal = null!;
    [AutoLink("SliderAmount")] Slider sliderAmount = null!;
    [AutoLink("PriceText")] Label priceText = null!;

    /// <summary>The stake; 0 only for a player without tickets.</summary>
    public int purchaseAmount
    {
        get;
        set
        {
            // The upper bound is applied last and so wins when no tickets are owned: with a
            // minimum of 1 and a maximum of 0, a value of 1 becomes 0. Math.Clamp would throw on
            // such a range.
            field = Math.Min(Math.Max(value, purchaseAmountMin), purchaseAmountMax);
            amountTicketUse1.Text = amountTicketUse2.Text = $"{field}";
            sliderAmount.SetSilently(field);
        }
    }

    static GameDataStruct Record => GameData.Instance.data;

    static SilverCoinChallengePopupManager Challenge => SilverCoinChallengePopupManager.Instance;

    public void OnBtnStart()
    {
        if (!this.FirstPress())
        {
            return;
        }

        SoundManager.Instance.PlayBtnClick();
        // Compared with the tickets owned now, as the count may have changed since OnEnable set
        // the maximum.
        int stake = (int)Math.Min(purchaseAmount, Record.ticketSilverCoinChallenge);
        if (stake <= 0)
        {
            Challenge.Videos.Offer(
                PageType.SilverCoinChallengePopupUI, Challenge.GetClaimCountMax(), () => Record.ticketSilverCoinChallenge++);
            return;
        }

        Record.ticketSilverCoinChallenge -= stake;
        Challenge.multiplyingPower = stake;
        EventCenter.Broadcast(CustomEventType.OnChangeTicketCoinChallenge);
        GameData.Instance.Save();
        Global.StartGoldShotGame();
        TicketGames.Enter(this, PageType.GamePlayGoldShot);
        AnalyticsManage.Instance.SendEvent("button_scoin");
    }

    public void OnBtnIncrease()
    {
        if (purchaseAmount < purchaseAmountMax)
        {
            purchaseAmount++;
        }
        else
        {
            Toast.Show(purchaseAmountMax == 0 ? "门票不足" : "数量已达上限");
        }
    }

    public void OnBtnDecrease() => purchaseAmount--;

    public void OnBtnClose() => this.Dismiss();

    public void SetTicketTotal() => ticketTotal.Text = $"{Record.ticketSilverCoinChallenge}";

    protected override void OnCreate()
    {
        AutoLinkUI();
        OnSliderAmountChanged();
        priceText.Text = $"{Global.GoldShotCoinPerBall}";
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlayCommonPopup();
        SetTicketTotal();
        // The limits must be set before purchaseAmount, whose setter uses them. Five tickets give
        // a range of 1 to 5, none gives 0 to 0.
        purchaseAmountMax = (int)Math.Clamp(Record.ticketSilverCoinChallenge, 0, int.MaxValue);
        sliderAmount.Min = Math.Min(purchaseAmountMin, purchaseAmountMax);
        sliderAmount.Max = purchaseAmountMax;
        purchaseAmount = purchaseAmountMin;
    }

    /// <summary>
    /// Subscribes the handler, so it must run just once per page. The cast drops fractions, and the
    /// setter moves the slider back to the whole number.
    /// </summary>
    void OnSliderAmountChanged() => sliderAmount.Changed += value => purchaseAmount = (int)value;
}
