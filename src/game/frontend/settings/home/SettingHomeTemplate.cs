/*
 * Builds the node tree of the home settings page. Build gives Kit.Page the column of tabs and
 * three panels, then adds the home button, the currency bars and SettingHomeUI, which receives the
 * tab clicks. Each panel carries its own window component, whose AutoLink fields look for node
 * names such as SliderMusic, RulesTitle or Version, so a name has to change in both places. The
 * panels start hidden.
 */
using Pool.Cues;
using Pool.Modes;
using static Pool.Engine.Ui;

namespace Pool.Frontend;

/// <summary>The settings page: tabs at the left, and one of three panels beside them.</summary>
static class SettingHomeTemplate
{
    /// <summary>
    /// The width that the tab column and the gap beside it leave of the page.
    /// </summary>
    const float PanelWidth = Space.PageWidth - Kit.SideTabWidth - Space.Large;
    /// <summary>
    /// Takes a Huge margin and a Small padding off each side of the panel; the Small matches the
    /// padding of the well in Group.
    /// </summary>
    const float RowWidth = PanelWidth - 2 * Space.Huge - 2 * Space.Small;

    static readonly ShapeStyle Nameplate = Surfaces.Raised with { Edge = Surfaces.GoldEdge, EdgeWidth = 3 };
    static readonly TextStyle Quiet = TextStyles.Body.In(Palette.Secondary);
    /// <summary>
    /// Runs from gold at 60% opacity to fully transparent, for the line that trails off beside a
    /// group's heading.
    /// </summary>
    static readonly ShapeStyle Rule = new() { Fill = Brush.Horizontal(Palette.Gold.WithAlpha(0.6f), Palette.Gold.WithAlpha(0)) };

    [Template("Assets/Prefabs/UI/SettingHomeUI.prefab")]
    static Node Build() => Kit.Page("设置", (SettingHomeUI page) => page.OnBtnBack(), Tabs(), Settings(), Rules(), About())
        .WithHome((SettingHomeUI page) => page.OnBtnHome())
        .WithCurrencies(
            Kit.CurrencyBar("", Icons.Coin, "CoinAmount")
                .With(new HeaderCurrencyClickHandler { goodsId = GoodsId.GoldenCoin }),
            Kit.CurrencyBar("", Icons.Diamond, "DiamondAmount")
                .With(new HeaderCurrencyClickHandler { goodsId = GoodsId.Diamond }))
        .With<SettingHomeUI>();

    static Node Tabs() => Column(
            Space.Small,
            Tab("TabSettings", "设置", Icons.Gear, page => page.OnTabSettings()),
            Tab("TabRules", "规则", Icons.Tasks, page => page.OnTabRules(), SubTabs()),
            Tab("TabAbout", "关于", Icons.Help, page => page.OnTabAbout()))
        .Named("Tabs").Pinned(Anchors.TopLeft);

    /// <summary>
    /// The outer node takes the tab's name, while the clickable part is called "Item" in each tab.
    /// Tabs without sub-tabs pass null for them.
    /// </summary>
    static Node Tab(string name, string text, Sprite icon, Action<SettingHomeUI> onClick, Node? subTabs = null) =>
        Column(0, Kit.SideTab("Item", text, icon).OnClick(onClick), subTabs).Named(name);

    /// <summary>
    /// The holder starts with height 0 under a Mask, so its rows are cut off and take no room until
    /// it is given a height. Showing all three takes 3 * SubTabItemHeight. Select also passes each
    /// value's index, which becomes the row.
    /// </summary>
    static Node SubTabs() => Holder("TabRulesSubTab", Enum.GetValues<RulesSubTab>().Select(SubTab))
        .Sized(Kit.SideTabWidth, 0).With<Mask>();

    /// <summary>
    /// Places a sub-tab by its row, counted from 0 in the order of the enum: EightBall at y 0,
    /// NineBall at -Height, Snooker at -2 * Height. A new enum value thus gets a row by itself, but
    /// Ball gives it the red of snooker unless a case is added.
    /// </summary>
    static Node SubTab(RulesSubTab subTab, int row)
    {
        const float Height = SettingHomeUI.SubTabItemHeight;
        var button = Kit.SubTab("Item", SettingsManager.GetSubTabRulesTitle(subTab), icon: BallArt.Of(Ball(subTab)));
        return Holder("", button.OnClick((SubTabRulesItemUI item) => item.OnClick()))
            .Sized(Kit.SideTabWidth, Height).Pinned(Anchors.Top, 0, -row * Height).With(new SubTabRulesItemUI(subTab));
    }

    // The ball that stands for a game: its deciding ball, or a red for snooker.
    static int Ball(RulesSubTab subTab) => subTab switch
    {
        RulesSubTab.EightBall => 8,
        RulesSubTab.NineBall => 9,
        _ => 3,
    };

