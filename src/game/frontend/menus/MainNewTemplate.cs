/*
 * Builds the node tree of the main menu, on which MainNewUI then works. Build places the header,
 * the gift column, three columns of mode cards and the dock, and lays the home guide over them.
 * Clicks are bound to methods of MainNewUI, some of them inherited from MainWindow. The node names
 * are a contract: the page finds its labels, badges and buttons by them, so a rename here needs
 * the same rename there.
 */
using Pool.Cues;
using Pool.Modes;
using static Pool.Engine.Ui;
using static Pool.Frontend.MainPieces;
using static Pool.Modes.ModeCards;

namespace Pool.Frontend;

/// <summary>The hall: the player along the top, the gifts down the left, six modes in the middle and the dock below.</summary>
static class MainNewTemplate
{
    [Template("Assets/Prefabs/UI/MainNewUI/MainNewUI.prefab")]
    static Node Build()
    {
        // These two cards are kept in variables because the guide must be given the very nodes
        // that stand in the row: its spotlight follows their place on the page.
        var (ladder, washGold) = (Ladder(), WashGold());
        var modes = Row(
            Space.Medium,
            ladder,
            Column(Space.Medium, washGold, Levels()),
            Column(Space.Medium, Leisure(), Classic(), ScoreMode()));
        // The gift column hangs from its top left corner at 14 + 732 / 2 = 380, level with the top
        // edge of the large card, so it grows downwards when buttons are added.
        return Kit.BarePage(
                Backdrops.Hall,
                Profile(Kit.Avatar("IconAvatar", 124)).Pinned(Anchors.Left, 0, TopBarY),
                Belongings().Pinned(Anchors.Right, 0, TopBarY),
                Gifts().Pinned(Anchors.Left).Pivoted(Anchors.TopLeft).At(0, ModesY + LargeCard.Y / 2),
                modes.At(ModesX, ModesY),
                Footer().At(ModesX, DockY))
            .Holding(UserGuideHomeUI.Build(ladder, washGold))
            .With<MainNewUI>();
    }

    /// <summary>
    /// The battery starts hidden and appears when the page has read a level. The diamond bar's
    /// button leads to the diamond tab of the shop, as the free diamonds gift does.
    /// </summary>
    static Node Belongings() => Row(
        Space.Medium,
        Battery(),
        Kit.CurrencyBar("Coins", Icons.Coin, "CoinAmount").With(new HeaderCurrencyClickHandler { goodsId = GoodsId.GoldenCoin }),
        Kit.CurrencyBar("Diamonds", Icons.Diamond, "DiamondAmount", (MainNewUI page) => page.OnBtnDiamondGift())
            .With(new HeaderCurrencyClickHandler { goodsId = GoodsId.Diamond }),
        Kit.IconButton("BtnMails", Icons.Mail, (MainNewUI page) => page.OnBtnMails()).WithRedDot(),
        Kit.IconButton("BtnSetting", Icons.Gear, (MainNewUI page) => page.OnBtnSetting()));

    /// <summary>
    /// The three extras on the newcomer tasks button are looked up by name in
    /// SwitchBtnNewFishTasks. The two badges start hidden and the time left starts empty, so
    /// nothing stale shows before the first refresh.
    /// </summary>
    static Node Gifts() => Column(
        Space.Large,
        Kit.MenuButton("BtnBonusDaily", "七日签到", Icons.Gift, (MainNewUI page) => page.OnBtnBonusDaily()).WithRedDot(),
        Kit.MenuButton("BtnBonusMonthly", "每月签到", Icons.Calendar, (MainNewUI page) => page.OnBtnBonusMonthly()),
        Kit.MenuButton("BtnDiamondGift", "免费钻石", Icons.Diamond, (MainNewUI page) => page.OnBtnDiamondGift()),
        Kit.MenuButton("BtnNewFishTasks", "新手任务", Icons.Chest, (MainNewUI page) => page.OnBtnNewFishTasks()).Holding(
            Kit.Badge("ClaimPop", "可领取", Tone.Red).Pinned(Anchors.Top, 0, 18).Bobbing(4, 1.2f).Hidden(),
            Kit.Badge("Renewal", "续期", Tone.Violet).Pinned(Anchors.Bottom, 0, -48).Hidden(),
            Text("TimeLeft", "", TextStyles.OverArt.OfSize(FontSize.Tiny).In(Palette.Gold)).Pinned(Anchors.Bottom, 0, -34)));

    /// <summary>
    /// The whole card takes the click; the start face is given no action of its own.
    /// </summary>
    static Node Ladder() => Card(
            "BtnPvp",
            Tone.Green,
            LargeCard,
            delay: 0,
            Illustration("ladder_arena"),
            Illustration("ladder_champion").At(0, 84).Bobbing(7, 4),
            Kit.Sparkles("", 520, 380).At(0, 150),
            Foot(Tone.Green, 230),
            Caption("排位赛", "八球对决 · 冲击最高段位", 92, Anchors.Left, gilded: true).Pinned(Anchors.BottomLeft, 36, 28),
            StartFace().Wide(230).At(182, -278).Pulsing(0.03f, 1.8f))
        .Pressable((MainNewUI page) => page.OnBtnPvp());

    /// <summary>
    /// The last argument is the card's delay. It grows by 0.05 for each step right or down from the
    /// ladder card: 0.05 here, 0.1 for the card below and for the one to the right, and 0.2 in the
    /// bottom right corner.
    /// </summary>
    static Node WashGold() => Medium("BtnWashGold", "洗金模式", "倍率袋口 · 一杆翻盘", Tone.Amber, "wash_gold", 0.05f)
        .Pressable((MainNewUI page) => page.OnBtnWashGold());

    static Node Levels() => Medium("BtnPveLevel", "闯关模式", "步步进阶 · 摘星夺冠", Tone.Blue, "levels", 0.1f)
        .Pressable((MainNewUI page) => page.OnBtnPveLevel());

    /// <summary>
    /// The same gate is used three times: for the cover here, in RefreshUnlockBtns, which refreshes
    /// the covers at each showing, and in the click handler.
    /// </summary>
    static Node Leisure() => Small("BtnLeisure", "休闲模式", "轻松一杆赢好礼", Tone.Violet, "lucky_shot", 0.1f)
        .Locked(ModeGate.Leisure, new(112, 0), 84).Pressable((MainNewUI page) => page.OnBtnLeisure());

    static Node Classic() => Small("BtnClassic", "经典模式", "原汁原味的八球", Tone.Red, "eight_ball", 0.15f)
        .Locked(ModeGate.Classic, new(112, 0), 84).Pressable((MainNewUI page) => page.OnBtnClassic());

    /// <summary>
    /// Pressing this card only announces that the mode is coming, so it needs no gate.
    /// </summary>
    static Node ScoreMode() => Small("BtnScoreMode", "积分模式", "争分夺秒拼高分", Tone.Navy, "score", 0.2f)
        .Announced().Pressable((MainNewUI page) => page.OnBtnScoreMode());

    static Node Footer() => Dock(
        ModesWidth,
        DockButton("BtnShop", "商店", Icons.Shop, (MainNewUI page) => page.OnBtnShop()),
        DockButton("BtnStick", "球杆", Icons.Cue, (MainNewUI page) => page.OnBtnStick()),
        DockButton("BtnBag", "背包", Icons.Bag, (MainNewUI page) => page.OnBtnBag()),
        DockButton("BtnTask", "任务", Icons.Tasks, (MainNewUI page) => page.OnBtnTask()),
        DockButton("BtnAchievement", "成就", Icons.Trophy, (MainNewUI page) => page.OnBtnAchievement()));
}
