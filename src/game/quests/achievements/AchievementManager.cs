using Pool.Cues;
using Pool.Ladder;

namespace Pool.Quests;

/// <summary>Counts progress towards the achievements, pays them out and queues the newly reached ones for the popup.</summary>
public sealed class AchievementManager : ManagerSingleton<AchievementManager>
{
    // These two counters are never reported: they are worked out afresh before every scan.
    private const string LadderStageKey = "PvpLevel";
    private const string OwnedCuesKey = "StickLevel";

    public AchievementTab tab = AchievementTab.Career;

    /// <summary>Achievements that need no announcement: already shown, or claimable since before start-up.</summary>
    public List<AchievementDataBean> achievementPopupListPrev = [];

    /// <summary>Achievements waiting for the popup, oldest first.</summary>
    public readonly List<AchievementDataBean> achievementPopupListCurr = [];

    private readonly ClaimGuard<int> claims = new();

    private static GameDataStruct Record => GameData.Instance.data;

    /// <summary>Counts a report by the rule of the first row with that key. Does not save.</summary>
    public void UpdateAchievementCompleteData(string key, long amount, GameDataStruct? record = null) =>
        Count(key, amount, record ?? Record).Forget();

    public bool IsClaimed(int id) => Record.achievementClaimedData.ContainsKey(id);

    public long GetCompleteAmountBySubClassification(string key) => Record.achievementCompletedData.GetValueOrDefault(key);

    public async Task<bool> CanClaim(int id) => await FindRow(id) is { } row && IsClaimable(row);

    /// <summary>Pays an achievement once. The target is the caller's to test, with <see cref="CanClaim"/>.</summary>
    public Task Claim(int id) => claims.Run(id, async () =>
    {
        if (IsClaimed(id) || await FindRow(id) is not { } row)
        {
            return;
        }

        var rewards = RewardList.Parse(row.Rewards, row.Amounts);
        await RewardPayout.Grant(rewards, () => Record.achievementClaimedData[id] = Clock.NowMs);
        await RewardPayout.Announce(rewards);
        RewardPayout.Show(rewards);
    });

    public string GetDataItemDesc(AchievementDataBean row) => Goals.Describe(row.Desc, Goals.Figure(row.AAmount));

    /// <summary>The goods ids and the amounts; empty for an unknown id.</summary>
    public async Task<List<string[]>> GetRewardsById(int id) =>
        await FindRow(id) is { } row ? RewardColumns.Of(row.Rewards, row.Amounts) : [];

    public async Task<List<AchievementDataBean>> GetDataListByAParentClassification(AchievementTab tab) =>
        Goals.InDisplayOrder(await RowsOf(tab), row => IsClaimed(row.Id), CountOf, row => row.AAmount);

    public Task<List<AchievementDataBean>> GetCareerDataList() => GetDataListByAParentClassification(AchievementTab.Career);

    public Task<List<AchievementDataBean>> GetSportDataList() => GetDataListByAParentClassification(AchievementTab.Sport);

    public Task<List<AchievementDataBean>> GetCollectionDataList() =>
        GetDataListByAParentClassification(AchievementTab.Collection);

    public Task<List<AchievementDataBean>> GetEntertainmentDataList() =>
        GetDataListByAParentClassification(AchievementTab.Entertainment);

    public Task<List<AchievementDataBean>> GetDataListByTab(AchievementTab tab) => tab switch
    {
        AchievementTab.Career => GetCareerDataList(),
        AchievementTab.Sport => GetSportDataList(),
        AchievementTab.Collection => GetCollectionDataList(),
        _ => GetEntertainmentDataList(),
    };

    public async Task<AchievementDataBean?> GetDataItemByIndex(AchievementTab tab, int index) =>
        (await GetDataListByTab(tab)).ElementAtOrDefault(index);

