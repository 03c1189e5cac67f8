using Pool.Cues;
using static Pool.Engine.Ui;

namespace Pool.Quests;

/// <summary>The pieces that the achievement, task and sign-in templates share.</summary>
static class QuestLook
{
    public const string Preview = "GiftBoxPreview";
    public const float RowHeight = 148;
    public const float RowGap = 12;
    public const float TrackHeight = 176;

    /// <summary>How deep a list fades at its ends, and the room that it leaves before its first row and after its last.</summary>
    public const float ListFade = 28;

    /// <summary>The width of the panel beside a column of side tabs.</summary>
    public const float PanelWidth = Space.PageWidth - Kit.SideTabWidth - Space.Medium;

    const string PreviewTiles = "PreviewTiles";
    const float PreviewScale = 0.6f;
    const float BarRim = 3;

    /// <summary>A line of goods tiles at that scale. A layout sees their unscaled size, so it is drawn together.</summary>
    public static Node Tiles(string name, float scale, Axis axis = Axis.Horizontal)
    {
        float slack = BaseRewardItemUI.Size * (1 - scale);
        return Laid(new LineLayout(axis, RowGap - slack) { Padding = -slack / 2 }).Named(name);
    }

    /// <summary>
    /// The height of a list that shows so many whole rows, at rest and at its end, with the next row's edge in the fade.
    /// </summary>
    public static float ListHeight(int rows, float rowHeight) => 2 * ListFade + rows * (rowHeight + RowGap) - RowGap / 2;

    /// <summary>An empty bar whose fill is full at the width of its parent.</summary>
    public static Node Bar(string fillName, float width, float height = 22, Tone? tone = null)
    {
        var bar = Kit.ProgressBar("", width, height, fillName, tone, fraction: 0);
        bar.Require<Shape>().Style = Surfaces.Groove with { Edge = Surfaces.LightEdge };
        return bar.Holding(Holder("", bar.Part(fillName).Pinned(Anchors.Left)).Stretched(BarRim));
    }

    /// <summary>A count and its "/target".</summary>
    public static Node Count(string countName, string totalName, float size = FontSize.Body) => Row(
        2,
        Text(countName, "", TextStyles.Number.OfSize(size)),
        Text(totalName, "", TextStyles.Strong.OfSize(size)));

    /// <summary>The emblem, description, progress and rewards of a task's row, for <see cref="GoalRowUI"/>.</summary>
    public static IEnumerable<Node> GoalParts(float barWidth) =>
    [
        Box("", Surfaces.Well, Kit.Glow("", Palette.Blue.WithAlpha(0.5f), 130), Kit.Icon("Emblem", null, 92))
            .Sized(116).Pinned(Anchors.Left, Space.Small),
        Text("Desc", "", TextStyles.Strong.Left()).Pinned(Anchors.Left, 160, 28),
        Bar("ProgressBar", barWidth).Pinned(Anchors.Left, 158, -30),
        Count("AmountCompleted", "AmountTotal", 30).Pinned(Anchors.Left, barWidth + 182, -29),
        Tiles("RewardsLayout", GoalRowUI.TileScale).Pinned(Anchors.Right, -290),
    ];

    /// <summary>Centres a button, or what stands in for it, in the last column of a row.</summary>
    public static Node AtRowEnd(this Node node) => node.Pinned(Anchors.Right, -140).Pivoted(Anchors.Centre);

    /// <summary>
    /// A hidden bubble for what a chest holds, enlarged so that the amounts on its small tiles can be read. The last chest
    /// of a track stands near the panel's edge, and its bubble opens inwards.
    /// </summary>
    public static Node PreviewBubble(bool last = false) =>
        Kit.Bubble(Preview, last ? 0.8f : 0.5f, Tiles(PreviewTiles, PreviewScale)).At(0, 84).Scaled(1.2f).Hidden().PoppingIn();

    public static Task FillPreview(Node chest, List<string[]> rewards) =>
        RewardColumns.Show(chest.Part(PreviewTiles), rewards, PreviewScale);

    public static void HidePreviews(Node chests)
    {
        foreach (var chest in chests.Children)
        {
            chest.Find(Preview)?.SetActive(false);
        }
    }

    /// <summary>A tall card with a floating picture, a gilded headline and a line or two under it.</summary>
    public static Node Poster(Tone tone, float width, float height, Sprite picture, string headline, string caption)
    {
        float side = Math.Min(width, height - 150);
        return Kit.Card(
            "", tone, width, height,
            Kit.Icon("", picture, side).At(0, 66).Bobbing(8),
            Kit.Sparkles("", width * 0.8f, side * 0.8f).At(0, 66),
            Column(
                    Space.Tiny,
                    Text("", headline, TextStyles.Display.OfSize(Math.Min(64, width / 7))),
                    Text("", caption, TextStyles.Caption.In(Palette.Text)))
                .Pinned(Anchors.Bottom, 0, height * 0.06f));
    }

    public static Node TimeLeft(string labelName) =>
        Row(Space.Tiny, Kit.Icon("", Icons.Clock, 44), Text(labelName, "", TextStyles.Body.In(Palette.Gold)));
}
