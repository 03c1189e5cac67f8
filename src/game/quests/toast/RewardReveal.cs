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
            await Fill(layout, i, rewards[i], scale, shown: false);
        }

        for (int i = 0; i < rewards.Count; i++)
        {
            FadeIn(layout.Children[i], delay: SecondsBetweenTiles * (i + 1));
        }
    }

    /// <summary>No tile waits for another, so that the last list given to a layout is the one that stays.</summary>
    public static Task AtOnce(Node layout, IReadOnlyList<Reward> rewards, float scale = 1)
    {
        Util.HideAllChildren(layout);
        return Task.WhenAll(rewards.Select((reward, i) => Fill(layout, i, reward, scale, shown: true)));
    }

    public static void FadeIn(Node node, float delay)
    {
        node.KillTweens();
        node.Faded(0).SetActive(true);
        node.Require<Group>().TweenAlpha(1, FadeSeconds).Delayed(delay);
    }

    private static Task Fill(Node layout, int index, Reward reward, float scale, bool shown)
    {
        var tile = layout.ShowItem<BaseRewardItemUI>(index, BaseRewardItemUI.Address);
        tile.Node.Scaled(scale).SetActive(shown);
        return tile.Refresh(reward.GoodsId, reward.ExtraId, reward.Amount, showMask: false);
    }
}
