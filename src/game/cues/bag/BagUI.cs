/*
 * Turns the showing of the bag page and taps on its tabs into a filled list. Both ways end in
 * Select, which stores the tab in BagManager, marks its button and starts the refresh.
 */
using Pool.Ladder;

namespace Pool.Cues;

/// <summary>The bag: the materials and tools that the player holds, in three tabs.</summary>
public sealed class BagUI : BalancesWindow
{
    [AutoLink("panelEmpty")] readonly Node panelEmpty = null!;
    [AutoLink("tabAll")] readonly Node tabAll = null!;
    [AutoLink("tabBase")] readonly Node tabBase = null!;
    [AutoLink("tabConsumption")] readonly Node tabConsumption = null!;
    [AutoLink("bagPanelContentUI")] readonly BagPanelContentUI bagPanelContentUI = null!;

    public void OnTabAll() => OnTab(BagTab.All, tabAll);

    public void OnTabBase() => OnTab(BagTab.Base, tabBase);

    public void OnTabConsumption() => OnTab(BagTab.Consumption, tabConsumption);

    public void OnBtnBack() => this.Visit(PageType.MainUI);

    public void OnBtnHome() => OnBtnBack();

    public void OnBtnTip() => SoundManager.Instance.PlayBtnClick();

    public void OnBtnSeqRare() => SoundManager.Instance.PlayBtnClick();

    protected override void OnEnable()
    {
        SoundManager.Instance.PlaySwitchPage();
        BroadcastBalances();
        // The fill sets the notice only after its rows are known, so one left from an earlier
        // showing is hidden here first.
        panelEmpty.SetActive(false);
        // Calls Select directly, because OnTab would skip the fill when BagManager already holds
        // All, as it does at first.
        Select(BagTab.All, tabAll);
        PrestigeManager.Instance.CheckPrestigeTitleLevelUpPopup().Forget();
    }

    void OnTab(BagTab tab, Node button)
    {
        SoundManager.Instance.PlayBtnClick();
        // A tap on the current tab only clicks; the cards and the scroll position stay.
        if (BagManager.Instance.tab != tab)
        {
            Select(tab, button);
        }
    }

    void Select(BagTab tab, Node button)
    {
        // Must precede Refresh, which reads the tab from BagManager.
        BagManager.Instance.tab = tab;
        SwitchTab(button);
        bagPanelContentUI.Refresh().Forget();
    }

    void SwitchTab(Node chosen)
    {
        foreach (var button in new[] { tabAll, tabBase, tabConsumption })
        {
            Kit.SelectTab(button.Part("Item"), button == chosen);
        }
    }
}
