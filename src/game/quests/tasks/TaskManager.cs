using System.Globalization;

namespace Pool.Quests;

/// <summary>The task lists: their counters, their daily and weekly resets, and their claims.</summary>
public sealed partial class TaskManager : ManagerSingleton<TaskManager>
{
    private readonly ClaimGuard<(TaskType Type, int Id)> taskClaims = new();

    private static GameDataStruct Record => GameData.Instance.data;

    /// <summary>Adds to a counter of the list, after the list's reset if one is due. Does not save.</summary>
    public void UpdateTaskCompleteData(TaskType type, string classification, long amount, GameDataStruct? record = null)
    {
        ResetIfDue(type, record);
        Goals.Count(GetTaskCompletedData(type, record), classification, amount, Goals.Add);
    }

    public void ClearTaskCompleteData(TaskType type, string classification) =>
        Goals.Clear(GetTaskCompletedData(type), classification);

    public bool IsClaimed(TaskType type, int id) => GetTaskClaimedData(type).ContainsKey(id);

    /// <summary>Claim instants by task id, after the list's reset if one is due.</summary>
    public Dictionary<int, long> GetTaskClaimedData(TaskType type)
    {
        ResetIfDue(type);
        return type switch
        {
            TaskType.Daily => Record.taskDailyClaimedData,
            TaskType.Weekly => Record.taskWeeklyClaimedData,
            TaskType.Main => Record.taskMainClaimedData,
            TaskType.Activity => Record.taskActivityClaimedData,
            _ => Unknown<Dictionary<int, long>>(type),
        };
    }

    /// <summary>The list's counters as they stand: no reset runs.</summary>
    public Dictionary<string, long> GetTaskCompletedData(TaskType type, GameDataStruct? record = null)
    {
        record ??= Record;
        return type switch
        {
            TaskType.Daily => record.taskDailyCompletedData,
            TaskType.Weekly => record.taskWeeklyCompletedData,
            TaskType.Main => record.taskMainCompletedData,
            TaskType.Activity => record.taskActivityCompletedData,
            _ => Unknown<Dictionary<string, long>>(type),
        };
    }

    public long GetCompleteAmountByClassification(TaskType type, string classification) =>
        GetTaskCompletedData(type).GetValueOrDefault(classification);

    public int GetClaimedItemsAmount(TaskType type) => GetTaskClaimedData(type).Count;

    /// <summary>Empties the daily list when its day is over. Does not save.</summary>
    public void RefreshDailyActivation(GameDataStruct? record = null)
    {
        record ??= Record;
        if (Util.IsToday(record.dailyActivationTime))
        {
            return;
        }

        record.taskDailyClaimedData = [];
        record.taskDailyCompletedData = [];
        record.dailyActivationGiftClaimedData = [];
        record.dailyActivationTime = Clock.NowMs;
        record.dailyActivation = 0;
    }

    /// <summary>Empties the weekly list when its week is over. Does not save.</summary>
    public void RefreshWeeklyActivation(GameDataStruct? record = null)
    {
        record ??= Record;
        if (Util.isSameWeek(Clock.ToLocal(record.weeklyActivationTime), Clock.LocalNow))
        {
            return;
        }

        record.taskWeeklyClaimedData = [];
        record.taskWeeklyCompletedData = [];
        record.weeklyActivationGiftClaimedData = [];
        record.weeklyActivationTime = Clock.NowMs;
        record.weeklyActivation = 0;
    }

    /// <summary>Counts today's login and the streak of days. Call it before anything else reads the daily list.</summary>
    /// <param name="restartsStreak">Whether the day after a missed one is the first of a new streak, or counts for none.</param>
    public void CountLogin(bool restartsStreak = true)
    {
        const string StreakKey = "ContinuousLogin";
        if (Util.IsToday(Record.dailyActivationTime))
        {
            return;
        }

        bool isUnbroken = Util.IsYesterday(Record.dailyActivationTime);
        if (!isUnbroken)
        {
            ClearTaskCompleteData(TaskType.Weekly, StreakKey);
        }

        if (isUnbroken || restartsStreak)
        {
            UpdateTaskCompleteData(TaskType.Weekly, StreakKey, 1);
        }

        UpdateTaskCompleteData(TaskType.Daily, "Login", 1);
        GameData.Instance.Save();
    }

    public string FormatDesc(string desc, string replacement) => Goals.Describe(desc, replacement);

    public async Task<IReadOnlyList<TaskDataBean>> GetDataArr(TaskType type) => type switch
    {
        TaskType.Daily => (await TaskDailyDataMgr.GetInstance()).dataArr,
        TaskType.Weekly => (await TaskWeeklyDataMgr.GetInstance()).dataArr,
        TaskType.Main => (await TaskMainDataMgr.GetInstance()).dataArr,
        TaskType.Activity => (await TaskActivityDataMgr.GetInstance()).dataArr,
        _ => Unknown<List<TaskDataBean>>(type),
    };

