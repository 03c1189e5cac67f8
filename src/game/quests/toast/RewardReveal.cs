using Pool.Cues;

namespace Pool.Quests;

/// <summary>Lays out a list of rewards as goods tiles. A layout keeps its tiles for the next list.</summary>
public static class RewardReveal
{
    private const float FadeSeconds = 0.3f;
    private const float SecondsBetweenTiles = 0.06f;

    /// <summary>The tiles stay hidden until all of them have their pictures, so that they come in on the beat.</summary>
    public static async Task OneByOne(Node layout, IReadOnlyList<Reward> rewards, float scale = 1)
    {
        Util.HideAllChildren(layout);
        for (int i = 0; i < rewards.Count; i++)
        {
            await Fill(layout, i, rewards[i], scale);
        }

        for (int i = 0; i < rewards.Count; i++)
        {
            FadeIn(layout.Children[i], delay: SecondsBetweenTiles * (i + 1));
        }
    }

    /// <summary>Each tile is shown as soon as it is filled.</summary>
    public static async Task AtOnce(Node layout, IReadOnlyList<Reward> rewards, float scale = 1)
    {
        Util.HideAllChildren(layout);
        for (int i = 0; i < rewards.Count; i++)
        {
            (await Fill(layout, i, rewards[i], scale)).SetActive(true);
        }
    }

    public static void FadeIn(Node node, float delay)
    {
        node.KillTweens();
        node.Faded(0).SetActive(true);
        node.Require<Group>().TweenAlpha(1, FadeSeconds).Delayed(delay);
    }

    private static async Task<Node> Fill(Node layout, int index, Reward reward, float scale)
    {
        if (index >= layout.Children.Count)
        {
            layout.Holding(BaseRewardItemUI.Build());
        }

        var tile = layout.Children[index].Hidden().Scaled(scale);
        await tile.Require<BaseRewardItemUI>().Refresh(reward.GoodsId, reward.ExtraId, reward.Amount, showMask: false);
        return tile;
    }
}
