/*
 * Builds the five sections that KitSheet lists in its table, each a fixed-size node filled with
 * sample content. The builders return nameless roots, which the sheet names and places. Buttons
 * that need the page go through two shared handlers that open the sheet's overlays, while the
 * switch and the small tabs work by themselves on nodes they hold directly. Give new pieces no
 * name that the sheet looks up, such as Coins or Count, because its search covers the whole tree.
 */
using static Pool.Engine.Ui;

namespace Pool.Theme;

/// <summary>The sections of the <see cref="KitSheet"/>; each is also an example of how a page is put together.</summary>
static class KitSheetSections
{
    /// <summary>
    /// What the page leaves beside the column of side tabs and one gap, so a change to the tab
    /// width resizes the sections too.
    /// </summary>
    const float Width = Space.PageWidth - Kit.SideTabWidth - Space.Large;
    const float Height = Space.BodyHeight - 20;
    const float InnerWidth = Width - 2 * Space.Large;

    /// <summary>
    /// Handlers take the sheet as an argument, so these static builders need no instance of it.
    /// </summary>
    static readonly Action<KitSheet> OpenPopup = sheet => sheet.OpenPopup();
    static readonly Action<KitSheet> OpenPrize = sheet => sheet.OpenPrize();

    /// <summary>
    /// The sample values are fixed: a bar of width 400 at fraction 0.7 gets a fill 280 wide, and at
    /// 0.35 one 140 wide. Only the switch and the tabs are wired up here to change their look; most
    /// of the buttons open one of the two overlays.
    /// </summary>
    public static Node Controls() => Kit.Panel("", Width, Height, Laid(
        new LineLayout(Axis.Vertical, 30) { Alignment = Anchors.Left },
        Kit.SectionHeading("按钮"),
        Row(
            Space.Medium,
            Kit.PrimaryButton("BtnStart", "开始比赛", OpenPopup, Kit.LargeButton),
            Kit.GreenButton("", "领取", OpenPrize),
            Kit.BlueButton("", "前往", OpenPopup),
            Kit.VideoButton("", "双倍领取", OpenPrize).Wide(360)),
        Row(
            Space.Medium,
            Kit.PlainButton("", "取消", OpenPopup, Kit.SmallButton),
            Kit.TextButton("", "认输", Tone.Red, Kit.SmallButton).OnClick(OpenPopup),
            Kit.PrimaryButton("", "升级", OpenPopup, Kit.SmallButton).Disabled(),
            Kit.StatusPlate("", "已领取"),
            Kit.IconButton("", Icons.Mail, OpenPopup).WithRedDot(shown: true),
            Kit.IconButton("", Icons.Gear, OpenPopup),
            Kit.MenuButton("", "七日签到", Icons.Gift, OpenPrize).WithRedDot(shown: true),
            Kit.MenuButton("", "每月签到", Icons.Calendar, OpenPrize)),
        Kit.SectionHeading("输入"),
        Row(Space.Large, WorkingSwitch(), Kit.Slider("", 560, value: 0.6f), Kit.CheckBox("", "今日不再提示", isOn: true)),
        Row(Space.Large, Kit.TextField("", "请输入昵称", 640), WorkingTabs("每日", "每周", "成就")),
        Row(
            Space.Large,
            Kit.ProgressBar("", 400, fraction: 0.7f),
            Kit.ProgressBar("", 400, tone: Tone.Green, fraction: 0.35f),
            Kit.Badge("", "使用中", Tone.Green),
            Kit.Badge("", "限时", Tone.Red),
            Kit.Bubble("", Kit.Price("", Icons.Diamond, "", "60")))).Wide(InnerWidth));

    /// <summary>
    /// The sizes here depend on each other. A grid cell of 466 by 310 must match the size that
    /// ModeCard gives its card, and two columns take 932 of the 956 that the panel below them is
    /// wide, leaving 24 for the gap. Change one and the right edge or the gap no longer lines up.
    /// </summary>
    public static Node Cards() => Holder(
        "",
        Kit.Card(
            "",
            Tone.Green,
            620,
            Height,
            Kit.Ball("", 9, 190, tilt: 20).At(-170, 190),
            Kit.Ball("", 3, 170, tilt: -15).At(180, 160),
            Kit.Ball("", 8, 340, tilt: 10).At(0, 90).Holding(Kit.Icon("", Icons.Crown, 180).At(0, 215)).Bobbing(),
            Text("", "排位赛", TextStyles.Display).At(0, -190),
            Kit.PrimaryButton("", "开始", OpenPopup).At(0, -330)).Pinned(Anchors.Left),
        Grid(
            2,
            new Vector2(466, 310),
            Space.Medium,
            ModeCard("洗金模式", Tone.Amber, Icons.HappyCoin),
            ModeCard("闯关模式", Tone.Blue, Icons.Star),
            ModeCard("休闲模式", Tone.Violet, Icons.ChestOpen),
            ModeCard("经典模式", Tone.Red, Icons.Cue).Holding(Kit.LockCover("", "5级解锁"))).Pinned(Anchors.TopRight),
        Kit.Panel("", 956, 202, Row(
            Space.Large - 6,
            Kit.GoodsTile("", 150, 1, Icons.Energy, "5").Holding(Kit.ClaimedCover("")),
            Kit.GoodsTile("", 150, 2, Icons.Heart, "3"),
            Kit.GoodsTile("", 150, 3, Icons.Coin, "800").Holding(Kit.SelectionFrame("")),
            Kit.GoodsTile("", 150, 4, Icons.Diamond, "60"),
            Kit.GoodsTile("", 150, 5, Icons.Chest, "1"))).Pinned(Anchors.BottomRight)).Sized(Width, Height);