    public async Task<TaskDataBean?> GetDataById(TaskType type, int id) =>
        (await GetDataArr(type)).FirstOrDefault(row => row.Id == id);

    public async Task<List<TaskDataBean>> GetSortedDataArr(TaskType type) =>
        Goals.InDisplayOrder(
            await GetDataArr(type), row => IsClaimed(type, row.Id), row => CountOf(type, row), row => row.Amount);

    /// <summary>The goods ids and the amounts as the table lists them; empty for an unknown id.</summary>
    public async Task<List<string[]>> GetRewardsById(TaskType type, int id) =>
        await GetDataById(type, id) is { } row ? RewardColumns.Of(row.Rewards, row.Amounts) : [];

    /// <summary>A reward list as it is granted: with a random PVE tool in place of each base gift box.</summary>
    public async Task<(string Rewards, string Amounts)> FormatRewards(string rewards, string amounts)
    {
        var opened = await RewardPayout.OpenBaseGiftBoxes(RewardList.Parse(rewards, amounts));
        return (Cell(reward => reward.GoodsId), Cell(reward => reward.Amount));

        string Cell(Func<Reward, int> column) => string.Join(' ', opened.Select(column));
    }

    public async Task<bool> CanClaim(TaskType type, int id) => await GetDataById(type, id) is { } row && IsClaimable(type, row);

    /// <summary>Pays a task once. The target is the caller's to test, with <see cref="CanClaim"/>.</summary>
    public Task Claim(TaskType type, int id) => taskClaims.Run((type, id), async () =>
    {
        if (!IsClaimed(type, id) && await GetDataById(type, id) is { } row)
        {
            await Pay(row.Rewards, row.Amounts, () => GetTaskClaimedData(type)[id] = Clock.NowMs);
        }
    });

    public async Task<bool> HasCanClaim(TaskType type) => await FindOneItemCanClaim(type) is not null;

    public async Task<bool> IsAllClaimed(TaskType type) => await FindOneItemIsNotClaimed(type) is null;

    public async Task<bool> IsAllClaimed() => await IsAllClaimed(TaskType.Daily) && await IsAllClaimed(TaskType.Weekly);

    public async Task<TaskDataBean?> FindOneItemCanClaim(TaskType type) =>
        (await GetDataArr(type)).FirstOrDefault(row => IsClaimable(type, row));

    public async Task<TaskDataBean?> FindOneItemIsNotClaimed(TaskType type) =>
        (await GetDataArr(type)).FirstOrDefault(row => !IsClaimed(type, row.Id));

    public async Task<string?> FindOneItemDescCanClaim() =>
        Describe(await FindOneItemCanClaim(TaskType.Daily) ?? await FindOneItemCanClaim(TaskType.Weekly));

    public async Task<string?> FindOneItemDescIsNotClaimed() =>
        Describe(await FindOneItemIsNotClaimed(TaskType.Daily) ?? await FindOneItemIsNotClaimed(TaskType.Weekly));

    public async Task<int> GetTotalItemsAmount(TaskType type) => (await GetDataArr(type)).Count;

    private static async Task Pay(string goodsIds, string amounts, Action markClaimed)
    {
        var rewards = await RewardPayout.OpenBaseGiftBoxes(RewardList.Parse(goodsIds, amounts));
        await RewardPayout.Grant(rewards, markClaimed);
        await RewardPayout.Announce(rewards);
        RewardPayout.Show(rewards);
    }

    private static string? Describe(TaskDataBean? row) =>
        row is null ? null : Goals.Describe(row.Desc, row.Amount.ToString(CultureInfo.InvariantCulture));

    /// <summary>Logs a list that does not exist and stands in an empty value for it.</summary>
    private static T Unknown<T>(TaskType type)
        where T : new()
    {
        Log.Error($"[TaskManager] No such list: {type}");
        return new T();
    }

    private void ResetIfDue(TaskType type, GameDataStruct? record = null)
    {
        if (type == TaskType.Daily)
        {
            RefreshDailyActivation(record);
        }
        else if (type == TaskType.Weekly)
        {
            RefreshWeeklyActivation(record);
        }
    }

    private long CountOf(TaskType type, TaskDataBean row) => GetCompleteAmountByClassification(type, row.Classification);

    // The claim is tested first because that runs the reset, which may empty the counter.
    private bool IsClaimable(TaskType type, TaskDataBean row) => !IsClaimed(type, row.Id) && CountOf(type, row) >= row.Amount;
}
