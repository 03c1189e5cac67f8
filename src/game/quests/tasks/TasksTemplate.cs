/*
 * Builds the node trees of the tasks page and of a task row. The page holds one panel with two
 * sub-tabs, two scroll areas and two chest tracks; the weekly area and track start hidden,
 * matching the daily list that PanelDailyTaskUI opens first. The node names are the contract with
 * the UI classes, which find their parts by these strings, so a rename must be made on both sides.
 */
using Pool.Cues;
using static Pool.Engine.Ui;

namespace Pool.Quests;

/// <summary>The task rows between their sub-tabs and the track of chests, whose previews open upwards over the rows.</summary>
static class TasksTemplate
{
    /// <summary>
    /// Registers the row template below and is also what PanelTaskBaseUI passes to ShowItem, so the
    /// two must stay the same address.
    /// </summary>
    public const string RowAddress = "Assets/Prefabs/UI/Tasks/TaskItemUI.prefab";

    const float RowWidth = QuestLook.PanelWidth - 2 * Space.Medium - Space.Small;
    /// <summary>
    /// Left end of the bar. The fill and the chests are both placed from it, so changing it moves
    /// them together.
    /// </summary>
    const float BarLeft = -436;
    const float BarY = -26;

    [Template("Assets/Prefabs/UI/Tasks/TasksUI.prefab")]
    static Node Build() => Kit.Page(
            "任务",
            (TasksUI page) => page.OnBtnBack(),
            Kit.SideTab("tab_daily_task", "日常任务", Icons.Tasks).OnClick((TasksUI page) => page.OnTabDailyTask())
                .Pinned(Anchors.TopLeft),
            QuestLook.Poster(Tone.Green, Kit.SideTabWidth, 758, QuestArt.Checklist, "活跃有礼", "完成任务积攒活跃度\n开启宝箱领好礼")
                .Pinned(Anchors.BottomLeft),
            Panel().Pinned(Anchors.Right).Hidden())
        .WithHome((TasksUI page) => page.OnBtnHome())
        .WithHelp((TasksUI page) => page.OnBtnTip())
        .WithCurrencies(
            Balance(Icons.Coin, "CoinAmount", GoodsId.GoldenCoin),
            Balance(Icons.Diamond, "DiamondAmount", GoodsId.Diamond))
        .Holding(Cover("FullScreenMask").OnClick((TasksUI page) => page.OnHideTaskActivationGiftBoxPreview()).Hidden())
        .With<TasksUI>();

    /// <summary>
    /// Three nodes share the row's end. Only BtnForward starts visible, and TaskItemUI.SwitchBtn
    /// later sets them by the task's claim state.
    /// </summary>
    [Template(RowAddress)]
    static Node Item() => Kit.ListRow("", RowWidth, QuestLook.RowHeight, QuestLook.GoalParts(TaskItemUI.BarWidth))
        .Holding(
            Kit.GreenButton("BtnClaim", "领取", (TaskItemUI row) => row.OnBtnClaim(), Kit.SmallButton).AtRowEnd().Hidden(),
            Kit.Stamp("BtnClaimed").AtRowEnd().Hidden(),
            Kit.StatusPlate("BtnForward", "进行中").AtRowEnd())
        .With<TaskItemUI>();

    static Node Balance(Sprite icon, string amountName, int goodsId) =>
        Kit.CurrencyBar("", icon, amountName).With(new HeaderCurrencyClickHandler { goodsId = goodsId });