    /// <summary>How many of the tab's achievements are claimed ("completedAmount") out of how many ("totalAmount").</summary>
    public async Task<Dictionary<string, int>> GetCompletedConditionByAParentClassification(AchievementTab tab)
    {
        var rows = await RowsOf(tab);
        return new Dictionary<string, int>
        {
            ["completedAmount"] = rows.Count(row => IsClaimed(row.Id)),
            ["totalAmount"] = rows.Count,
        };
    }

    public async Task<AchievementDataBean?> FindOneItemBySubClassification(string key) =>
        (await Rows()).FirstOrDefault(row => row.ASubClassification == key);

    public async Task UpdatePvpLevelAchievementCompleteData(GameDataStruct record)
    {
        if (await TitleGradeManager.Instance.GetTitleGradeDataItemByScore(record.pvpScore) is { } grade)
        {
            record.achievementCompletedData[LadderStageKey] = grade.Stage;
        }
    }

    public void UpdateStickLevelAchievementCompleteData(GameDataStruct record) =>
        record.achievementCompletedData[OwnedCuesKey] = StickManager.GetStickAmountAboveLevel(0);

    public async Task UpdateAllPvpLevelAchievementCompleteData()
    {
        if (await FindOneItemBySubClassification(LadderStageKey) is not null)
        {
            await UpdatePvpLevelAchievementCompleteData(Record);
        }
    }

    public async Task UpdateAllStickLevelAchievementCompleteData()
    {
        if ((await Rows()).Any(row => row.ASubClassification.Contains(OwnedCuesKey)))
        {
            UpdateStickLevelAchievementCompleteData(Record);
        }
    }

    public async Task<bool> HasCanClaim() => (await GetItemsCanClaim()).Count > 0;

    public async Task<bool> HasCanClaim(AchievementTab tab) =>
        (await GetItemsCanClaim()).Exists(row => row.AParentClassification == (int)tab) && Enum.IsDefined(tab);

    /// <summary>Every claimable achievement, in table order.</summary>
    public async Task<List<AchievementDataBean>> GetItemsCanClaim()
    {
        await UpdateAllPvpLevelAchievementCompleteData();
        await UpdateAllStickLevelAchievementCompleteData();
        return [.. (await Rows()).Where(IsClaimable)];
    }

    /// <summary>Takes whatever is claimable at start-up as already announced.</summary>
    public async Task InitAchievementPopupList() => achievementPopupListPrev = await GetItemsCanClaim();

    /// <summary>Queues the achievements that have become claimable and opens the popup for them.</summary>
    public async Task UpdateAchievementPopupList()
    {
        var claimable = await GetItemsCanClaim();
        achievementPopupListCurr.AddRange(claimable.Except(achievementPopupListPrev).Except(achievementPopupListCurr).ToList());
        if (achievementPopupListCurr.Count > 0)
        {
            UIManager.instance.OpenPage(PageType.AchievementPopupUI);
        }
    }

    /// <summary>Takes the oldest waiting achievement, which from now on counts as announced; null when none waits.</summary>
    public AchievementDataBean? TakeNextAnnouncement()
    {
        if (achievementPopupListCurr is not [var next, ..])
        {
            return null;
        }

        achievementPopupListCurr.RemoveAt(0);
        achievementPopupListPrev.Add(next);
        return next;
    }

    private static async Task<IReadOnlyList<AchievementDataBean>> Rows() => (await AchievementDataMgr.GetInstance()).dataArr;

    private static async Task<List<AchievementDataBean>> RowsOf(AchievementTab tab) =>
        [.. (await Rows()).Where(row => row.AParentClassification == (int)tab)];

    private static async Task<AchievementDataBean?> FindRow(int id) => (await AchievementDataMgr.GetInstance()).GetDataById(id);

    private async Task Count(string key, long amount, GameDataStruct record)
    {
        if (await FindOneItemBySubClassification(key) is { } row)
        {
            Goals.Count(record.achievementCompletedData, key, amount, row.AType);
        }
    }

    private long CountOf(AchievementDataBean row) => GetCompleteAmountBySubClassification(row.ASubClassification);

    private bool IsClaimable(AchievementDataBean row) => !IsClaimed(row.Id) && CountOf(row) >= row.AAmount;
}
