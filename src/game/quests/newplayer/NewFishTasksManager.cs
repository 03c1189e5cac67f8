using System.Globalization;

namespace Pool.Quests;

/// <summary>
/// The new player's seven days of tasks and their activation gifts. The period only decides what the main page offers:
/// counting and claiming go on after it has ended.
/// </summary>
public sealed class NewFishTasksManager : ManagerSingleton<NewFishTasksManager>
{
    // Milliseconds.
    public const long Day = 86_400_000;
    public const long DefaultDuration = 7 * Day;
    public const long RenewDuration = Day;

    /// <summary>The day tab chosen on the page.</summary>
    public int day = 1;

    /// <summary>The rows that the page's list shows, in display order.</summary>
    public List<NewFishTasksDataBean> chosenListData = [];

    private readonly ClaimGuard<int> taskClaims = new();
    private readonly ClaimGuard<int> giftClaims = new();

    private static GameDataStruct Record => GameData.Instance.data;

    private static TimeSpan TimeLeft => Clock.ToLocal(Record.newFishTasksFinishTime) - Clock.LocalNow;

    /// <summary>Starts the seven days, unless they have been started before.</summary>
    public void StartNewFishTasks()
    {
        if (Record.newFishTasksStartTime == 0)
        {
            StartPeriod(DefaultDuration);
        }
    }

    public void Renew() => StartPeriod(RenewDuration);

    public bool IsOverdue() => TimeLeft <= TimeSpan.Zero;

