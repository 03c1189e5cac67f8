/*
 * Works out the state of crown rewards by joining three sources: the reward table, the claimed ids
 * in the player's record and the crown count from PveLevelManager. A row is claimed, claimable or
 * still to be earned, and IsClaimed and IsClaimable together tell which. The queries load a
 * chapter's rows and filter or sort them by those two tests; Claim is what moves a row to the
 * claimed state.
 */
using Pool.Quests;

namespace Pool.Modes;

/// <summary>The rewards for collecting a chapter's crowns. Lists are in table order unless they say otherwise.</summary>
public sealed class LevelCrownRewardManager : ManagerSingleton<LevelCrownRewardManager>
{
    readonly ClaimGuard<int> claims = new();

    /// <summary>
    /// This is the record's own list, so adding an id to it changes the player's data directly.
    /// </summary>
    static List<int> ClaimedIds => GameData.Instance.data.levelCrownRewardClaimedIds;

    public async Task<List<LevelCrownRewardDataBean>> GetLevelCrownRewardDataByChapter(int chapter) =>
        (await LevelCrownRewardDataMgr.GetInstance()).dataArr.FindAll(row => row.Chapter == chapter);

    public bool IsClaimed(int id) => ClaimedIds.Contains(id);

    /// <summary>
    /// An id that is not in the table gives false.
    /// </summary>
    public async Task<bool> CanClaim(int id) => await FindRow(id) is { } row && IsClaimable(row);

    public async Task<bool> HasCanClaim(int chapter) => await GetFirstItemCanClaim(chapter) is not null;

    /// <summary>
    /// Null when nothing can be claimed, which is what HasCanClaim tests for.
    /// </summary>
    public async Task<LevelCrownRewardDataBean?> GetFirstItemCanClaim(int chapter) =>
        (await GetLevelCrownRewardDataByChapter(chapter)).Find(IsClaimable);

    /// <summary>The first row that still needs more crowns.</summary>
    public async Task<LevelCrownRewardDataBean?> GetFirstItemUnclaimed(int chapter) =>
        (await GetLevelCrownRewardDataByChapter(chapter)).Find(row => !IsClaimed(row.Id) && !IsClaimable(row));

    public async Task<LevelCrownRewardDataBean?> GetLastItem(int chapter) =>
        (await GetLevelCrownRewardDataByChapter(chapter)).LastOrDefault();

    /// <summary>
    /// Also true for a chapter without rows, because TrueForAll holds on an empty list.
    /// </summary>
    public async Task<bool> IsAllClaimed(int chapter) =>
        (await GetLevelCrownRewardDataByChapter(chapter)).TrueForAll(row => IsClaimed(row.Id));

    public async Task<int> GetTotalCrownAmountByChapter(int chapter) =>
        (await GetLevelCrownRewardDataByChapter(chapter)).Sum(row => row.CrawnAmount);

    /// <summary>Claimable rows, then those still to be earned, then the claimed ones.</summary>
    public async Task<List<LevelCrownRewardDataBean>> GetSortedLevelCrownRewardList(int chapter) =>
        [.. (await GetLevelCrownRewardDataByChapter(chapter)).OrderBy(row => IsClaimed(row.Id)).ThenByDescending(IsClaimable)];

    /// <summary>Pays a row once. Whether it was earned is for the caller to ask.</summary>
    public Task Claim(int id) => claims.Run(id, async () =>
    {
        // Checked inside the guarded action, so a call that runs after an earlier one has recorded
        // the id pays nothing. An unknown id is passed over silently.
        if (!IsClaimed(id) && await FindRow(id) is { } row)
        {
            Reward[] rewards = [new(row.BonusId, row.BonusAmount)];
            await RewardPayout.Grant(rewards, () => ClaimedIds.Add(id));
            RewardPayout.Show(rewards);
        }
    });

    static async Task<LevelCrownRewardDataBean?> FindRow(int id) => (await LevelCrownRewardDataMgr.GetInstance()).GetDataById(id);

    /// <summary>
    /// Reaching the threshold exactly is enough. A locked chapter counts 0 crowns, so a row there
    /// that asks for 1 or more is not claimable.
    /// </summary>
    bool IsClaimable(LevelCrownRewardDataBean row) =>
        !IsClaimed(row.Id) && PveLevelManager.Instance.getCrownAmountByChapter(row.Chapter) >= row.CrawnAmount;
}
