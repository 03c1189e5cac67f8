namespace Pool.Quests;

// The activation points of the daily and weekly lists, and the chests that they open. Opening a chest spends no points.
public sealed partial class TaskManager
{
    private readonly ClaimGuard<(TaskType Type, int Id)> chestClaims = new();

    public long GetDailyActivation()
    {
        RefreshDailyActivation();
        return Record.dailyActivation;
    }

    public long GetWeeklyActivation()
    {
        RefreshWeeklyActivation();
        return Record.weeklyActivation;
    }

    public long GetActivationByTaskType(TaskType type) => type switch
    {
        TaskType.Daily => GetDailyActivation(),
        TaskType.Weekly => GetWeeklyActivation(),
        _ => Unknown<long>(type),
    };

    /// <summary>Claim instants by chest id, after the list's reset if one is due.</summary>
    public Dictionary<int, long> GetActivationGiftClaimedData(TaskType type)
    {
        ResetIfDue(type);
        return type switch
        {
            TaskType.Daily => Record.dailyActivationGiftClaimedData,
            TaskType.Weekly => Record.weeklyActivationGiftClaimedData,
            TaskType.Main => Record.mainActivationGiftClaimedData,
            TaskType.Activity => Record.activityActivationGiftClaimedData,
            _ => Unknown<Dictionary<int, long>>(type),
        };
    }

    public bool IsActivationGiftClaimed(TaskType type, int id) => GetActivationGiftClaimedData(type).ContainsKey(id);

    public async Task<IReadOnlyList<ActivationDataBean>> GetActivationGiftDataArr(TaskType type) => type switch
    {
        TaskType.Daily => (await ActivationDailyDataMgr.GetInstance()).dataArr,
        TaskType.Weekly => (await ActivationWeeklyDataMgr.GetInstance()).dataArr,
        _ => [],
    };

    public async Task<ActivationDataBean?> GetActivationGiftDataById(TaskType type, int id) =>
        (await GetActivationGiftDataArr(type)).FirstOrDefault(chest => chest.Id == id);

    public async Task<bool> CanActivationGiftClaim(TaskType type, int id) =>
        await GetActivationGiftDataById(type, id) is { } chest && IsClaimable(type, chest);

    public async Task<bool> HasActivationGiftCanClaim(TaskType type) =>
        (await GetActivationGiftDataArr(type)).Any(chest => IsClaimable(type, chest));

    /// <summary>Whether a task or a chest of the list can be claimed: what a red dot says.</summary>
    public async Task<bool> HasReward(TaskType type) => await HasCanClaim(type) || await HasActivationGiftCanClaim(type);

    public async Task<bool> HasReward() => await HasReward(TaskType.Daily) || await HasReward(TaskType.Weekly);

    /// <summary>Pays a chest once. The points are the caller's to test, with <see cref="CanActivationGiftClaim"/>.</summary>
    public Task ClaimActivationGift(TaskType type, int id) => chestClaims.Run((type, id), async () =>
    {
        if (!IsActivationGiftClaimed(type, id) && await GetActivationGiftDataById(type, id) is { } chest)
        {
            await Pay(chest.Rewards, chest.Amounts, () => GetActivationGiftClaimedData(type)[id] = Clock.NowMs);
        }
    });

    /// <summary>The activation points that a task gives.</summary>
    public async Task<int> GetActivationInRewards(TaskType type, int id) =>
        await GetDataById(type, id) is { } row ? await Goals.ActivationIn(row.Rewards, row.Amounts) : 0;

    /// <summary>The activation points that all tasks of the list give together.</summary>
    public async Task<int> GetAllActivationAmount(TaskType type)
    {
        int total = 0;
        foreach (var row in await GetDataArr(type))
        {
            total += await Goals.ActivationIn(row.Rewards, row.Amounts);
        }

        return total;
    }

    private bool IsClaimable(TaskType type, ActivationDataBean chest) =>
        !IsActivationGiftClaimed(type, chest.Id) && GetActivationByTaskType(type) >= chest.Activation;
}
