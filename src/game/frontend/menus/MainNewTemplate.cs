using Pool.Cues;
using Pool.Modes;
using static Pool.Engine.Ui;
using static Pool.Modes.ModeCards;

namespace Pool.Frontend;

/// <summary>The hall: the player along the top, the gifts down the left, six modes in the middle and the dock below.</summary>
static class MainNewTemplate
{
    const float TopBarY = 466;
    const float ModesWidth = 1784;
    const float ModesX = (Space.PageWidth - ModesWidth) / 2;
    const float ModesY = 14;

    static readonly Vector2 LargeCard = new(660, 732);
    static readonly Vector2 MediumCard = new(596, 354);
    static readonly Vector2 SmallCard = new(480, 228);

    [Template("Assets/Prefabs/UI/MainNewUI/MainNewUI.prefab")]
    static Node Build()
    {
        var (ladder, washGold) = (Ladder(), WashGold());
        var modes = Row(
            Space.Medium,
            ladder,
            Column(Space.Medium, washGold, Levels()),
            Column(Space.Medium, Leisure(), Classic(), ScoreMode()));
        return Kit.BarePage(
                Backdrops.Hall,
                Profile().Pinned(Anchors.Left, 0, TopBarY),
                Belongings().Pinned(Anchors.Right, 0, TopBarY),
                Gifts().Pinned(Anchors.Left).Pivoted(Anchors.TopLeft).At(0, ModesY + LargeCard.Y / 2),
                modes.At(ModesX, ModesY),
                Dock().At(ModesX, -446))
            .Holding(UserGuideHomeUI.Build(ladder, washGold))
            .With<MainNewUI>();
    }

    static Node Profile() => Box(
            "BtnAvatar",
            Surfaces.Pill,
            Kit.Avatar("IconAvatar", 124).Pinned(Anchors.Left, -4),
            Nickname().Pinned(Anchors.Left, 138, 22),
            Kit.Badge("", "等级:1", Tone.Gold, "UserLevel").Pinned(Anchors.Right, -34, 22),
            Kit.ProgressBar("", MainNewUI.ExpBarWidth, 14, "ProgressExp", fraction: 0)
                .Pinned(Anchors.Left, 138, -25).Scaled(1.5f),
            Text("Exp", "", TextStyles.Tiny.Right()).Sized(164, 34).Pinned(Anchors.Right, -38, -25))
        .Sized(584, 112).Pressable((MainNewUI page) => page.OnBtnAvatar());

    static Node Nickname() =>
        new Node("Nickname").Sized(290, 48).With(new Label(TextStyles.Strong.Left()) { IsPlain = true });

    static Node Belongings() => Row(
        Space.Medium,
        Battery(),
        Kit.CurrencyBar("Coins", Icons.Coin, "CoinAmount").With(new HeaderCurrencyClickHandler { goodsId = GoodsId.GoldenCoin }),
        Kit.CurrencyBar("Diamonds", Icons.Diamond, "DiamondAmount", (MainNewUI page) => page.OnBtnDiamondGift())
            .With(new HeaderCurrencyClickHandler { goodsId = GoodsId.Diamond }),
        Kit.IconButton("BtnMails", Icons.Mail, (MainNewUI page) => page.OnBtnMails()).WithRedDot(),
        Kit.IconButton("BtnSetting", Icons.Gear, (MainNewUI page) => page.OnBtnSetting()));

    static Node Battery() => Box(
            "Battery",
            new() { Fill = Palette.Shade(0.5f), Edge = Palette.Secondary, EdgeWidth = 3, Radius = 8 },
            Box("BatteryLevel", new() { Fill = Tone.Green.Sheen, Radius = 3 }).Sized(0, 20).Pinned(Anchors.Left, 6),
            Box("", new() { Fill = Palette.Secondary, Radius = 2 }).Sized(5, 12).Pinned(Anchors.Right, 7))
        .Sized(MainNewUI.BatteryWidth + 12, 32).Hidden();

