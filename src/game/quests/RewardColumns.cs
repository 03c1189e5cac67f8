using Pool.Cues;

namespace Pool.Quests;

/// <summary>A reward list as the tables write it: the goods ids, the amounts and perhaps the extra ids, as words.</summary>
public static class RewardColumns
{
    const int Goods = 0;
    const int Amounts = 1;
    const int Extras = 2;

    public static List<string[]> Of(params IEnumerable<string> cells) => [.. cells.Select(cell => Cells.Words(cell))];

    /// <summary>The whole list, or a <see cref="FormatException"/>. Empty extra ids mean none.</summary>
    public static List<Reward> Read(List<string[]> columns) =>
        columns.Count == 0 ? [] : [.. RewardList.Read(columns[Goods], columns[Amounts], ExtraIdsOf(columns))];

    /// <summary>Fills a layout with goods tiles, which it keeps for the next list. The amounts are shown as written.</summary>
    public static Task Show(Node layout, List<string[]> columns, float scale = 1)
    {
        Util.HideAllChildren(layout);

        // No tile waits for the one before it, so that the last list given to a reused row is the one that stays.
        return Task.WhenAll(Read(columns).Select((reward, i) =>
            TileAt(layout, i, scale).Refresh(reward.GoodsId, reward.ExtraId, columns[Amounts][i], showMask: false)));
    }

    static string[]? ExtraIdsOf(List<string[]> columns) => columns.ElementAtOrDefault(Extras) is { Length: > 0 } ids ? ids : null;

    static BaseRewardItemUI TileAt(Node layout, int index, float scale)
    {
        var tile = layout.ShowItem<BaseRewardItemUI>(index, BaseRewardItemUI.Address);
        tile.Node.SetScale(scale);
        return tile;
    }
}
