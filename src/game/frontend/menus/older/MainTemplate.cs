/*
 * Builds the node tree that is registered under MainUI.Address and attaches MainUI to it. Build
 * arranges the regions, the other methods return one region or card apiece, and each press is
 * wired to a handler on the MainUI page. Nothing here holds state: nodes that start hidden or
 * without text are switched and filled later by MainUI. MainUI finds those nodes by their name
 * strings, so a node renamed here must be renamed in its AutoLink attributes too.
 */
using Pool.Modes;
using PoolGame;
using static Pool.Engine.Ui;
using static Pool.Frontend.MainPieces;
using static Pool.Modes.ModeCards;

namespace Pool.Frontend;

/// <summary>The older hall: happy mode in the place of honour, six more modes beside it, and a task board by the dock.</summary>
static class MainTemplate
{
    /// <summary>
    /// Shared by TaskBoard, which takes it as its own width, and Footer, which subtracts it to size
    /// the dock.
    /// </summary>
    const float BoardWidth = 660;

    [Template(MainUI.Address)]
    static Node Build()
    {
        // Importance falls from left to right: one large card, then two medium ones, then two
        // small cards above a pair of square tiles.
        var modes = Row(
            Space.Medium,
            HappyMode(),
            Column(Space.Medium, Ladder(), Levels()),
            Column(Space.Medium, LuckyShot(), GoldShot(), SameScreen()));
        // Gifts hangs from its top left corner, half a large card above ModesY, so buttons added
        // to it extend the column downwards. The modes and the bottom row share ModesX and stay in
        // line when it changes.
        return Kit.BarePage(
                Backdrops.HallEmerald,
                Profile(Kit.Icon("", Icons.Crown, 88).At(8, 2)).Pinned(Anchors.Left, 0, TopBarY),
                Belongings().Pinned(Anchors.Right, 0, TopBarY),
                Gifts().Pinned(Anchors.Left).Pivoted(Anchors.TopLeft).At(0, ModesY + LargeCard.Y / 2),
                modes.At(ModesX, ModesY),
                Row(Space.Medium, TaskBoard(), Footer()).At(ModesX, DockY))
            .With<MainUI>();
    }

    /// <summary>
    /// The mail button gets its red dot here, and MainUI.Enter decides on each enable whether it
    /// shows.
    /// </summary>
    static Node Belongings() => Row(
        Space.Medium,
        Battery(),
        Kit.CurrencyBar("", Icons.Coin, "CoinAmount"),
        Kit.CurrencyBar("", Icons.Diamond, "DiamondAmount"),
        Kit.IconButton("BtnMails", Icons.Mail, (MainUI page) => page.OnBtnMails()).WithRedDot(),
        Kit.IconButton("BtnSetting", Icons.Gear, (MainUI page) => page.OnBtnSetting()));

    /// <summary>
    /// Two of these buttons carry a red dot. MainUI.SetFooter updates the one on BtnActivity,
    /// although that button stands in this column and not in the dock.
    /// </summary>
    static Node Gifts() => Column(
        Space.Large,
        Kit.MenuButton("BtnDailyBonusNewFish", "七日签到", Icons.Gift, (MainUI page) => page.OnBtnDailyBonusNewFish()).WithRedDot(),
        Kit.MenuButton("BtnMonthlyBonus", "每月签到", Icons.Calendar, (MainUI page) => page.OnBtnMonthlyBonus()),
        Kit.MenuButton("BtnRegularTrain", "常规训练", Icons.Upgrade, (MainUI page) => page.OnBtnRegularTrain()),
        Kit.MenuButton("BtnActivity", "活动", Icons.Star, (MainUI page) => page.OnBtnActivity()).WithRedDot());

    /// <summary>
    /// The press handler belongs to the whole card; the start face gets none of its own here. The
    /// delay of 0 is the lowest on the page, and the other cards use 0.05 to 0.2, so they follow in
    /// steps.
    /// </summary>
    static Node HappyMode() => Card(
            "BtnHappyMode",
            Tone.Violet,
            LargeCard,
            delay: 0,
            Burst(Tone.Violet, 800).At(0, 90),
            Illustration("score").At(0, 100).Bobbing(7, 4),
            Kit.Icon("", HappyModeArt.PrizeOf(HappyModeLevelType.MiddleLevel), 240).At(-210, -76),
            Kit.Icon("", HappyModeArt.PrizeOf(HappyModeLevelType.PrimaryLevel), 240).At(210, -76),
            Kit.Sparkles("", 520, 380).At(0, 150),
            Foot(Tone.Violet, 230),
            Caption("欢乐模式", "限时积分赛 · 赢取欢乐币", 80, Anchors.Left, gilded: true).Pinned(Anchors.BottomLeft, 36, 28),
            StartFace().Wide(230).At(182, -278).Pulsing(0.03f, 1.8f))
        .Pressable((MainUI page) => page.OnBtnHappyMode());