    static Node Gifts() => Column(
        Space.Large,
        Kit.MenuButton("BtnBonusDaily", "七日签到", Icons.Gift, (MainNewUI page) => page.OnBtnBonusDaily()).WithRedDot(),
        Kit.MenuButton("BtnBonusMonthly", "每月签到", Icons.Calendar, (MainNewUI page) => page.OnBtnBonusMonthly()),
        Kit.MenuButton("BtnDiamondGift", "免费钻石", Icons.Diamond, (MainNewUI page) => page.OnBtnDiamondGift()),
        Kit.MenuButton("BtnNewFishTasks", "新手任务", Icons.Chest, (MainNewUI page) => page.OnBtnNewFishTasks()).Holding(
            Kit.Badge("ClaimPop", "可领取", Tone.Red).Pinned(Anchors.Top, 0, 18).Bobbing(4, 1.2f).Hidden(),
            Kit.Badge("Renewal", "续期", Tone.Violet).Pinned(Anchors.Bottom, 0, -48).Hidden(),
            Text("TimeLeft", "", TextStyles.OverArt.OfSize(FontSize.Tiny).In(Palette.Gold)).Pinned(Anchors.Bottom, 0, -34)));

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

    static Node WashGold() => Medium("BtnWashGold", "洗金模式", "倍率袋口 · 一杆翻盘", Tone.Amber, "wash_gold", 0.05f)
        .Pressable((MainNewUI page) => page.OnBtnWashGold());

    static Node Levels() => Medium("BtnPveLevel", "闯关模式", "步步进阶 · 摘星夺冠", Tone.Blue, "levels", 0.1f)
        .Pressable((MainNewUI page) => page.OnBtnPveLevel());

    static Node Leisure() => Small("BtnLeisure", "休闲模式", "轻松一杆赢好礼", Tone.Violet, "lucky_shot", 0.1f)
        .Locked(ModeGate.Leisure, new(112, 0), 84).Pressable((MainNewUI page) => page.OnBtnLeisure());

    static Node Classic() => Small("BtnClassic", "经典模式", "原汁原味的八球", Tone.Red, "eight_ball", 0.15f)
        .Locked(ModeGate.Classic, new(112, 0), 84).Pressable((MainNewUI page) => page.OnBtnClassic());

    static Node ScoreMode() => Small("BtnScoreMode", "积分模式", "争分夺秒拼高分", Tone.Navy, "score", 0.2f)
        .Announced().Pressable((MainNewUI page) => page.OnBtnScoreMode());

    static Node Medium(string name, string title, string line, Tone tone, string scene, float delay) => Card(
        name,
        tone,
        MediumCard,
        delay,
        Illustration(scene),
        Kit.Sparkles("", 260, 220).At(130, 40),
        Caption(title, line, 58, Anchors.Left).Pinned(Anchors.BottomLeft, 30, 22));

    static Node Small(string name, string title, string line, Tone tone, string emblem, float delay) => Card(
        name,
        tone,
        SmallCard,
        delay,
        Burst(tone, 440).At(112, 0),
        Foot(tone, 130),
        Illustration(emblem).Sized(232).At(112, 0),
        Caption(title, line, 46, Anchors.Left).Pinned(Anchors.BottomLeft, 24, 18));

    static Node Dock() => Kit.Panel(
        "",
        ModesWidth,
        128,
        Row(
            0,
            DockButton("BtnShop", "商店", Icons.Shop, page => page.OnBtnShop()),
            DockDivider(),
            DockButton("BtnStick", "球杆", Icons.Cue, page => page.OnBtnStick()),
            DockDivider(),
            DockButton("BtnBag", "背包", Icons.Bag, page => page.OnBtnBag()),
            DockDivider(),
            DockButton("BtnTask", "任务", Icons.Tasks, page => page.OnBtnTask()),
            DockDivider(),
            DockButton("BtnAchievement", "成就", Icons.Trophy, page => page.OnBtnAchievement())));

    static Node DockButton(string name, string text, Sprite icon, Action<MainNewUI> onClick) => Holder(
            name,
            Kit.Glow("", Palette.Blue.WithAlpha(0.35f), 190).At(-56, 4),
            Kit.Icon("", icon, 112).At(-56, 4),
            Text("", text, TextStyles.Heading).At(60, 0),
            Kit.RedDot().At(-56, -34))
        .Sized(350, 128).Pressable(onClick);

    static Node DockDivider() => Holder("", Kit.Divider(100).Rotated(90));
}
