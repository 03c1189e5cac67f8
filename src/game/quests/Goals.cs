namespace Pool.Quests;

/// <summary>What achievements, tasks and new-player tasks have in common: counters, descriptions and display order.</summary>
public static class Goals
{
    // The counting rules, numbered as the tables number them.
    public const int Add = 1;
    public const int KeepMaximum = 2;

    private const string TargetPlaceholder = "$";

    /// <summary>Counts a report by a table's rule; an unknown rule ignores it.</summary>
    public static void Count(Dictionary<string, long> counters, string key, long amount, int rule)
    {
        if (rule == Add)
        {
            counters[key] = counters.GetValueOrDefault(key) + amount;
        }
        else if (rule == KeepMaximum)
        {
            counters[key] = Math.Max(counters.GetValueOrDefault(key, amount), amount);
        }
    }

    /// <summary>Sets a counter back to 0; an absent one stays absent.</summary>
    public static void Clear(Dictionary<string, long> counters, string key)
    {
        if (counters.ContainsKey(key))
        {
            counters[key] = 0;
        }
    }

    public static string Describe(string description, string target) => description.Replace(TargetPlaceholder, target);

    /// <summary>A count or a target as the rows show it: from 10000 on, in ten-thousands.</summary>
    public static string Figure(long amount) => Util.FormatAmountByTenThousand(amount, lowerCase: true);

    /// <summary>The width of a bar that moves evenly between its marks, which ascend, and rests at the outer ones.</summary>
    public static float BarWidth(long points, IReadOnlyList<(int Points, float Width)> marks)
    {
        if (marks.Count == 0 || points <= marks[0].Points)
        {
            return 0;
        }

        foreach (var (from, to) in marks.Zip(marks.Skip(1)))
        {
            if (points <= to.Points)
            {
                return float.Lerp(from.Width, to.Width, (float)(points - from.Points) / (to.Points - from.Points));
            }
        }

        return marks[^1].Width;
    }

    /// <summary>The amount of the first activation goods in a reward list, daily or weekly; 0 without one.</summary>
    public static async Task<int> ActivationIn(string goodsIds, string amounts)
    {
        var goods = await GoodsItemDataMgr.GetInstance();
        return RewardList.Parse(goodsIds, amounts).Find(reward => goods.IsActivation(reward.GoodsId)).Amount;
    }

    /// <summary>Unclaimed goals first, the furthest along on top; ties keep their table order.</summary>
    public static List<TRow> InDisplayOrder<TRow>(
        IEnumerable<TRow> rows, Func<TRow, bool> isClaimed, Func<TRow, long> count, Func<TRow, int> target) =>
        [.. rows.OrderBy(isClaimed).ThenByDescending(row => (float)count(row) / target(row))];
}