    /// <summary>
    /// Composed from Card directly, where Levels goes through Medium, which lets the illustration
    /// have its own size and sit 120 right of centre with the burst, away from the caption at the
    /// left.
    /// </summary>
    static Node Ladder() => Card(
            "BtnEightBalls",
            Tone.Green,
            MediumCard,
            delay: 0.05f,
            Burst(Tone.Green, 560).At(120, 10),
            Illustration("ladder_champion").Sized(380, 332).At(120, 6),
            Caption("排位赛", "冲击最高段位", 58, Anchors.Left).Pinned(Anchors.BottomLeft, 30, 22))
        .Pressable((MainUI page) => page.OnBtnEightBalls());

    static Node Levels() => Medium("BtnLevel", "闯关模式", "步步进阶 · 摘星夺冠", Tone.Blue, "levels", 0.1f)
        .Pressable((MainUI page) => page.OnBtnLevel());

    static Node LuckyShot() => Small("BtnLuckyShot", "幸运一杆", "正中靶心赢好礼", Tone.Red, "lucky_shot", 0.1f)
        .Pressable((MainUI page) => page.OnBtnLuckyShot());

    static Node GoldShot() => Small("BtnGoldShot", "银币挑战", "五杆进球换金币", Tone.Amber, "gold_shot", 0.15f)
        .Pressable((MainUI page) => page.OnBtnGoldShot());

    static Node SameScreen() => Row(
        Space.Medium,
        Tile("BtnLocalEightBall", "同屏八球", "same_screen_eight").Pressable((MainUI page) => page.OnBtnLocalEightBall()),
        Tile("BtnNineBalls", "同屏九球", "same_screen_nine").Pressable((MainUI page) => page.OnBtnNineBalls()));

    /// <summary>
    /// The one-argument Vector2 sets both sides to the small card's height, so a tile is square and
    /// as tall as the small cards above it.
    /// </summary>
    static Node Tile(string name, string title, string emblem) => Card(
        name,
        Tone.Navy,
        new Vector2(SmallCard.Y),
        delay: 0.2f,
        Burst(Tone.Blue, 260).At(0, 24),
        Illustration(emblem).Sized(184).At(0, 22),
        Foot(Tone.Navy, 90),
        Text("", title, TextStyles.Heading.OfSize(36)).At(0, -80));

    /// <summary>
    /// The two task icons lie on the same spot, so one must be hidden whenever the other shows. The
    /// board starts as uncompleted, without highlight or description, until MainUI.SetTaskBoard has
    /// its answers.
    /// </summary>
    static Node TaskBoard() => Kit.Panel(
            "BtnTask",
            BoardWidth,
            DockHeight,
            Box("TaskHighLight", Surfaces.Highlighted with { Radius = Surfaces.Radius }).Stretched().Hidden(),
            Kit.Icon("TaskIconUncompleted", Icons.Tasks, 96).At(-256, 0),
            Kit.Icon("TaskIconCompleted", Icons.Done, 84).At(-256, 0).Pulsing().Hidden(),
            Text("", "任务", TextStyles.Caption.Left().In(Palette.Gold)).At(-188, 28),
            Text("TaskDesc", "", TextStyles.Strong.Left()).Sized(440, 50).At(-188, -18).ForPlayerName(),
            Kit.Icon("", Icons.ArrowRight, 40).At(286, 0))
        .Pressable((MainUI page) => page.OnBtnTask());

    /// <summary>
    /// The dock takes what the board and the gap leave: 660 plus Space.Medium plus this width gives
    /// ModesWidth, so the bottom row ends level with the modes above.
    /// </summary>
    static Node Footer() => Dock(
        ModesWidth - BoardWidth - Space.Medium,
        DockButton("BtnShop", "商店", Icons.Shop, (MainUI page) => page.OnBtnShop()),
        DockButton("BtnCue", "球杆", Icons.Cue, (MainUI page) => page.OnBtnCue()),
        DockButton("BtnBag", "背包", Icons.Bag, (MainUI page) => page.OnBtnBag()),
        DockButton("BtnAchievement", "成就", Icons.Trophy, (MainUI page) => page.OnBtnAchievement()));
}
