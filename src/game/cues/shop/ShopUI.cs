/*
 * Runs the shop page: which tab is chosen, and the balances above it. Tab clicks, the
 * OnOpenShopStickPanel event and the page's own opening meet in Select, which sets the grade
 * list's direction and switches tab, panel and currency bar together. Balance events rewrite the
 * amounts in the bars, hidden ones included, so a bar is up to date when its tab is chosen.
 */
using Pool.Ladder;

namespace Pool.Cues;

/// <summary>The shop: five tabs with a panel each, under the balances that the chosen tab spends or earns.</summary>
public sealed partial class ShopUI : BaseWindow
{
    [AutoLink("currencySticksUI")] readonly Node currencySticksUI = null!;
    [AutoLink("currencyDiamondsUI")] readonly Node currencyDiamondsUI = null!;
    [AutoLink("currencyExchangeCoinsUI")] readonly Node currencyExchangeCoinsUI = null!;
    [AutoLink("currencyHappyShopsUI")] readonly Node currencyHappyShopsUI = null!;
    [AutoLink("tabs")] readonly Node tabs = null!;
    [AutoLink("tabSticks")] readonly Node tabSticks = null!;
    [AutoLink("tabDiamonds")] readonly Node tabDiamonds = null!;
    [AutoLink("tabExchangeCoins")] readonly Node tabExchangeCoins = null!;
    [AutoLink("tabHappy")] readonly Node tabHappy = null!;
    [AutoLink("tabMaterial")] readonly Node tabMaterial = null!;
    [AutoLink("panelSticks")] readonly Node panelSticks = null!;
    [AutoLink("panelDiamonds")] readonly Node panelDiamonds = null!;
    [AutoLink("panelExchangeCoins")] readonly Node panelExchangeCoins = null!;
    [AutoLink("panelHappy")] readonly Node panelHappy = null!;
    [AutoLink("panelMaterial")] readonly Node panelMaterial = null!;

    /// <summary>
    /// Used both to listen and to broadcast on opening; a new currency needs its event here and its
    /// badge name in RefreshCurrency.
    /// </summary>
    static CustomEventType[] BalanceEvents =>
    [
        CustomEventType.OnChangeCoin,
        CustomEventType.OnChangeDiamond,
        CustomEventType.OnChangeHappyCoin,
        CustomEventType.OnChangeTicketLuckyShot,
        CustomEventType.OnChangeTicketCoinChallenge,
    ];

    Node[] CurrencyBars => [currencySticksUI, currencyDiamondsUI, currencyExchangeCoinsUI, currencyHappyShopsUI];

    public void OnTabSticks() => OnTab(ShopTab.Sticks);

    public void OnTabDiamonds() => OnTab(ShopTab.Diamonds);

    public void OnTabExchangeCoins() => OnTab(ShopTab.ExchangeCoins);

    public void OnTabHappy() => OnTab(ShopTab.Happy);

    public void OnTabMaterial() => OnTab(ShopTab.Material);

    public void OnBtnBack()
    {
        this.GoBack();
        SoundManager.Instance.PlayBtnClick();
    }

    public void OnBtnHome()
    {
        this.GoHome();
        SoundManager.Instance.PlayBtnClick();
    }

    public void OnBtnTip() => SoundManager.Instance.PlayBtnClick();

    protected override void OnCreate()
    {
        AutoLinkUI();
        foreach (var changed in BalanceEvents)
        {
            this.Listen(changed, RefreshAllCurrency);
        }

        this.Listen(CustomEventType.OnOpenShopStickPanel, OnTabSticks);
        // Runs once per page, as the clones stay in the list. It is not awaited, so the list has a
        // goal height of 0 until the grades have loaded.
        InitTabSticksSubTab().Forget();
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlaySwitchPage();
        foreach (var changed in BalanceEvents)
        {
            // Brings the amounts up to date with changes made before the page was shown, and tells
            // other listeners as well.
            EventCenter.Broadcast(changed);
        }

        // ShopManager.tab must be set before the page opens to start on another tab. Select is
        // called directly because OnTab would add a click sound.
        Select(ShopManager.tab);
        PrestigeManager.Instance.CheckPrestigeTitleLevelUpPopup().Forget();
    }

    protected override void OnDisable()
    {
        // A requested tab counts for one showing; the next opens on the cues unless told
        // otherwise.
        ShopManager.tab = ShopTab.Sticks;
        ResetTabSticksSubTab();
    }

    /// <summary>
    /// Picks each balance by the badge's node name, so those names must match ShopTemplate. Happy
    /// coins are shortened, the others are written in full.
    /// </summary>
    static void RefreshCurrency(Node bar)
    {
        var record = GameData.Instance.data;
        foreach (var badge in bar.Children)
        {
            badge.Part("Amount").Require<Label>().Text = badge.Name switch
            {
                "SilverCoin" => $"{record.goldenCoin}",
                "Diamond" => $"{record.diamond}",
                "HappyCoin" => Util.FormatAmountByTenThousand(record.happyCoin, lowerCase: true),
                "TicketLuckyShot" => $"{record.ticketLuckyShot}",
                "TicketCoinChallenge" => $"{record.ticketSilverCoinChallenge}",
                _ => "0",
            };
        }
    }

    /// <summary>
    /// Compares by node, so the chosen one must be in the list or everything is hidden.
    /// </summary>
    static void ShowOnly(Node chosen, params Node[] all) => Array.ForEach(all, node => node.SetActive(node == chosen));

    void RefreshAllCurrency() => Array.ForEach(CurrencyBars, RefreshCurrency);

    void OnTab(ShopTab tab)
    {
        Select(tab);
        SoundManager.Instance.PlayBtnClick();
    }

    /// <summary>
    /// A tab without parts is logged and changes nothing, so the former tab stays in view.
    /// </summary>
    void Select(ShopTab tab)
    {
        if (PartsOf(tab) is not var (button, panel, bar))
        {
            Log.Error($"[ShopUI] {tab} 没有对应的 tab");
            return;
        }

        // Only sets the goal; OnUpdate does the sliding over the next frames.
        sticksSubTabIsSliding = tab == ShopTab.Sticks;
        SwitchTab(button);
        SwitchPanel(panel);
        SwitchCurrencyUI(bar);
    }

    (Node Button, Node Panel, Node Bar)? PartsOf(ShopTab tab) => tab switch
    {
        ShopTab.Sticks => (tabSticks, panelSticks, currencySticksUI),
        ShopTab.Diamonds => (tabDiamonds, panelDiamonds, currencyDiamondsUI),
        ShopTab.ExchangeCoins => (tabExchangeCoins, panelExchangeCoins, currencyExchangeCoinsUI),
        ShopTab.Happy => (tabHappy, panelHappy, currencyHappyShopsUI),
        ShopTab.Material => (tabMaterial, panelMaterial, currencySticksUI),
        _ => null,
    };

    void SwitchTab(Node chosen)
    {
        // The children are the outer columns that PartsOf returns, while the highlight belongs on
        // the "Item" inside each.
        foreach (var button in tabs.Children)
        {
            Kit.SelectTab(button.Part("Item"), button == chosen);
        }
    }

    void SwitchPanel(Node panel) => ShowOnly(panel, panelSticks, panelDiamonds, panelExchangeCoins, panelHappy, panelMaterial);

    /// <summary>
    /// Takes a bar rather than a tab because the cue and material tabs share one.
    /// </summary>
    void SwitchCurrencyUI(Node bar) => ShowOnly(bar, CurrencyBars);
}
