/*
 * Shows the level, the tickets and the four ring prizes of lucky shot. OnCreate gathers the ring
 * markers and the prize views into two arrays that share one index, and OnStart then fills them
 * through SetReward.
 */
using Pool.Frontend;
using Pool.Modes;
using static Pool.Presentation.LuckyShotRewardView;

namespace Pool.Presentation;

/// <summary>Lucky shot's prizes, from the innermost ring outwards, each beside its ring's colour.</summary>
public sealed class HeaderLuckyShot : Component
{
    [AutoLink("LevelText")] Label levelText = null!;
    [AutoLink("TicketCount")] Label ticketCount = null!;

    LuckyShotRewardView[] rewards = [];
    Node[] targetParts = [];

    public void SetReward(int idx, RewardTypes rewardType, int rewardAmount)
    {
        // An index past the last prize is ignored, and so is any call made before OnCreate has
        // filled the arrays.
        if (idx < rewards.Length)
        {
            rewards[idx].SetReward(rewardType, rewardAmount);
            targetParts[idx].SetActive(rewardType != RewardTypes.None);
        }
    }

    public void SetLevel(int level) => levelText.Text = $"关卡：{level}";

    public void SetTicketCount(long count) => ticketCount.Text = $"{count}";

    public void OnRulesButtonClick() => RulesTextsManager.Show("幸运一杆规则说明", RulesTextsManager.LoadRulesTextLuckyShot);

    protected override void OnCreate()
    {
        AutoLinkAttribute.Link(this);
        // The order comes from the template's children, innermost ring first.
        targetParts = [.. Node.Part("Target").Children];
        rewards = [.. Node.Part("Rewards").Children.Select(child => child.Require<LuckyShotRewardView>())];
    }

    protected override void OnStart()
    {
        // Index 0 is the innermost ring, the reverse of GamePlayLuckyShot.Prizes. The icon types
        // are set by hand here, so a change to a prize's goods must be repeated.
        SetReward(0, RewardTypes.Coin, LuckyShotPopupManager.YellowRewardAmount);
        SetReward(1, RewardTypes.Diamond, LuckyShotPopupManager.RedRewardAmount);
        SetReward(2, RewardTypes.Coin, LuckyShotPopupManager.BlueRewardAmount);
        SetReward(3, RewardTypes.Diamond, LuckyShotPopupManager.WhiteRewardAmount);
    }
}
