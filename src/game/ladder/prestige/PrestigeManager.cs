using Pool.Frontend;

namespace Pool.Ladder;

/// <summary>Turns prestige points into the player's level and title, and keeps track of title rewards and level-ups.</summary>
public sealed class PrestigeManager : ManagerSingleton<PrestigeManager>
{
    private const int FirstLevel = 1;

    /// <summary>The level that the player was last told about.</summary>
    public int prestigeTitleLevelPrev = FirstLevel;

    private static GameDataStruct Record => GameData.Instance.data;

    /// <summary>The highest level that the points have reached, or the first; null only for an empty table.</summary>
    public async Task<PrestigeDataBean?> GetCurrentPrestigeData()
    {
        var levels = await Levels();
        return levels.LastOrDefault(level => level.Prestige <= Record.prestige) ?? levels.FirstOrDefault();
    }

    public async Task<int> GetCurrentLevel() => (await GetCurrentPrestigeData())?.Id ?? FirstLevel;

    public async Task<PrestigeDataBean?> GetFirstPrestigeDataByTitleId(int titleId) =>
        (await Levels()).FirstOrDefault(level => level.TitleId == titleId);

    public async Task<int> GetUnlockLevelByTitleId(int titleId) => (await GetFirstPrestigeDataByTitleId(titleId))?.Id ?? 0;

    public async Task<bool> IsMaxPrestigeTitle() =>
        await GetCurrentPrestigeData() is { } current && await Titles() is [.., var last] && current.TitleId >= last.Id;

    /// <summary>The first level of the next title; null once the last title is reached.</summary>
    public async Task<PrestigeDataBean?> GetNextUnlockPrestigeData()
    {
        if (await IsMaxPrestigeTitle() || await GetCurrentPrestigeData() is not { } current)
        {
            return null;
        }

        var next = (await Titles()).FirstOrDefault(title => title.Id > current.TitleId);
        return next is null ? null : await GetFirstPrestigeDataByTitleId(next.Id);
    }

    /// <summary>The title's goods ids and amounts; empty for an unknown title.</summary>
    public async Task<List<string[]>> GetRewardsByTitleId(int titleId)
    {
        var titles = (await Titles()).Where(title => title.Id == titleId);
        return [.. titles.SelectMany(title => new[] { Cells.Words(title.Rewards), Cells.Words(title.Amounts) })];
    }

    public bool IsClaimed(int titleId) => Record.prestigeTitleRewards.Contains(titleId);

    public async Task<bool> CanClaim(int titleId) =>
        !IsClaimed(titleId) && await GetFirstPrestigeDataByTitleId(titleId) is { } first && await GetCurrentLevel() >= first.Id;

    /// <summary>Marks the title's reward as claimed and saves; the goods are the caller's to grant.</summary>
    public void Claim(int titleId)
    {
        if (!IsClaimed(titleId))
        {
            Record.prestigeTitleRewards.Add(titleId);
            GameData.Instance.Save();
        }
    }

    public async Task<bool> HasCanClaime()
    {
        foreach (var title in await RewardedTitles())
        {
            if (await CanClaim(title.Id))
            {
                return true;
            }
        }

        return false;
    }

    public async Task<int> GetHasClaimedCount() => (await RewardedTitles()).Count(title => IsClaimed(title.Id));

    /// <summary>The claimed share of the title rewards, from 0 to 1.</summary>
    public async Task<float> GetHasClaimedCountPrecent()
    {
        int total = (await RewardedTitles()).Count();
        return total == 0 ? 0 : (float)await GetHasClaimedCount() / total;
    }

    /// <summary>Takes the level at start-up as already announced.</summary>
    public async Task InitPrestigeTitleLevel() => prestigeTitleLevelPrev = await GetCurrentLevel();

    /// <summary>Opens the level-up popup once for any rise since the last announcement.</summary>
    public async Task CheckPrestigeTitleLevelUpPopup()
    {
        int level = await GetCurrentLevel();
        if (level > prestigeTitleLevelPrev)
        {
            ChannelManager.Instance.updateRole();
            prestigeTitleLevelPrev = level;
            UIManager.instance.OpenPage(PageType.PrestigeTitleLevelUpPopupUI);
        }
    }

    private static async Task<IReadOnlyList<PrestigeDataBean>> Levels() => (await PrestigeDataMgr.GetInstance()).dataArr;

    private static async Task<IReadOnlyList<PrestigeTitleDataBean>> Titles() =>
        (await PrestigeTitleDataMgr.GetInstance()).dataArr;

    // Every player starts with the first title, so it carries no reward.
    private static async Task<IEnumerable<PrestigeTitleDataBean>> RewardedTitles() => (await Titles()).Skip(1);
}
