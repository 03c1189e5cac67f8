/*
 * Lays out the profile page in two forms that share the name card, the panel frame and the
 * prestige pieces. The node names are the contract with the page classes, whose AutoLink fields
 * look for the same strings, so a name must change in both places. In the tabbed form the card and
 * both panels each carry their own component, while in the single view the page's own component
 * serves everything. Texts are built empty and are filled in when those components are enabled.
 */
using Pool.Cues;
using static Pool.Engine.Ui;

namespace Pool.Ladder;

/// <summary>Both forms of the profile: a member's card at the left and a panel at the right.</summary>
static class PersonalInfoTemplates
{
    const string Title = "个人信息";
    const float CardWidth = 540;
    /// <summary>
    /// The panel takes the page width that the card and one gap leave over. InnerWidth then takes a
    /// margin off both sides, so widening the card narrows the rows and the strip of title cards.
    /// </summary>
    const float PanelWidth = Space.PageWidth - CardWidth - Space.Medium;
    const float InnerWidth = PanelWidth - 2 * Space.Medium;
    const float FieldWidth = 860;

    /// <summary>
    /// The card's handlers are typed to PlayerIdentityUI, the base of the component put on the
    /// card, so its presses reach the card rather than the page.
    /// </summary>
    [Template("Assets/Prefabs/UI/PersonalInfoNew/PersonalInfoNewUI.prefab")]
    static Node BuildTabbed() => Kit.Page(
        Title,
        (PersonalInfoNewUI page) => page.OnBtnBack(),
        NameCard<PlayerIdentityUI>(card => card.OnBtnEditName(), card => card.OnBtnEditSign())
            .Named("WorkCardUI").With<PersonalInfoWorkCardUI>(),
        Panel(Tabs().Pinned(Anchors.Top, 0, -20), InfoPanel(), TitlePanel()))
        .WithBackdrop(Backdrops.HallEmerald)
        .WithHome((PersonalInfoNewUI page) => page.OnBtnHome())
        .WithCurrencies(HeaderCurrencyClickHandler.CoinAndDiamondBars())
        .With<PersonalInfoNewUI>();

    /// <summary>
    /// Here the name card is typed to PersonalInfoUI, because the page itself holds the nickname,
    /// signature and avatar. The progress bar is built with the same constant that the page later
    /// multiplies by the player's share.
    /// </summary>
    [Template(PersonalInfoUI.Address)]
    static Node BuildSingleView() => Kit.Page(
        Title,
        (PersonalInfoUI page) => page.OnBtnBack(),
        NameCard<PersonalInfoUI>(page => page.OnBtnEditName(), page => page.OnBtnEditSign()),
        Panel(
            LevelMedal().At(-570, 290),
            Text("CurrentLevelText", "", TextStyles.Display.Left().OfSize(64)).At(-455, 292),
            PrestigeLook.Progress(PersonalInfoUI.BarWidth).At(250, 290),
            PrestigeLook.Cards(InnerWidth).Pinned(Anchors.Bottom, 0, Space.Medium)))
        .WithBackdrop(Backdrops.HallEmerald)
        .WithHome((PersonalInfoUI page) => page.OnBtnHome())
        .WithCurrencies(HeaderCurrencyClickHandler.CoinAndDiamondBars())
        .With<PersonalInfoUI>();

    // The same laurel badge as the tabbed profile's, with a star in its field: the level itself is written beside it.
    static Node LevelMedal() => Holder(
            "",
            Kit.Glow("", Palette.Gold.WithAlpha(0.45f), 300).Pulsing(0.06f, 3),
            Picture("", "Assets/Textures/PrestigeTitleLevelUpPopup/badge.png").Sized(210),
            Kit.Icon("", Icons.Star, 84))
        .Sized(210);

    static Node Panel(params Node[] children) => Kit.Panel("", PanelWidth, Space.BodyHeight, children).Pinned(Anchors.Right);

    /// <summary>
    /// The type parameter is the component that receives the two edit presses. The whole name or
    /// signature box can be pressed, and the pencil in it is only a picture. The name's right inset
    /// of 72 keeps long names clear of that pencil.
    /// </summary>
    static Node NameCard<T>(Action<T> onEditName, Action<T> onEditSign) where T : class => Picture("", ProfileArt.NameCard)
        .Pinned(Anchors.Left)
        .Holding(
            Text("", "俱乐部会员", TextStyles.Strong.In(Palette.PaleGold)).At(0, 366),
            Kit.Shine("", 480, Palette.PaleGold.WithAlpha(0.6f)).At(0, 160),
            Kit.Avatar("IconAvatar", 260).At(0, 160),
            Box(
                "BtnCardName",
                Surfaces.Groove,
                Text("Nickname", "", TextStyles.Heading).Stretched(new Insets(Space.Medium, 0, 72, 0)).ForPlayerName(),
                Pencil().Pinned(Anchors.Right, -Space.Medium))
                .Sized(440, 84).At(0, -84).Pressable(onEditName),
            Box(
                "BtnCardSign",
                Surfaces.Well,
                Kit.Icon("", ProfileArt.Quote, 44).Pinned(Anchors.TopLeft, 28, -22),
                Text("Signdesc", "", TextStyles.Paragraph.OfSize(32).In(Palette.PaleGold)).Plain()
                    .Stretched(new Insets(28, 22, 24, 12)),
                Pencil().Pinned(Anchors.BottomRight, -Space.Medium, 18))
                .Sized(440, 200).At(0, -252).Pressable(onEditSign));