    static Node Panel() => Kit.Panel(
            "panel_daily_task", QuestLook.PanelWidth, Space.BodyHeight,
            Kit.TabStrip(
                    "",
                    SubTab("tab_daily", "每日任务", "Daily").OnClick((PanelDailyTaskUI panel) => panel.OnTabDaily()),
                    SubTab("tab_weekly", "每周任务", "Weekly").OnClick((PanelDailyTaskUI panel) => panel.OnTabWeekly()))
                .Pinned(Anchors.TopLeft, 32, -18),
            Rows("scroll_view_panel_daily"),
            Rows("scroll_view_panel_weekly").Hidden(),
            Track("DailyProgress", "goods_daily_activation", Tone.Amber, firstTier: 1, "每天零点刷新"),
            Track("WeeklyProgress", "goods_weekly_activation", Tone.Violet, firstTier: 2, "每周一零点刷新").Hidden())
        .FadingIn()
        .With<PanelDailyTaskUI>();

    /// <summary>
    /// The list prefix makes the label names: "Daily" gives DailyCompleted and DailyTotal, which
    /// PanelDailyTaskUI links.
    /// </summary>
    static Node SubTab(string name, string text, string list) => Kit.HighlightTab(
            name,
            Row(Space.Small, Text("", text, TextStyles.On(Tone.Blue)), QuestLook.Count($"{list}Completed", $"{list}Total", 30)))
        .Wide(310);

    static Node Rows(string name)
    {
        // The padding equals the fade, so at either end of the scroll the outermost row lies clear
        // of it.
        var column = Laid(new LineLayout(Axis.Vertical, QuestLook.RowGap) { Padding = new Insets(0, QuestLook.ListFade) });
        return Kit.ScrollArea(name, RowWidth + Space.Large, QuestLook.ListHeight(3, QuestLook.RowHeight), column)
            .FadingEnds(QuestLook.ListFade).Pinned(Anchors.Top, 0, -120);
    }

    /// <summary>
    /// The chest art follows from firstTier: 1 gives tiers 1 to 4 for the four chests, and 2 gives
    /// tiers 2 to 5.
    /// </summary>
    static Node Track(string name, string icon, Tone tone, int firstTier, string resetNote)
    {
        // TaskActivityProgressUI computes the fill from the same widths, which keeps fill and
        // chests aligned. With BarLeft at -436 the chests stand at -159, 92, 344 and 610, and the
        // full bar of 1046 is centred at 87.
        var widths = TaskActivityProgressUI.CheckPointWidths;
        var track = Kit.Well(
            "", RowWidth, QuestLook.TrackHeight,
            Kit.Icon("", QuestArt.Icon(icon), 112).Pinned(Anchors.Left, Space.Small).Pulsing(0.04f, 1.8f),
            Text("Title", "", TextStyles.Strong.Left()).Pinned(Anchors.Left, 140, 30),
            QuestLook.Count("ClaimedActivation", "TotalActivation", FontSize.Heading).Pinned(Anchors.Left, 140, -26),
            QuestLook.Bar("ActivationBar", widths[^1], 24, tone).At(BarLeft + widths[^1] / 2, BarY),
            Holder("CheckPoints", widths.Select((x, i) => CheckPoint(firstTier + i, i == widths.Count - 1).At(BarLeft + x, 18))));
        return Cover(
                name,
                Text("", resetNote, TextStyles.Caption.Right()).Pinned(Anchors.TopRight, -Space.Large, -42),
                track.Pinned(Anchors.Bottom, 0, 20))
            .With<TaskActivityProgressUI>();
    }

    /// <summary>
    /// Icon wraps the chest with its two effects and is the part that takes the press; the tick,
    /// the threshold and the preview lie outside it.
    /// </summary>
    static Node CheckPoint(int tier, bool last) => Holder(
        "",
        Holder(
                "Icon",
                Kit.Shine("effectBefore", 250).Hidden(),
                Kit.Icon("", QuestArt.Chest(tier), 128),
                Holder("effectAfter", Kit.RedDot(shown: true).At(50, 44)).Hidden())
            .Sized(128).Pressable(),
        Kit.Icon("IconChecked", Icons.Done, 64).At(36, -24).Hidden(),
        Text("Value", "", TextStyles.OverArt).At(0, -80),
        QuestLook.PreviewBubble(last));
}
