/*
 * Collects rewards from several input shapes into one list, which stays until ClearRewards. The
 * text overloads go through RewardList.Read, the others add directly. GetRewards builds a merged
 * copy and leaves the queue as it was.
 */
namespace Pool.Quests;

/// <summary>The goods that the reward toast or a result page shows next. Queuing grants nothing.</summary>
public sealed class RewardsToastManager : ManagerSingleton<RewardsToastManager>
{
    public readonly List<Reward> rewards = [];

    public void AddReward(int goodsId, int amount, int extraId = 0) => rewards.Add(new Reward(goodsId, amount, extraId));

    public void AddReward(IEnumerable<Reward> granted)
    {
        foreach (var reward in granted)
        {
            rewards.Add(reward);
        }
    }

    /// <summary>
    /// The lists run in parallel: amounts, and extraIds when given, need at least as many entries
    /// as goodsIds. Without extraIds the extra id is 0.
    /// </summary>
    public void AddReward(IReadOnlyList<int> goodsIds, IReadOnlyList<int> amounts, IReadOnlyList<int>? extraIds = null)
    {
        for (int i = 0; i < goodsIds.Count; i++)
        {
            AddReward(goodsIds[i], amounts[i], extraIds?[i] ?? 0);
        }
    }

    public void AddReward(
        IReadOnlyList<string> goodsIds, IReadOnlyList<string> amounts, IReadOnlyList<string>? extraIds = null) =>
        AddReward(RewardList.Read(goodsIds, amounts, extraIds));

    public void AddReward(string goodsIds, string amounts, string? extraIds = null) =>
        AddReward(RewardList.Read(goodsIds, amounts, extraIds));

    /// <summary>The queue with one entry for each goods, its amounts summed, and one for each different cue.</summary>
    public async Task<List<Reward>> GetRewards()
    {
        List<Reward> merged = [];
        // Loops over a snapshot, because the await below lets other code change the queue
        // meanwhile.
        foreach (var reward in rewards.ToArray())
        {
            int first = merged.FindIndex(entry => entry.GoodsId == reward.GoodsId);
            if (first < 0)
            {
                merged.Add(reward);
            }
            else if (!(await GoodsItemDataMgr.GetInstance()).IsStick(reward.GoodsId))
            {
                // Goods 7 queued as 10 and then 5 becomes one entry of 15, in the first one's
                // place and with its ExtraId.
                merged[first] = merged[first] with { Amount = merged[first].Amount + reward.Amount };
            }
            else if (!merged.Exists(entry => entry.GoodsId == reward.GoodsId && entry.ExtraId == reward.ExtraId))
            {
                // Sticks with extra ids 1, 2, 1 give two entries; the repeat is dropped and its
                // amount is not added.
                merged.Add(reward);
            }
        }

        return merged;
    }

    public bool IsRewardsEmpty() => rewards.Count == 0;

    public void ClearRewards() => rewards.Clear();
}
