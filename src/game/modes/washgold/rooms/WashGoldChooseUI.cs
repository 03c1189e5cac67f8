/*
 * Runs the room page: each showing makes the room that fits the balance the current one, refreshes
 * coins and cards, and starts the new player's guide or opens the rules. TryRoom compares a chosen
 * room with the balance and either enters it or opens a popup that offers coins or points to a
 * better room. Enter stores the room in WashGoldChooseManager before it switches to the match
 * page.
 */
using Pool.Cues;
using Pool.Frontend;
using Pool.Ladder;

namespace Pool.Modes;

/// <summary>The entry to wash gold: its four rooms, and the ways to more happy coins.</summary>
public sealed class WashGoldChooseUI : BaseWindow
{
    /// <summary>
    /// Lives as long as the page object, so the counts and their five-minute timer carry over from
    /// one showing to the next.
    /// </summary>
    readonly OnlineCounts online = new();

    [AutoLink("ModeName")] Label modeName = null!;
    [AutoLink("WashGoldModeCards")] Node washGoldModeCards = null!;
    [AutoLink("HappyCoinAmount")] Label happyCoinAmount = null!;
    [AutoLink(nameof(UserGuideWashGoldChooseUI))] UserGuideWashGoldChooseUI userGuideWashGoldChooseUI = null!;

    static WashGoldChooseManager Rooms => WashGoldChooseManager.Instance;

    static long Balance => GameData.Instance.data.happyCoin;

    /// <summary>
    /// Worked out anew at each read. Taking the first entry relies on the manager returning at
    /// least one room for the balance, zero included.
    /// </summary>
    static WashGoldModeInfo FittingRoom => Rooms.GetAppropriateModesByCoins(Balance)[0];

    public void OnBtnHome() => OnBtnBack();

    public void OnBtnBack() => this.Visit(PageType.MainUI);

    public void OnBtnPresent()
    {
        userGuideWashGoldChooseUI.HideGuidePresent();
        ClickOpen(PageType.WashGoldPopupPresentUI);
    }

    public void OnBtnGift() => ClickOpen(PageType.WashGoldPopupGiftUI);

    public void OnBtnTip() => ClickOpen(PageType.RulesWashGoldUI);

    public void OnBtnRank()
    {
        SoundManager.Instance.PlayBtnClick();
        WashGoldWealthRankManager.Instance.GetRankInfo(() =>
        {
            // The list may arrive when the player is at the table already.
            if (Node.ActiveInHierarchy)
            {
                UIManager.instance.OpenPage(PageType.WashGoldWealthRankUI);
            }
        });
    }

    public void OnBtnHappyShop()
    {
        SoundManager.Instance.PlayBtnClick();
        // The return page is pushed and the shop's tab chosen before the switch, so the shop opens
        // with both in place.
        PageNavigationManager.Instance.PushPage(PageType.WashGoldChooseUI);
        ShopManager.tab = ShopTab.ExchangeCoins;
        this.SwitchTo(PageType.ShopUI);
    }

    public void OnBtnStart()
    {
        userGuideWashGoldChooseUI.HideGuideQuickStart();
        SoundManager.Instance.PlayBtnClick();
        TryRoom(Rooms.currentWashGoldModeInfo.mode);
    }

    /// <summary>Goes to matching if the balance fits the room; otherwise points to a higher room, or offers coins.</summary>
    public void TryRoom(WashGoldMode mode)
    {
        // Three cases in order: a fitting balance enters at once; too few coins open the daily
        // present while one can be claimed, and the gift offer otherwise; too many coins open the
        // tip. If no test holds, nothing happens.
        if (Rooms.IsCoinsFitMode(mode, Balance))
        {
            Enter(Rooms.GetDataItemByMode(mode)!);
        }
        else if (!Rooms.IsCoinsEnough(mode, Balance))
        {
            bool hasPresent = WashGoldPopupPresentManager.Instance.CanClaim();
            UIManager.instance.OpenPage(hasPresent ? PageType.WashGoldPopupPresentUI : PageType.WashGoldPopupGiftUI);
        }
        else if (Rooms.IsModeOverLow(mode, Balance))
        {
            var tip = WashGoldPopupTipManager.Instance;
            // The action and the text must be set before the page opens, because the popup reads
            // its text as it is enabled.
            tip.ActionOnPlay = ActionOnPlay;
            tip.popupText = $"您的欢乐币太多了~\n赶紧前往{Rooms.GetModeName(FittingRoom.mode)}吧";
            UIManager.instance.OpenPage(PageType.WashGoldPopupTipUI);
        }
    }

