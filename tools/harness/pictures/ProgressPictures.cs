/*
 * Pictures the popups that report progress: rewards, a finished achievement and a new title. They
 * are raised through the managers that own them rather than opened by page type, over the hall
 * backdrop of a bare game.
 */
using Pool.Framework;
using Pool.Ladder;
using Pool.Quests;
using Pool.Theme;

namespace Pool.Harness;

static class ProgressPictures
{
    [Picture("RewardsToastUI")]
    static TestGame Rewards()
    {
        var game = InTheHall();
        RewardPayout.Show([new(GoodsId.GoldenCoin, 1500), new(GoodsId.Diamond, 50), new(GoodsId.HappyCoin, 100_000)]);
        return game.Run(1.5f);
    }

    [Picture("AchievementPopupUI")]
    static TestGame Achievement()
    {
        var game = InTheHall();
        AchievementManager.Instance.UpdateAchievementCompleteData("WashGoldLoseCoin", 500_000);
        // The counter must be raised first, as the popup list is made from what it has completed.
        return game.Run(0.5f).Await(AchievementManager.Instance.UpdateAchievementPopupList()).Run(1.2f);
    }

    [Picture("PrestigeTitleLevelUpPopupUI")]
    static TestGame LevelUp()
    {
        var game = InTheHall();
        // Changes the data behind the manager's back, so that the check below finds a new title.
        GameData.Instance.data.prestige = 900;
        return game.Await(PrestigeManager.Instance.CheckPrestigeTitleLevelUpPopup()).Run(1.2f);
    }

    static TestGame InTheHall()
    {
        var game = TestGame.Bare();
        UIManager.instance.GetTargetWindowRoot(UIWindowType.Normal)!.Holding(Kit.Backdrop(Backdrops.Hall));
        return game;
    }
}