    /// <summary>
    /// RankRow receives the places 1 to 12 in turn. Its rows are 1040 wide inside a scroll area of
    /// 1080, so widening one calls for a look at the other.
    /// </summary>
    public static Node Lists() => Kit.Panel(
        "",
        Width,
        Height,
        // Whole rows at rest between fading ends, as deep as the room before the first row and after the last.
        Kit.ScrollArea(
                "",
                1080,
                Height - 2 * Space.Medium,
                Laid(new LineLayout(Axis.Vertical, Space.Small) { Padding = new Insets(0, Space.Medium) },
                    Enumerable.Range(1, 12).Select(RankRow)))
            .FadingEnds(Space.Medium).Pinned(Anchors.Left, Space.Small),
        Kit.Well("", 460, Height - 2 * Space.Medium, Column(
            Space.Small,
            Kit.OrnateHeading("战绩"),
            Kit.StatRow("总场次", "", 380, "128"),
            Kit.StatRow("胜率", "", 380, "64%"),
            Kit.Stars("", 2, 3, 72),
            Kit.EmptyState("", "暂无成就", Art.EmptyTrophyShelf, "达成目标后，奖杯会摆在这里", sceneHeight: 170)))
            .Pinned(Anchors.Right, -Space.Medium));

    public static Node Pictures()
    {
        // Reads the properties of Icons by reflection, so a new icon shows up here without an
        // edit. Each public property there must be static and hold a Sprite, or reading or casting
        // it throws. Reflection promises no order, so the icons may not follow their declaration.
        var icons = typeof(Icons).GetProperties().Select(icon => (Sprite)icon.GetValue(null)!).Where(icon => icon != Icons.Empty);
        // Ranks and balls come from methods with an argument, which the property scan can't reach,
        // so they are added by number: ranks 1 to 3 and balls 0 to 15, 19 sprites in all.
        var sprites = icons.Concat(Enumerable.Range(1, 3).Select(Icons.Rank)).Concat(Enumerable.Range(0, 16).Select(BallArt.Of));
        var grid = Grid(12, new(104), Space.Medium, sprites.Select(sprite => Kit.Icon("", sprite, 100)));
        return Kit.Panel("", Width, Height, grid);
    }

    public static Node Victory() => Holder(
        "",
        Kit.Shine("", 900).At(0, 130),
        Kit.Icon("", Icons.Trophy, 380).At(0, 170).PoppingIn(from: 0.3f),
        Kit.Ribbon("", "比赛胜利").At(0, -70).PoppingIn(0.15f),
        Text("", "胜", TextStyles.Hero).At(-560, 150),
        Text("", "负", TextStyles.HeroSilver).At(560, 150),
        Kit.PrimaryButton("", "领取奖励", OpenPrize, Kit.LargeButton).At(0, -300),
        Kit.Confetti("")).Sized(Width, Height);

    /// <summary>
    /// Returns the card itself, so a caller can lay more over it, as Cards does with the lock
    /// cover.
    /// </summary>
    static Node ModeCard(string title, Tone tone, Sprite picture) => Kit.Card(
            "",
            tone,
            466,
            310,
            Kit.Icon("", picture, 190).At(100, 36),
            Text("", title, TextStyles.Title).Pinned(Anchors.BottomLeft, 30, 20))
        .Pressable(OpenPopup);

    /// <summary>
    /// Derives a whole sample row from its place, which must be at least 1, as 9600 / place is an
    /// integer division and throws on 0. Place 3 gets a rank icon, a bar filled to 100 of 300 and a
    /// price of 3200; place 7 gets a plain number and 1371, the remainder dropped. The fraction
    /// needs 1f, since 1 / place in integers would leave each bar after the first empty. Place 1
    /// alone is highlighted, and place 2 alone has a stamp instead of a button.
    /// </summary>
    static Node RankRow(int place) => Kit.ListRow(
            "",
            1040,
            140,
            (place <= 3 ? Kit.Icon("", Icons.Rank(place), 96) : Text("", $"{place}", TextStyles.Heading)).At(-450, 0),
            Kit.Avatar("", 104, portrait: BallArt.Of(place)).At(-325, 0),
            Text("", "一杆清台", TextStyles.Strong.Left()).At(-245, 24),
            Kit.ProgressBar("", 300, 16, fraction: 1f / place).Pivoted(Anchors.Left).At(-245, -28),
            Kit.Price("", Icons.Coin, "", $"{9600 / place}").At(180, 0),
            (place == 2 ? Kit.Stamp("") : Kit.GreenButton("", "领取", OpenPrize, Kit.SmallButton)).At(395, 0))
        .With<Shape>(ground => ground.Style = place == 1 ? Surfaces.Highlighted : Surfaces.Raised);

    static Node WorkingSwitch()
    {
        // Both looks lie in one holder that takes its size from the first, so they should be
        // equally large. IsOn must agree with the look meant to show at the start.
        var (on, off) = (Kit.Switch("", isOn: true), Kit.Switch(""));
        return Holder("", on, off).Sized(on.Size).With(new Toggle(on, off) { IsOn = true });
    }

    static Node WorkingTabs(params string[] titles)
    {
        // ToList is needed: a lazy query would build new tabs each time it is read, so the
        // handlers would sit on other nodes than the strip shows.
        var tabs = titles.Select((title, i) => Kit.TopTab("", title, selected: i == 0)).ToList();
        foreach (var tab in tabs)
        {
            // Passes over all the tabs on each click, comparing nodes and not names, as the tabs
            // are nameless. That leaves exactly one selected, even when the selected tab is
            // clicked again.
            tab.Require<Button>().Clicked += () => tabs.ForEach(other => Kit.SelectTab(other, other == tab));
        }

        return Kit.TabStrip("", tabs);
    }
}
