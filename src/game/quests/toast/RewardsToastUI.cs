using Pool.Cues;

namespace Pool.Quests;

/// <summary>Shows the queued rewards until the player closes it, and then empties the queue.</summary>
public sealed class RewardsToastUI : BaseWindow
{
    private const float TileScale = 1.2f;
    private const float FadeSeconds = 0.3f;
    private const float SecondsBetweenTiles = 0.06f;

    [AutoLink("RewardsLayout")] private Node rewardsLayout = null!;

    public async Task Init()
    {
        SoundManager.Instance.PlayRewardsPopup();
        var rewards = await RewardsToastManager.Instance.GetRewards();
        Util.HideAllChildren(rewardsLayout);
        if (RewardsToastManager.Instance.IsRewardsEmpty())
        {
            OnBtnClose();
            return;
        }

        // The tiles stay hidden until all of them have their pictures, so that they come in on the beat.
        for (int i = 0; i < rewards.Count; i++)
        {
            var tile = (await TileAt(i)).Hidden().Scaled(TileScale);
            await tile.Require<BaseRewardItemUI>().Refresh(rewards[i].GoodsId, rewards[i].ExtraId, rewards[i].Amount, false);
        }

        for (int i = 0; i < rewards.Count; i++)
        {
            FadeIn(rewardsLayout.Children[i], delay: SecondsBetweenTiles * (i + 1));
        }
    }

    public void OnBtnClose() => UIManager.instance.ClosePage(PageType.RewardsToastUI);

    protected override void OnCreate() => AutoLinkAttribute.Link(this);

    protected override void OnEnable() => Init().Forget();

    protected override void OnDisable() => RewardsToastManager.Instance.ClearRewards();

    private static void FadeIn(Node tile, float delay)
    {
        tile.KillTweens();
        tile.Faded(0).SetActive(true);
        tile.Require<Group>().TweenAlpha(1, FadeSeconds).Delayed(delay);
    }

    private async Task<Node> TileAt(int index)
    {
        if (index >= rewardsLayout.Children.Count)
        {
            rewardsLayout.Holding(await GameLoader.Instance.Build(BaseRewardItemUI.Address));
        }

        return rewardsLayout.Children[index];
    }
}