    public string GetTimeLeftText()
    {
        if (IsOverdue())
        {
            return "已结束";
        }

        var left = TimeLeft;
        return left.Days >= 1 ? $"{left.Days}天后结束" : left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture) + "后结束";
    }

    /// <summary>Counts today as a login day, once. The days need not be consecutive.</summary>
    public void RefreshLoginTime()
    {
        if (!Util.IsToday(Record.newFishTasksLoginTime))
        {
            Record.newFishTasksLoginTime = Clock.NowMs;
            Record.newFishTasksLoginDays++;
            GameData.Instance.Save();
        }

        Record.newFishTasksLoginDays = Math.Max(Record.newFishTasksLoginDays, 1);
        UpdateNewFishTasksCompleteData("Login", Record.newFishTasksLoginDays);
    }

    /// <summary>Counts a report by the rule of the first row with that key. Does not save.</summary>
    public void UpdateNewFishTasksCompleteData(string key, long amount, GameDataStruct? record = null) =>
        Count(key, amount, record ?? Record).Forget();

    /// <summary>Adds to a counter without asking the table, always in the live record.</summary>
    public void UpdateTaskCompleteData(string key, long amount, GameDataStruct? record = null) =>
        Goals.Count(Record.newFishTasksCompletedData, key, amount, Goals.Add);

    public void ClearTaskCompleteData(string key) => Goals.Clear(Record.newFishTasksCompletedData, key);

    public long GetCompleteAmountByClassification(string key) => Record.newFishTasksCompletedData.GetValueOrDefault(key);

    public bool IsClaimed(int id) => Record.newFishTasksClaimedData.ContainsKey(id);

    public bool DayIsUnlocked(int day) => Record.newFishTasksLoginDays >= day;

    public async Task<bool> IsUnlocked(int id) => DayIsUnlocked((await Row(id)).Day);

    /// <summary>Whether the task is done and unpaid, whatever its day: the page locks the days not yet reached.</summary>
    public async Task<bool> CanClaim(int id) => IsClaimable(await Row(id));

    public Task Claim(int id) => taskClaims.Run(id, async () =>
    {
        var row = await Row(id);
        if (IsClaimable(row))
        {
            var rewards = RewardList.Parse(row.Rewards, row.Amounts, row.ExtraIds);
            await RewardPayout.Grant(rewards, () => Record.newFishTasksClaimedData[id] = Clock.NowMs);
            RewardPayout.Show(rewards);
        }
    });

    public async Task<bool> HasCanClaim(int day) => (await RowsOf(day)).Any(IsClaimable);

    public async Task<bool> HasCanClaim() => (await Rows()).Any(row => DayIsUnlocked(row.Day) && IsClaimable(row));

    public async Task<bool> IsAllClaimed(int day) => (await RowsOf(day)).All(row => IsClaimed(row.Id));

    public async Task<bool> IsAllClaimed() => (await Rows()).All(row => IsClaimed(row.Id));

    public async Task<List<NewFishTasksDataBean>> GetSortedDataArr(int day) =>
        Goals.InDisplayOrder(await RowsOf(day), row => IsClaimed(row.Id), CountOf, row => row.Amount);

    /// <summary>The goods ids, the amounts and the extra ids (none for an empty cell); empty for an unknown id.</summary>
    public async Task<List<string[]>> GetRewardsById(int id) =>
        (await NewFishTasksDataMgr.GetInstance()).GetDataById(id) is { } row
            ? RewardColumns.Of(row.Rewards, row.Amounts, row.ExtraIds)
            : [];

    public string FormatDesc(string desc, string replacement) => Goals.Describe(desc, replacement);

    public async Task<NewFishTasksDataBean?> FindOneItemBySubClassification(string key) =>
        (await Rows()).FirstOrDefault(row => row.Classification == key);

    /// <summary>The activation points of the tasks claimed so far.</summary>
    public async Task<int> GetAllActivationClaimed() => (await Rows()).Where(row => IsClaimed(row.Id)).Sum(row => row.Activation);

    public async Task<int> GetAllActivationAmount() => (await Rows()).Sum(row => row.Activation);

    public async Task<int> GetActivationInRewards(int id)
    {
        var row = await Row(id);
        return await Goals.ActivationIn(row.Rewards, row.Amounts);
    }

    public bool IsActivationGiftClaimed(int giftId) => Record.newFishTasksActivationGiftClaimedData.ContainsKey(giftId);

    public async Task<bool> CanActivationGiftClaim(int giftId) =>
        IsClaimable(await Gift(giftId), await GetAllActivationClaimed());

    public async Task<bool> HasActivationGiftCanClaim()
    {
        int points = await GetAllActivationClaimed();
        return (await ActivationNewFishTasksDataMgr.GetInstance()).dataArr.Any(gift => IsClaimable(gift, points));
    }

    /// <summary>Pays a gift once. The points are the caller's to test, with <see cref="CanActivationGiftClaim"/>.</summary>
    public Task ClaimActivationGift(int giftId) => giftClaims.Run(giftId, async () =>
    {
        if (!IsActivationGiftClaimed(giftId))
        {
            var gift = await Gift(giftId);
            var rewards = RewardList.Parse(gift.Rewards, gift.Amounts, gift.ExtraIds);
            await RewardPayout.Grant(rewards, () => Record.newFishTasksActivationGiftClaimedData[giftId] = 1);
            RewardPayout.Show(rewards);
        }
    });

    private static void StartPeriod(long duration)
    {
        Record.newFishTasksStartTime = Clock.NowMs;
        Record.newFishTasksFinishTime = Record.newFishTasksStartTime + duration;
        GameData.Instance.Save();
    }

    private static async Task<IReadOnlyList<NewFishTasksDataBean>> Rows() => (await NewFishTasksDataMgr.GetInstance()).dataArr;

    private static async Task<IEnumerable<NewFishTasksDataBean>> RowsOf(int day) => (await Rows()).Where(row => row.Day == day);

    private static async Task<NewFishTasksDataBean> Row(int id) =>
        (await NewFishTasksDataMgr.GetInstance()).GetDataById(id)
        ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No such new-player task.");

    private static async Task<ActivationNewFishTasksDataBean> Gift(int giftId) =>
        (await ActivationNewFishTasksDataMgr.GetInstance()).GetDataById(giftId)
        ?? throw new ArgumentOutOfRangeException(nameof(giftId), giftId, "No such new-player gift.");

    private async Task Count(string key, long amount, GameDataStruct record)
    {
        if (await FindOneItemBySubClassification(key) is { } row)
        {
            Goals.Count(record.newFishTasksCompletedData, key, amount, row.CountType);
        }
    }

    private long CountOf(NewFishTasksDataBean row) => GetCompleteAmountByClassification(row.Classification);

    private bool IsClaimable(NewFishTasksDataBean row) => !IsClaimed(row.Id) && CountOf(row) >= row.Amount;

    private bool IsClaimable(ActivationNewFishTasksDataBean gift, int points) =>
        !IsActivationGiftClaimed(gift.Id) && points >= gift.Activation;
}
