using Pool.Cues;
using Pool.Quests;

namespace Pool.Modes;

/// <summary>What the first clear of an actual level pays.</summary>
public static class LevelRewards
{
    const float SecondsBetweenTiles = 0.1f;

    /// <summary>Fills a layout with goods tiles, reusing those that it has. The amounts are without the cue's bonus.</summary>
    public static async Task SetRewardsContent(Node layout, int level, bool claimed)
    {
        var rewards = await Of(level);
        Util.HideAllChildren(layout);
        await Task.WhenAll(rewards.Select(Reveal));

        Task Reveal(Reward reward, int index)
        {
            if (index >= layout.Children.Count)
            {
                layout.Holding(BaseRewardItemUI.Build());
            }

            var tile = layout.Children[index];
            RewardReveal.FadeIn(tile, delay: (index + 1) * SecondsBetweenTiles);
            return tile.Require<BaseRewardItemUI>().Refresh(reward.GoodsId, 0, $"{reward.Amount}", claimed);
        }
    }

    /// <summary>The cue in use raises the first entry of golden coins. Does not save.</summary>
    public static async Task Grant(int level)
    {
        var rewards = await Of(level);
        var goods = await GoodsItemDataMgr.GetInstance();
        int coins = rewards.FindIndex(reward => goods.IsGoldenCoin(reward.GoodsId));
        if (coins >= 0)
        {
            rewards[coins] = rewards[coins] with { Amount = CueBonus.Raise(rewards[coins].Amount) };
        }

        await GameData.Instance.ClaimGoods(rewards);
    }

    static async Task<List<Reward>> Of(int level) =>
        await PveLevelManager.Instance.GetRewardsByLevel(level) is [var ids, var amounts]
            ? [.. ids.Zip(amounts, (id, amount) => new Reward(Cells.Int(id), Cells.Int(amount)))]
            : [];
}
