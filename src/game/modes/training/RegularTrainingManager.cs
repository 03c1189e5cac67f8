namespace Pool.Modes;

/// <summary>The training pass's rewards. Its progress is a placeholder: fixed figures, and a coin toss for the rest.</summary>
public sealed class RegularTrainingManager : ManagerSingleton<RegularTrainingManager>
{
    public int regularTrainingCurrentLevel => 0;

    public int GetCurrentLevelExpMax() => 12345;

    public int GetCurrentWeekExpMax() => 2222;

    /// <summary>The goods ids and the amounts; empty for a level that has no row.</summary>
    public Task<List<string[]>> GetRewardsBasicByLevel(int level) => Read(level, row => [row.RewardsBasic, row.AmountsBasic]);

    /// <inheritdoc cref="GetRewardsBasicByLevel"/>
    public Task<List<string[]>> GetRewardsAdvancedByLevel(int level) =>
        Read(level, row => [row.RewardsAdvanced, row.AmountsAdvanced]);

    public bool isAdvancedTrainingAvailable() => Toss();

    public bool CanClaimBasicRewards(int level) => Toss();

    public bool CanClaimAdvanceRewards(int level) => Toss();

    public bool isBasicRewardsClaimed(int level) => Toss();

    public bool isAdvancedRewardsClaimed(int level) => Toss();

    static bool Toss() => Rng.Value > 0.5f;

    static async Task<List<string[]>> Read(int level, Func<RegularTrainingLevelDataBean, string[]> cells)
    {
        var row = (await RegularTrainingLevelDataMgr.GetInstance()).dataArr.Find(row => row.Id == level);
        return row is null ? [] : [.. cells(row).Select(cell => cell.Split(' '))];
    }
}
