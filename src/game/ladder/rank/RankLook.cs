using static Pool.Engine.Ui;

namespace Pool.Ladder;

/// <summary>The tree of a rank list's popup. Places along a row are measured from its centre.</summary>
public static class RankLook
{
    public const float RowWidth = 1340;

    const float RowHeight = 104;
    const float Width = RowWidth + 40;
    const float Height = 760;
    const float WellHeight = 600;
    const float RankX = -570;
    const float AvatarX = -420;
    const float NameX = -355;

    /// <param name="columns">The captions of the list's own columns, and where they stand.</param>
    /// <param name="cells">Builds the list's own part of a row.</param>
    public static Node Popup<TRow, TList>(string title, (string Caption, float X)[] columns, Func<Node[]> cells)
        where TRow : RankItemUI, new()
        where TList : LoopScrollRect, new()
    {
        var row = new Template(typeof(TRow).Name, () => Row("", Surfaces.Raised, cells()).With<TRow>());
        // Five whole rows between fading ends, and the edge of a sixth in the lower one.
        const float Fade = 22;
        var list = new RecyclingList(row, new Vector2(RowWidth, RowHeight), Space.Tiny) { Margin = Fade };
        var scrollView = List("ScrollView", Axis.Vertical, list).Sized(Width, WellHeight).WithScrollThumb().FadingEnds(Fade)
            .With<TList>();
        (string Caption, float X)[] captions = [("排名", RankX), ("玩家", NameX), .. columns];
        var data = Cover(
            "DataArea",
            Holder("", captions.Select(column => Text("", column.Caption, TextStyles.Caption).At(column.X, 0)))
                .At(0, Height / 2 - Space.Tiny),
            Kit.Well("", Width, WellHeight, scrollView).At(0, 42),
            Row("SelfRankingItem", Surfaces.Highlighted, cells()).Pinned(Anchors.Bottom).With<TRow>());
        var empty = Kit.EmptyState("", "", Art.EmptyPodium, "榜单还空着，快来争做第一人", 440, Palette.Gold.WithAlpha(0.5f))
            .Renaming(Kit.EmptyLabel, "LoadingText");
        return Kit.Popup(title, (RankListUI page) => page.OnBtnClose(), Holder("", data, empty).Sized(Width, Height));
    }

    static Node Row(string name, ShapeStyle ground, Node[] cells) => Box(
            name,
            ground,
            Kit.Icon("IconFirst", Icons.Rank(1), 88).At(RankX, 0),
            Kit.Icon("IconSecond", Icons.Rank(2), 88).At(RankX, 0),
            Kit.Icon("IconThird", Icons.Rank(3), 88).At(RankX, 0),
            Text("RankingText", "", TextStyles.Heading).At(RankX, 0),
            Text("RankingDesc", "", TextStyles.Caption).At(RankX, 0),
            Kit.Avatar("IconAvatar", 84).At(AvatarX, 0),
            Text("Nickname", "", TextStyles.Strong.Left()).Sized(400, 56).At(NameX, 0).ForPlayerName())
        .Sized(RowWidth, RowHeight).Holding(cells);
}
