/*
 * Builds the node tree of the achievement page. Build joins the tabs, the trophy and Content;
 * Content stacks Progress over a recycling list whose rows come from Item. The node names are the
 * contract with AchievementUI and AchievementPanelContentUI, whose AutoLink fields look them up,
 * so a name must change on both sides together. Click handlers are given as lambdas over the
 * component that receives the call.
 */
using static Pool.Engine.Ui;

namespace Pool.Quests;

/// <summary>Four side tabs over a trophy, and the list of badges beside them.</summary>
static class AchievementTemplate
{
    /// <summary>
    /// The panel's width less a medium margin on each side.
    /// </summary>
    const float InnerWidth = QuestLook.PanelWidth - 2 * Space.Medium;

    /// <summary>
    /// Progress takes its width from here too, so the header and the rows stay equally wide.
    /// </summary>
    static readonly Vector2 RowSize = new(InnerWidth - Space.Small, 164);

    [Template("Assets/Prefabs/UI/Achievement/AchievementUI.prefab")]
    static Node Build() => Kit.Page(
            "成就",
            (AchievementUI page) => page.OnBtnBack(),
            Tabs().Pinned(Anchors.TopLeft),
            Holder("", Kit.Shine("", 440), Kit.Icon("", QuestArt.Trophy, 360).Bobbing(6))
                .Sized(Kit.SideTabWidth, 370).Pinned(Anchors.BottomLeft),
            Content().Pinned(Anchors.Right))
        .WithBackdrop(Backdrops.HallAmber)
        .WithHome((AchievementUI page) => page.OnBtnHome())
        .WithHelp((AchievementUI page) => page.OnBtnTip())
        .With<AchievementUI>();

    /// <summary>
    /// Career starts selected, the same tab that AchievementUI returns to when it is disabled.
    /// Later changes of selection go through AchievementUI.SwitchTab.
    /// </summary>
    static Node Tabs() => Column(
        Space.Small,
        Kit.SideTab("TabCareer", "生涯", Icons.Crown, selected: true).OnClick((AchievementUI page) => page.OnTabCareer()),
        Kit.SideTab("TabSport", "竞技", Icons.Trophy).OnClick((AchievementUI page) => page.OnTabSport()),
        Kit.SideTab("TabCollection", "收藏", Icons.Cue).OnClick((AchievementUI page) => page.OnTabCollection()),
        Kit.SideTab("TabEntertainment", "娱乐", Icons.HappyCoin).OnClick((AchievementUI page) => page.OnTabEntertainment()));

    static Node Content()
    {
        // The list is told RowSize and Item builds its row from RowSize, so both must keep using
        // the same value.
        var rows = new RecyclingList(new Template(nameof(AchievementItemUI), Item), RowSize, QuestLook.RowGap)
        {
            // The margin equals the depth of the fade at the list's ends, so the outermost rows
            // can come to rest clear of it.
            Margin = QuestLook.ListFade,
        };
        return Kit.Panel(
                nameof(AchievementPanelContentUI), QuestLook.PanelWidth, Space.BodyHeight,
                Progress().Pinned(Anchors.Top, 0, -Space.Medium),
                List("ScrollView", Axis.Vertical, rows).Sized(InnerWidth + Space.Medium, QuestLook.ListHeight(4, RowSize.Y))
                    .WithScrollThumb().FadingEnds(QuestLook.ListFade)
                    .Pinned(Anchors.Bottom, 0, Space.Tiny).With<AchievementLoopScrollRect>(),
                Kit.EmptyState("PanelEmpty", "暂无成就", Art.EmptyTrophyShelf, "达成目标后，奖杯会摆在这里", light: Palette.Gold.WithAlpha(0.5f))
                    .Hidden())
            .With<AchievementPanelContentUI>();
    }

    /// <summary>
    /// The count, the percentage and the bar's width are placeholders here;
    /// AchievementPanelContentUI.RefreshProgress fills them in and measures the bar against its
    /// parent's width.
    /// </summary>
    static Node Progress() => Kit.Well(
        "", RowSize.X, 100,
        Kit.SectionHeading("达成进度").Pinned(Anchors.Left, 28),
        QuestLook.Count("CompletedAmount", "TotalAmount", FontSize.Heading).Pinned(Anchors.Left, 222),
        QuestLook.Bar("AmountProgress", 980, 28).Pinned(Anchors.Left, 380),
        Text("Percent", "", TextStyles.Number.Right()).Pinned(Anchors.Right, -32));

    /// <summary>
    /// The progress, the claim button, the stamp and the date all sit at the row's end and start
    /// hidden, so a row shows none of them until its component turns on those that fit its state.
    /// The wreath and the emblem likewise start without a picture.
    /// </summary>
    static Node Item() => Kit.ListRow(
            "", RowSize.X, RowSize.Y,
            Kit.Icon("Wreath", null, 154).Holding(Kit.Icon("Emblem", null, 78).At(0, 5)).Pinned(Anchors.Left, Space.Small),
            Text("Title", "", TextStyles.Heading.Left()).Pinned(Anchors.Left, 204, 30),
            Text("Desc", "", TextStyles.Caption.OfSize(30).Left()).Pinned(Anchors.Left, 204, -30),
            QuestLook.Tiles("RewardsLayout", scale: 1).Pinned(Anchors.Right, -290).Scaled(0.8f),
            Holder(
                    "ProgressPart",
                    QuestLook.Count("AmountComplete", "AmountTotal").Named("Layout").At(0, 22),
                    QuestLook.Bar("ProgressBar", 200, 16).At(0, -24))
                .AtRowEnd().Hidden(),
            Kit.GreenButton("BtnClaim", "领取", (AchievementItemUI row) => row.OnBtnClaim(), Kit.SmallButton).AtRowEnd().Hidden(),
            Holder("IconChecked", Kit.Stamp("", "已达成").Scaled(0.84f).At(0, 18)).AtRowEnd().Hidden(),
            Holder("", Text("ClaimedDate", "", TextStyles.Tiny).At(0, -58)).AtRowEnd().Hidden())
        .With<AchievementItemUI>();
}
