using Pool.Quests;

namespace Pool.Ladder;

/// <summary>Every stage of the ladder pays once, for as long as the player's score is in it or above it.</summary>
public sealed class TitleGradeRewardManager : ManagerSingleton<TitleGradeRewardManager>
{
    readonly ClaimGuard<int> claims = new();

    static GameDataStruct Record => GameData.Instance.data;

    public bool IsClaimed(int id) => Record.titleGradeRewardClaimedIds.Contains(id);

    public async Task<bool> CanClaim(int id) => IsClaimable(id, await ReachedStage());

    public async Task<bool> HasCanClaim()
    {
        int reached = await ReachedStage();
        return (await Rows()).Exists(row => IsClaimable(row.Id, reached));
    }

    public async Task<bool> IsAllClaimed() => (await Rows()).TrueForAll(row => IsClaimed(row.Id));

    public Task Claim(int id) => claims.Run(id, async () =>
    {
        if (!IsClaimed(id) && (await TitleGradeRewardDataMgr.GetInstance()).GetDataById(id) is { } row)
        {
            var rewards = RewardList.Parse(row.Rewards, row.Amounts);
            await RewardPayout.Grant(rewards, () => Record.titleGradeRewardClaimedIds.Add(id));
            RewardPayout.Show(rewards);
        }
    });

    /// <summary>What can be claimed, then what is still to be reached, then what has been claimed.</summary>
    public async Task<List<TitleGradeRewardDataBean>> GetSortedTitleGradeRewardList()
    {
        int reached = await ReachedStage();
        return [.. (await Rows()).OrderBy(row => IsClaimed(row.Id)).ThenByDescending(row => IsClaimable(row.Id, reached))];
    }

    static async Task<List<TitleGradeRewardDataBean>> Rows() => (await TitleGradeRewardDataMgr.GetInstance()).dataArr;

    static Task<int> ReachedStage() => TitleGradeManager.Instance.GetCurrentStage();

    bool IsClaimable(int id, int reachedStage) => !IsClaimed(id) && reachedStage >= id;
}
