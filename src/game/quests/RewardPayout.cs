namespace Pool.Quests;

/// <summary>The steps that claims share.</summary>
public static class RewardPayout
{
    /// <summary>Puts a PVE tool, drawn anew each time, in place of every base gift box.</summary>
    public static async Task<List<Reward>> OpenBaseGiftBoxes(IEnumerable<Reward> rewards)
    {
        var goods = await GoodsItemDataMgr.GetInstance();
        return [.. rewards.Select(Open)];

        Reward Open(Reward reward) =>
            goods.IsBaseGiftBox(reward.GoodsId) ? reward with { GoodsId = goods.GetRandomPveTool() } : reward;
    }

    /// <summary>
    /// Grants the goods, lets the caller mark the claim in the record, and saves both together. It takes a list that has been
    /// read whole, so a faulty table row fails before it can pay its first goods over and over.
    /// </summary>
    public static async Task Grant(IReadOnlyList<Reward> rewards, Action markClaimed)
    {
        await GameData.Instance.ClaimGoods(rewards);
        markClaimed();
        GameData.Instance.Save();
    }

    /// <summary>Tells the balances on screen that they have changed.</summary>
    public static Task Announce(IEnumerable<Reward> rewards) =>
        GameData.Instance.BroadcastGoodsItemsChanged(rewards.Select(reward => reward.GoodsId));

    /// <summary>Queues the goods and opens the reward toast.</summary>
    public static void Show(IEnumerable<Reward> rewards)
    {
        RewardsToastManager.Instance.AddReward(rewards);
        UIManager.instance.OpenPage(PageType.RewardsToastUI);
    }
}
