/*
 * Builds the node tree that NewFishTasksUI drives. Build joins Carousel and Panel into a page
 * whose back, home and help buttons call the page's handlers; Panel nests the day tabs, a
 * recycling list with rows from Item, and Track with its gift circles. Window classes find their
 * parts by the node names given here, so a renamed node needs its AutoLink or Part call changed as
 * well.
 */
using static Pool.Engine.Ui;

namespace Pool.Quests;

/// <summary>Two posters at the left; at the right the day tabs, the day's rows and the track of gifts.</summary>
static class NewFishTasksTemplate
{
    const int Days = 7;
    const int Gifts = 5;
    const float PosterWidth = 480;
    const float PosterHeight = Space.BodyHeight - Space.Large;
    const float PanelWidth = Space.PageWidth - PosterWidth - Space.Medium;
    const float BarWidth = 880;
    const float BarMiddle = 140;

    static readonly Vector2 RowSize = new(PanelWidth - Space.Huge, QuestLook.RowHeight);

    [Template("Assets/Prefabs/UI/NewFishTasks/NewFishTasksUI.prefab")]
    static Node Build() => Kit.Page("新手任务", (NewFishTasksUI page) => page.OnBtnBack(), Carousel(), Panel())
        .WithBackdrop(Backdrops.HallViolet)
        .WithHome((NewFishTasksUI page) => page.OnBtnHome())
        .WithHelp((NewFishTasksUI page) => page.OnBtnTip())
        .With<NewFishTasksUI>();

    /// <summary>
    /// The page pairs posters with indicators by position and turns with 1 - index, so it needs
    /// exactly two of each, in the same order.
    /// </summary>
    static Node Carousel() => Holder(
            "",
            Holder(
                    "CarouselPanels",
                    QuestLook.Poster(
                            Tone.Blue, PosterWidth, PosterHeight, QuestArt.Icon("stick_icon_frost_0"),
                            "免费赢球杆", "积攒活跃度\nA级球杆「霜华」带回家")
                        .Holding(Picture("", QuestArt.Icon("stick_name_frost")).Pinned(Anchors.Top, 0, -Space.Large)),
                    QuestLook.Poster(Tone.Violet, PosterWidth, PosterHeight, QuestArt.Gifts, "七日成长礼", "每天解锁新任务\n金币、钻石、材料领不停"))
                .Sized(PosterWidth, PosterHeight).Pinned(Anchors.Top),
            Row(Space.Tiny, Indicator(), Indicator()).Named("Indicators").Pinned(Anchors.Bottom))
        .Sized(PosterWidth, Space.BodyHeight).Pinned(Anchors.Left);

    static Node Indicator() => Holder(
            "",
            Box("Active", Surfaces.Candy(Tone.Gold)).Sized(44, 18),
            Box("Inactive", Surfaces.Candy(Tone.Grey)).Sized(18))
        .Sized(44, 22);

    static Node Panel()
    {
        var rows = new RecyclingList(new Template(nameof(NewFishTasksItemUI), Item), RowSize, QuestLook.RowGap)
        {
            Margin = QuestLook.ListFade,
        };
        return Kit.Panel(
                nameof(NewFishTasksPanelContentUI), PanelWidth, Space.BodyHeight,
                Kit.TabStrip("Tabs", Enumerable.Range(1, Days).Select(Tab)).Pinned(Anchors.Top, 0, -18),
                List("ScrollView", Axis.Vertical, rows).Sized(RowSize.X + Space.Large, QuestLook.ListHeight(3, RowSize.Y))
                    .WithScrollThumb().FadingEnds(QuestLook.ListFade)
                    .Pinned(Anchors.Top, 0, -120).With<NewFishTasksLoopScrollRect>(),
                Track().Pinned(Anchors.Bottom, 0, 20))
            .Pinned(Anchors.Right)
            .With<NewFishTasksPanelContentUI>();
    }

    /// <summary>
    /// The page sets each tab's day from its sibling index plus 1, so the order counts, not the
    /// name. Day 1 starts selected to match the day on which the page opens.
    /// </summary>
    static Node Tab(int day) =>
        Kit.TopTab($"TabDay{day}", $"第{day}天", selected: day == 1).Wide((RowSize.X - 12) / Days).With<NewFishTasksTabDayItemUI>();

    /// <summary>
    /// The circles spread evenly along the bar: with a width of 880 and five gifts, i = 0 to 4
    /// gives -440, -220, 0, 220 and 440. The 1f forces float division; in whole numbers i / 4 would
    /// be 0 for the first four and stack them.
    /// </summary>
    static Node Track() => Kit.Well(
        "", RowSize.X, QuestLook.TrackHeight,
        Row(Space.Small, Text("", "活跃度", TextStyles.Strong), Text("AllActivationClaimed", "", TextStyles.Number))
            .Pinned(Anchors.Left, 28, 32),
        QuestLook.TimeLeft("TimeLeft").Pinned(Anchors.Left, Space.Medium, -38),
        QuestLook.Bar("ProgressAmount", BarWidth, 24).At(BarMiddle, 12),
        Holder("CircleItems", Enumerable.Range(0, Gifts).Select(i => Circle(i + 1).At(BarWidth * (i / (Gifts - 1f) - 0.5f), 18)))
            .At(BarMiddle, 0));

    /// <summary>
    /// The three states lie on top of one another and CircleFuture is the one built showing, so
    /// showing another state means hiding that one. Tiers count from 1.
    /// </summary>
    static Node Circle(int tier) => Holder(
            $"Gift{tier}",
            Holder("CircleClaimed", Disc(Tone.Grey, tier), Kit.Icon("", Icons.Done, 60).At(36, -30)).Hidden(),
            Holder("CircleCanClaim", Kit.Shine("", 260), Disc(Tone.Gold, tier).WithRedDot(shown: true).Pulsing()).Hidden(),
            Holder("CircleFuture", Disc(Tone.Navy, tier)),
            Text("Activation", "", TextStyles.OverArt).At(0, -82),
            QuestLook.PreviewBubble(last: tier == Gifts))
        .Sized(124);

    static Node Disc(Tone tone, int tier) =>
        Box("", Surfaces.Candy(tone), Kit.Icon("", QuestArt.Chest(tier), 92).At(0, 4)).Sized(120);

    /// <summary>
    /// The claim button, stamp, plate and lock share the row's end, so just one should show at a
    /// time; BtnNotComplete is the one built visible.
    /// </summary>
    static Node Item() => Holder(
            "",
            Box("BcgInactive", Surfaces.Raised).Stretched(),
            Box("BcgActive", Surfaces.Highlighted).Stretched())
        .Holding(QuestLook.GoalParts(NewFishTasksItemUI.BarWidth))
        .Holding(
            Kit.GreenButton("BtnClaim", "领取", (NewFishTasksItemUI row) => row.OnBtnClaim(), Kit.SmallButton).AtRowEnd().Hidden(),
            Kit.Stamp("BtnClaimed").AtRowEnd().Hidden(),
            Kit.StatusPlate("BtnNotComplete", "未完成").AtRowEnd(),
            Box("BtnLocked", Surfaces.Groove, Row(Space.Tiny, Kit.Icon("", Icons.Lock, 44), Text("", "未解锁", TextStyles.Caption)))
                .Sized(Kit.SmallButton).AtRowEnd().Hidden())
        .With<NewFishTasksItemUI>();
}
