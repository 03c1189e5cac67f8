/*
 * Starts Init on being enabled, which fetches the merged queue and has RewardReveal lay it out; an
 * empty queue closes the page instead. Rewards must be queued before the page is shown. Clearing
 * happens in OnDisable rather than in the button's handler, so other ways of closing empty the
 * queue too.
 */
namespace Pool.Quests;

/// <summary>Shows the queued rewards until the player closes it, and then empties the queue.</summary>
public sealed class RewardsToastUI : BaseWindow
{
    private const float TileScale = 1.2f;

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

        await RewardReveal.OneByOne(rewardsLayout, rewards, TileScale);
    }

    public void OnBtnClose() => UIManager.instance.ClosePage(PageType.RewardsToastUI);

    protected override void OnCreate() => AutoLinkAttribute.Link(this);

    protected override void OnEnable() => Init().Forget();

    protected override void OnDisable() => RewardsToastManager.Instance.ClearRewards();
}
