/*
 * Shows one prize as an icon and an amount. SetReward stores both values and UpdateView draws
 * them.
 */
using Pool.Modes;

namespace Pool.Presentation;

/// <summary>The prize of one ring.</summary>
public sealed class LuckyShotRewardView : Component
{
    [AutoLink("Icon")] Image icon = null!;
    [AutoLink("Amount")] Label amount = null!;

    RewardTypes rewardType;
    int rewardAmount;

    public enum RewardTypes
    {
        None = 0,
        HappyCoin = 1,
        Coin = 2,
        Diamond = 3,
        LuckyTicket = 4,
    }

    public void SetReward(RewardTypes type, int amount)
    {
        (rewardType, rewardAmount) = (type, amount);
        UpdateView();
    }

    public void UpdateView()
    {
        // None hides the whole view; the icon then keeps its last sprite through the default arm.
        SetActive(rewardType != RewardTypes.None);
        icon.Sprite = rewardType switch
        {
            RewardTypes.HappyCoin => Icons.HappyCoin,
            RewardTypes.Coin => Icons.Coin,
            RewardTypes.Diamond => Icons.Diamond,
            RewardTypes.LuckyTicket => TicketGames.LuckyTicket,
            _ => icon.Sprite,
        };
        amount.Text = $"{rewardAmount}";
    }

    /// <summary>
    /// Icon and amount must be linked before the first SetReward, as UpdateView writes to both.
    /// </summary>
    protected override void OnAttach() => AutoLinkAttribute.Link(this);
}