    /// <summary>
    /// Looks up the room at the press, so it goes by the balance of that moment and not by the one
    /// the tip was written for.
    /// </summary>
    public void ActionOnPlay() => Enter(FittingRoom);

    public void RefreshCoin() => happyCoinAmount.Text = Util.FormatAmountByTenThousand(Balance, lowerCase: true);

    public void SetModeName() => modeName.Text = Rooms.GetModeName(Rooms.currentWashGoldModeInfo.mode);

    public override void OnClose()
    {
        // Introduce opens the rules only while this flag is set, so they do not come up at the
        // next showing unless it is set again.
        RulesWashGoldManager.Instance.drivingEnter = false;
        // The tip and the rank list open over this page and must not stay behind once it is gone.
        UIManager.instance.ClosePage(PageType.WashGoldPopupTipUI);
        UIManager.instance.ClosePage(PageType.WashGoldWealthRankUI);
    }

    protected override void OnCreate()
    {
        AutoLinkUI();
        this.Listen(CustomEventType.OnChangeHappyCoin, RefreshCoin);
    }

    protected override void OnEnable()
    {
        Introduce();
        SoundManager.Instance.PlaySwitchPage();
        RefreshCoin();
        // Must come before SetModeName, which reads the current room. It also replaces whatever
        // room was chosen at an earlier showing.
        Rooms.currentWashGoldModeInfo = FittingRoom;
        SetUpCards();
        SetWashGoldModeCardsAmountOnline();
        SetModeName();
        if (Balance > 0)
        {
            WashGoldWealthRankManager.Instance.UpdateRankInfo();
        }

        PrestigeManager.Instance.CheckPrestigeTitleLevelUpPopup().Forget();
    }

    static void ClickOpen(PageType popup)
    {
        SoundManager.Instance.PlayBtnClick();
        UIManager.instance.OpenPage(popup);
    }

    void Enter(WashGoldModeInfo room)
    {
        // Cards, quick start and tip can all lead here, and the guard lets only one press store a
        // room and switch.
        if (this.FirstPress())
        {
            Rooms.currentWashGoldModeInfo = room;
            this.SwitchTo(PageType.WashGoldMatchUI);
        }
    }

    /// <summary>A new player is led by the hand; anyone else who comes from the main page is shown the rules.</summary>
    void Introduce()
    {
        var rules = RulesWashGoldManager.Instance;
        // The guide takes precedence over the rules. Its first step points to the daily present,
        // and closing that popup brings the second; the listener lasts only until this page is
        // hidden.
        if (!UserGuideManager.Instance.HomeGuideFinished())
        {
            userGuideWashGoldChooseUI.StartGuideHappyPresent();
            this.ListenUntilHidden(CustomEventType.OnWashGoldPopupPresentUIClosed, GuideToQuickStart);
        }
        else if (rules.drivingEnter && !rules.IfPopupDonotPopAnyMore())
        {
            UIManager.instance.OpenPage(PageType.RulesWashGoldUI);
        }
    }

    void GuideToQuickStart()
    {
        // Asked again because the guide may have been finished since the listener was set.
        if (!UserGuideManager.Instance.HomeGuideFinished())
        {
            userGuideWashGoldChooseUI.StartGuideQuickStart();
        }
    }

    /// <summary>
    /// Works because the template builds one card per entry of Rooms.data, in the same order.
    /// </summary>
    WashGoldModeCardUI CardAt(int index) => washGoldModeCards.Children[index].Require<WashGoldModeCardUI>();

    void SetUpCards()
    {
        foreach (var (index, room) in Rooms.data.Index())
        {
            CardAt(index).Init(room.mode);
        }
    }

    void SetWashGoldModeCardsAmountOnline()
    {
        // Within five minutes of the last refresh the cards keep the counts they have. The timer
        // starts at 0, so the first showing fills them.
        if (!online.CanRefreshAmountsOnline())
        {
            return;
        }

        for (int index = 0; index < Rooms.data.Count; index++)
        {
            CardAt(index).SetAmountOnLine(online.GetAmountsOnline(index));
        }
    }
}
