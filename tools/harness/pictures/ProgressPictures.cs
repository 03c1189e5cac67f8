using Pool.Framework;
using Pool.Ladder;
using Pool.Quests;

namespace Pool.Harness;

static class ProgressPictures
{
    [Picture("RewardsToastUI")]
    static TestGame Rewards()
    {
        const int Cue = 17;
        var game = TestGame.Bare();
        RewardPayout.Show([new(Cue, 1, 5), new(GoodsId.GoldenCoin, 1500), new(GoodsId.Diamond, 50), new(GoodsId.HappyCoin, 100_000)]);
        return game.Run(1.5f);
    }

    [Picture("AchievementPopupUI")]
    static TestGame Achievement()
    {
        var game = TestGame.Bare();
        AchievementManager.Instance.UpdateAchievementCompleteData("WashGoldLoseCoin", 500_000);
        return game.Run(0.5f).Await(AchievementManager.Instance.UpdateAchievementPopupList()).Run(1.2f);
    }

    [Picture("PrestigeTitleLevelUpPopupUI")]
    static TestGame LevelUp()
    {
        var game = TestGame.Bare();
        GameData.Instance.data.prestige = 900;
        return game.Await(PrestigeManager.Instance.CheckPrestigeTitleLevelUpPopup()).Run(1.2f);
    }
}
