namespace Pool.Framework;

/// <summary>Reads the parallel lists of goods ids, amounts and extra ids in which tables state rewards and costs.</summary>
public static class RewardList
{
    /// <summary>The whole list, or a <see cref="FormatException"/> before anything can have been granted from it.</summary>
    public static List<Reward> Parse(string goodsIds, string amounts, string? extraIds = null) =>
        [.. Read(goodsIds, amounts, extraIds)];

    public static bool TryParse(string goodsIds, string amounts, string? extraIds, out List<Reward> rewards)
    {
        try
        {
            rewards = Parse(goodsIds, amounts, extraIds);
            return true;
        }
        catch (FormatException)
        {
            rewards = [];
            return false;
        }
    }

    /// <summary>Reads one reward at a time, and throws only on reaching a faulty one.</summary>
    internal static IEnumerable<Reward> Read(string goodsIds, string amounts, string? extraIds) =>
        Read(Cells.Words(goodsIds), Cells.Words(amounts), string.IsNullOrEmpty(extraIds) ? null : Cells.Words(extraIds));

    internal static IEnumerable<Reward> Read(
        IReadOnlyList<string> goodsIds, IReadOnlyList<string> amounts, IReadOnlyList<string>? extraIds)
    {
        for (var i = 0; i < goodsIds.Count; i++)
        {
            yield return new Reward(NumberAt(goodsIds, i), NumberAt(amounts, i), extraIds is null ? 0 : NumberAt(extraIds, i));
        }
    }

    static int NumberAt(IReadOnlyList<string> list, int index) =>
        Cells.TryInt(list.ElementAtOrDefault(index), out var number)
            ? number
            : throw new FormatException($"The list \"{string.Join(' ', list)}\" has no number at position {index + 1}.");
}
