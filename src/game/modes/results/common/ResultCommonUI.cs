/*
 * On enable it starts Init, which reveals the rewards waiting in the RewardsToastManager queue. On
 * disable it empties that queue and clears Global.isFakePvp, so neither carries over to the next
 * match.
 */
using Pool.Quests;
using PoolGame;

namespace Pool.Modes;

/// <summary>Shows the goods that a match has earned. They were granted and saved before it opened.</summary>
public sealed class ResultCommonUI : BaseWindow
{
    [AutoLink("RewardsLayout")] Node rewardsLayout = null!;

    static RewardsToastManager Queue => ResultCommonManager.Instance.manager;

    public async Task Init()
    {
        Framework.Util.HideAllChildren(rewardsLayout);
        if (Queue.IsRewardsEmpty())
        {
            Log.Error("ResultCommonUI 奖励数据为空，请检查对应模式结算奖励数据");
            return;
        }

        await RewardReveal.OneByOne(rewardsLayout, await Queue.GetRewards());
    }

    public void OnBtnNext()
    {
        // GetPageNext runs before SwitchTo, as its argument, and so still sees the isFakePvp flag
        // that OnDisable clears.
        this.SwitchTo(ResultCommonManager.Instance.GetPageNext());
        SoundManager.Instance.PlayBtnClick();
    }

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable()
    {
        SoundManager.Instance.PlaySwitchPage();
        SoundManager.Instance.PlayWin();
        Init().Forget();
    }

    protected override void OnDisable()
    {
        Queue.ClearRewards();
        Global.isFakePvp = false;
    }
}
