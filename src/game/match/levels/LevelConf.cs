/*
 * Reads the level tables from CSV and serves them by position. Load keeps its task in loading,
 * from which isLoading and IsLoaded are derived, and LoadTables fills the lists table by table.
 * PairLevels then splits ordinary from gold-shot levels so that one index fits both a level and
 * its layout. Lookups do not wait for the load; on a list that is still empty they throw.
 */
namespace PoolGame;

/// <summary>The level tables, read once at start-up. Lookups take a position from 0, not a level's number.</summary>
public sealed class LevelConf : Singleton<LevelConf>
{
    public const string folder = "Assets/ConfigData/CSV/Level";

    public List<LevelModeData> levelModeList = [];
    public List<LevelConditionData> levelConditionList = [];
    public List<LevelData> levelList = [];
    public List<LevelConfData> levelConfList = [];
    public List<LevelData> goldShotLevelList = [];
    public List<LevelConfData> goldShotLevelConfList = [];
    public List<LevelData> luckyShotLevelList = [];
    public List<LevelConfData> luckyShotLevelConfList = [];

    private Task? loading;

    public bool isLoading => loading is { IsCompleted: false };

    public bool IsLoaded => loading is { IsCompletedSuccessfully: true };

    /// <summary>The index of the last level.</summary>
    public int MaxLevel => levelList.Count - 1;

    /// <summary>Callers share one load and its outcome. After a failure, the next call tries again.</summary>
    public Task Load() => Load(LoadText);

    public LevelData GetLevel(int idx) => levelList[idx];

    /// <summary>
    /// A copy, because the layout holds a list and an array that a caller could otherwise change
    /// for later matches too.
    /// </summary>
    public LevelConfData GetLevelConf(int idx) => levelConfList[idx].Copy();

    public LevelData GetLuckyShotLevel(int idx) => luckyShotLevelList[idx];

    public LevelConfData GetLuckyShotLevelConf(int idx) => luckyShotLevelConfList[idx].Copy();

    public LevelData GetGoldShotLevel(int idx) => goldShotLevelList[idx];

    public LevelConfData GetGoldShotLevelConf(int idx) => goldShotLevelConfList[idx].Copy();

    /// <summary>An unknown id gives an empty condition, which is never met.</summary>
    public LevelConditionData GetCondition(int id) => levelConditionList.Find(condition => condition.id == id);

    /// <summary>
    /// The index picks the level, whose completeCondition is an id to search for, not a position in
    /// the condition list.
    /// </summary>
    public LevelConditionData GetLevelCondition(int idx) => GetCondition(GetLevel(idx).completeCondition);

    internal Task Load(Func<string, Task<string>> loadText)
    {
        // Both properties are false before the first call and after a failure, so either case
        // starts a load. While one runs or has succeeded, loadText is ignored and the stored task
        // is returned.
        if (!isLoading && !IsLoaded)
        {
            loading = LoadTables(loadText);
        }

        return loading!;
    }

    private static async Task<string> LoadText(string path) =>
        (await Assets.LoadAsync<TextAsset>(path))?.Text ?? throw new FileNotFoundException($"There is no level table {path}.");

    private async Task LoadTables(Func<string, Task<string>> loadText)
    {
        // Each list is replaced as soon as its table is parsed. A failure midway leaves the
        // earlier ones filled, and the next attempt replaces them.
        levelModeList = await Read("LevelMode", LevelModeData.FromString);
        levelConditionList = await Read("LevelCondition", LevelConditionData.FromString);
        PairLevels(await Read("Level", LevelData.FromString), await Read("LevelConf", LevelConfData.FromString));
        luckyShotLevelList = await Read("LuckyShotLevel", LevelData.FromString);
        luckyShotLevelConfList = await Read("LuckyShotConf", LevelConfData.FromString);

        async Task<List<T>> Read<T>(string table, Func<string, T> parse)
        {
            string text = await loadText($"{folder}/{table}.csv");
            // Skips the header row and drops blank lines, so a line break at the end of the file
            // makes no row.
            IEnumerable<string> rows = text.Split('\n').Skip(1).Where(line => !string.IsNullOrWhiteSpace(line));
            // Splitting at "\n" leaves the "\r" of Windows line ends on the last cell, where "1\r"
            // would no longer count as a set flag.
            return [.. rows.Select(row => parse(row.TrimEnd('\r')))];
        }
    }

    private void PairLevels(List<LevelData> levels, List<LevelConfData> layouts)
    {
        // Zip stops at the shorter list, so without this check levels that have no layout would
        // vanish silently. Surplus layouts are ignored.
        if (layouts.Count < levels.Count)
        {
            throw new FormatException($"There are {levels.Count} levels but only {layouts.Count} layouts.");
        }

        // Rows are paired by position before the split, and a lookup keeps their order. With modes
        // 1, 2, 1, rows 0 and 2 become ordinary levels 0 and 1, and row 1 becomes gold-shot level
        // 0, each with its own layout.
        var byIsPve = levels.Zip(layouts).ToLookup(pair => pair.First.mode == LevelData.PveMode);
        levelList = [.. byIsPve[true].Select(pair => pair.First)];
        levelConfList = [.. byIsPve[true].Select(pair => pair.Second)];
        goldShotLevelList = [.. byIsPve[false].Select(pair => pair.First)];
        goldShotLevelConfList = [.. byIsPve[false].Select(pair => pair.Second)];
    }
}