    /// <summary>
    /// The groups hang from the top of the panel and the exit button sits at the bottom, so a
    /// further row narrows the space between them. The exit button opens the confirmation popup
    /// through PanelSettingsUI.
    /// </summary>
    static Node Settings() => Panel(
            "PanelSetting",
            Column(
                Space.Large,
                Group(
                    "声音",
                    VolumeRow("音乐", Icons.Music, Tone.Violet, "SliderMusic", "SwitchMusic"),
                    VolumeRow("音效", Icons.Sound, Tone.Blue, "SliderSound", "SwitchSound")),
                Group(
                    "操作",
                    SettingControls.SwitchRow("SwitchVibrate", "震动", Icons.Vibrate, Tone.Green, RowWidth),
                    SettingControls.SensitivityRow("SliderSensitivity", RowWidth))).Pinned(Anchors.Top, 0, -28),
            Kit.TextButton("BtnExit", "退出游戏", Tone.Red).OnClick((PanelSettingsUI panel) => panel.OnBtnExit())
                .Pinned(Anchors.Bottom, 0, 44))
        .With<PanelSettingsUI>();

    /// <summary>A heading over a hollow that holds its rows.</summary>
    static Node Group(string heading, params Node[] rows)
    {
        // The line beside the heading is 180 narrower than the rows, which leaves that much for
        // the heading and the gap. A longer heading would make the two together wider than the
        // rows.
        var well = new LineLayout(Axis.Vertical, Space.Small) { Padding = Space.Small };
        return Laid(
            new LineLayout(Axis.Vertical, Space.Small) { Alignment = Anchors.Left },
            Row(Space.Medium, Kit.SectionHeading(heading), Box("", Rule).Sized(RowWidth - 180, 2)),
            Laid(well, rows).With(new Shape(Surfaces.Well)));
    }

    /// <summary>
    /// Joins a slider and a switch into one node, since SettingRow takes a single control. The
    /// switch is drawn as on only at first; SwitchButton moves it to the recorded state when it
    /// starts. The slider ends at 100, so the recorded volumes are on that scale too.
    /// </summary>
    static Node VolumeRow(string caption, Sprite icon, Tone tone, string sliderName, string switchName)
    {
        var toggle = Kit.Switch(switchName, isOn: true).With<SwitchButton>();
        var controls = Row(Space.Huge, Kit.Slider(sliderName, 780, max: 100), toggle);
        return SettingControls.SettingRow(caption, icon, tone, RowWidth, controls);
    }

    /// <summary>
    /// Title and document are only named here; PanelRulesUI writes both when a sub-tab is chosen.
    /// </summary>
    static Node Rules() => Panel(
            "PanelRules",
            Kit.OrnateHeading("", "RulesTitle").Scaled(1.3f).Pinned(Anchors.Top, 0, -30),
            Kit.Document("RulesContent", RowWidth, 740).Pinned(Anchors.Bottom, 0, 36))
        .With<PanelRulesUI>();

    /// <summary>
    /// Version and Developer are empty because PanelAboutUI fills them on creation. EditionNumber,
    /// in spite of its name, holds a fixed line of advice on healthy playing.
    /// </summary>
    static Node About() => Panel(
            "PanelAbout",
            Kit.Clip(Kit.Shine("", 820).At(0, 180)),
            ModeCards.Illustration("ladder_champion").Sized(440, 385).At(0, 225).Bobbing(6, 4),
            Column(
                Space.Medium,
                Box("", Nameplate, Column(Space.Tiny, Text("Version", "", TextStyles.Heading), Text("Developer", "", Quiet)))
                    .Sized(820, 150),
                Kit.Well(
                    "",
                    1240,
                    72,
                    Text("EditionNumber", "适度游戏益脑，沉迷游戏伤身。合理安排时间，享受健康生活。", TextStyles.Caption))).At(0, -125),
            Row(
                Space.Large,
                Kit.BlueButton("BtnUserAgreement", "用户协议", (PanelAboutUI panel) => panel.OnUserAgreement()),
                Kit.BlueButton("BtnUserPrivacy", "隐私政策", (PanelAboutUI panel) => panel.OnUserPrivacy()))
                .Pinned(Anchors.Bottom, 0, 56))
        .With<PanelAboutUI>();

    /// <summary>
    /// Gives the panels the same size and place at the right, so two shown together would cover
    /// each other. For that reason each starts hidden, and the page has to show the chosen one.
    /// </summary>
    static Node Panel(string name, params IEnumerable<Node?> children) =>
        Kit.Panel(name, PanelWidth, Space.BodyHeight, children).Pinned(Anchors.Right).FadingIn().Hidden();
}
