/*
 * Opens a local eight-ball match and lays the developers' panels over it. OnStart puts the menu
 * away and starts the match without waiting for it. After that the gear button opens the menu, and
 * choosing an entry closes the menu and shows its panel. The panels are switched independently, so
 * the physics and shot sliders can be open side by side.
 */
using Pool.Frontend;
using static Pool.Engine.Ui;

namespace PoolGame.UI;

/// <summary>The developers' menu, over a game of eight-ball on one screen.</summary>
public sealed class DebugUI : Component
{
    [AutoLink("DebugMenuButton")] Node debugMenuButton = null!;
    [AutoLink("DebugMenu")] Node debugMenu = null!;
    [AutoLink("ConfigView")] Node configView = null!;
    [AutoLink("DebugPlayerControl")] Node debugPlayerControl = null!;
    [AutoLink("DebugNetworking")] Node debugNetworking = null!;

    public void ShowDebugMenu() => SetMenuShown(true);

    public void HideDebugMenu() => SetMenuShown(false);

    public void ShowConfigView() => ShowPanel(configView);

    public void ShowDebugPlayerControlUI() => ShowPanel(debugPlayerControl);

    public void ShowDebugNetworkingUI() => ShowPanel(debugNetworking);

    protected override void OnCreate() => AutoLinkAttribute.Link(this);

    protected override void OnStart()
    {
        // Build leaves the menu visible, so it has to be put away here; this also brings out the
        // gear button.
        HideDebugMenu();
        configView.SetActive(false);
        debugPlayerControl.SetActive(false);
        StartMatch().Forget();
    }

    // Under the players' bars, so that the two panels line up at the top.
    const float PanelTop = 330;

    /// <summary>
    /// The names in this tree, including those the panels give themselves, are what the AutoLink
    /// fields search for. The two slider panels stand 490 units to either side of the middle.
    /// </summary>
    [Scene(DevScenes.Tuning)]
    static Node Build() => Cover(
            "DebugUI",
            ConfigView.Build().Hidden().Pivoted(Anchors.Top).At(-490, PanelTop),
            DebugPlayerControl.Build().Hidden().Pivoted(Anchors.Top).At(490, PanelTop),
            Kit.IconButton("DebugMenuButton", Icons.Gear, (DebugUI ui) => ui.ShowDebugMenu()).At(-915, -462),
            DevScenes.Sheet(
                "DebugMenu",
                "调试",
                DevScenes.Button("物理参数", (DebugUI ui) => ui.ShowConfigView()),
                DevScenes.Button("击球控制", (DebugUI ui) => ui.ShowDebugPlayerControlUI()),
                DevScenes.Button("网络测试", (DebugUI ui) => ui.ShowDebugNetworkingUI()),
                DevScenes.Button("收起", (DebugUI ui) => ui.HideDebugMenu(), Tone.Gold)).At(-800, -260),
            DebugNetworking.Build().Hidden())
        .With(new Layer((int)UIWindowType.Debug))
        .With<DebugUI>();

    static async Task StartMatch()
    {
        // The managers have to be ready before a game is set up, and the mode is chosen before
        // StartGame runs. A local mode also suits the network panel, whose updates empty the queue
        // of commands that an online match would read.
        await GM.Instance.Init();
        Global.eightBallGameMode = Game.GAME_MODE_LOCAL_PVP;
        RulesEightBallManager.Instance.SetPopupDonotPopAnyMore();
        Global.StartGame(Game.GAME_TYPE_EIGHT_BALL);
        UIManager.instance.OpenPage(PageType.GamePlayPVPUI);
    }

    /// <summary>
    /// Button and menu take turns: exactly one of them is active.
    /// </summary>
    void SetMenuShown(bool isShown)
    {
        debugMenuButton.SetActive(!isShown);
        debugMenu.SetActive(isShown);
    }

    void ShowPanel(Node panel)
    {
        HideDebugMenu();
        panel.SetActive(true);
    }
}