    static Node Pencil() => Kit.Icon("", Icons.Edit, 38).Tinted(Palette.Gold);

    static Node Tabs() => Kit.TabStrip(
        "",
        Tab("TabInfo", "资料", page => page.OnTabInfo()),
        Tab("TabTitle", "称号", page => page.OnTabTitle()));

    /// <summary>
    /// The strip's generic part names are replaced by ones made from the tab's name. "TabTitle"
    /// gives TabTitleActive, TabTitleInactive and TabTitleRedDot, which are the names
    /// PersonalInfoNewUI links.
    /// </summary>
    static Node Tab(string name, string text, Action<PersonalInfoNewUI> onClick) => Kit.TopTab(name, text).OnClick(onClick)
        .Renaming(Kit.TabSelected, $"{name}Active")
        .Renaming(Kit.TabUnselected, $"{name}Inactive")
        .Renaming(Kit.RedDotName, $"{name}RedDot");

    /// <summary>
    /// The badge brings the CurrentLevelText label and the counter is TextLength.
    /// PersonalInfoPanelInfoUI fills both, beside the name and signature it inherits.
    /// </summary>
    static Node InfoPanel()
    {
        var banner = Picture("", ProfileArt.Banner).Holding(
            Kit.Glow("", Palette.Gold.WithAlpha(0.45f), 400).At(-470, 0).Pulsing(0.06f, 3),
            PrestigeLook.LevelBadge(330).At(-470, 4),
            Text("", "声望等级", TextStyles.Display.Left().OfSize(66)).At(-280, 44),
            Text("", "参加排位赛和洗金模式可获得声望\n提升等级，解锁新模式与称号奖励", TextStyles.Caption.Left().In(Palette.Text)).At(-280, -54));
        var counter = Text("TextLength", "", TextStyles.Caption.Right()).Pinned(Anchors.Right, -Space.Medium);
        // The portrait is 84 wide, and the nickname's indent of 130 makes the text start to the
        // right of it. The signature has no portrait and starts at the ordinary margin.
        var portrait = Kit.Avatar("IconAvatar", 84).Pinned(Anchors.Left, Space.Medium);
        return Cover(
            "PanelInfoUI",
            banner.At(0, 133),
            InfoRow("昵称", "BtnEditName", Field("Nickname", 130, portrait), panel => panel.OnBtnEditName()).At(0, -153),
            InfoRow("个人签名", "BtnEditSign", Field("Signdesc", Space.Medium, counter), panel => panel.OnBtnEditSign()).At(0, -337))
            .FadingIn().With<PersonalInfoPanelInfoUI>();
    }

    static Node InfoRow(string caption, string buttonName, Node field, Action<PlayerIdentityUI> onEdit) => Kit.ListRow(
        "",
        InnerWidth,
        168,
        Kit.SectionHeading(caption).Pinned(Anchors.Left, 32),
        field.At(-4, 0),
        Kit.TextButton(buttonName, "修改", Tone.Blue, new Vector2(190, 84), Icons.Edit).OnClick(onEdit)
            .At(547, 0));

    /// <summary>
    /// The right inset of 120 keeps the text clear of what is pinned at that end, such as the
    /// signature's counter.
    /// </summary>
    static Node Field(string labelName, float indent, Node extra) => Kit.Well(
        "",
        FieldWidth,
        112,
        Text(labelName, "", TextStyles.Body.Left()).Stretched(new Insets(indent, 0, 120, 0)).ForPlayerName(),
        extra);

    /// <summary>
    /// Starts hidden because the info tab is selected first, and SelectTab shows it. Its component
    /// takes the full bar width from the bar's parent, here 1090, so a share of one half grows the
    /// bar to 545.
    /// </summary>
    static Node TitlePanel() => Cover(
        "PanelTitleUI",
        PrestigeLook.LevelBadge(200).At(-570, 268),
        PrestigeLook.Progress(1090).At(105, 256),
        PrestigeLook.Cards(InnerWidth).Pinned(Anchors.Bottom, 0, Space.Medium))
        .FadingIn().Hidden().With<PersonalInfoPanelTitleUI>();
}
