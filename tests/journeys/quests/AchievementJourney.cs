/*
 * Plays a match to earn an achievement, then follows it from the popup through the red dots to the
 * claim, and checks that a restart neither announces nor pays it again. Two smaller tests check
 * the emblems of the goals in two data tables and the rounding of the claimed percentage.
 */
using Pool.Framework;
using Pool.Harness;
using Pool.Quests;
using Pool.Theme;

namespace Pool.Journeys;

public class AchievementJourney
{
    [Fact]
    public void An_achievement_earned_in_a_match_is_announced_once_and_claimed_once()
    {
        using var game = TestGame.AtMainPage();
        UIManager.instance.ClosePage(PageType.MainUI);
        game.StartNineBall().Shoot(0, 1).PlayToTheEnd().See(PageType.ResultSameScreenUI, 30).See("完成1局同屏九球");
        // The popup has to close by itself first; from here on it must stay away on each page and
        // after the restart.
        game.RunUntil(() => !game.IsOpen(PageType.AchievementPopupUI)).Click("返回");
        Assert.False(game.IsOpen(PageType.AchievementPopupUI));
        Assert.False(game.Click(Kit.BackButton).See(PageType.MainUI).IsOpen(PageType.AchievementPopupUI));
        Assert.True(game.HasDot("BtnAchievement"));

        long coins = game.Record.goldenCoin;
        game.Click("成就").Click("竞技");
        // The dot belongs to the tab that holds the unclaimed reward, so the career tab shows
        // none.
        Assert.Equal((false, true), (game.HasDot("TabCareer"), game.HasDot("TabSport")));
        game.DoubleClick("领取").Click("确定").See("10%").Wheel(game.Find("ScrollView").WorldRect.Centre, -20).See("2026/03/11");
        Assert.False(game.HasDot("TabSport"));
        Assert.False(game.Click(Kit.BackButton).HasDot("BtnAchievement"));
        game.Click("成就").See("崭露头角");

        Assert.False(game.Restart().IsOpen(PageType.AchievementPopupUI));
        // The double click on the claim button still adds 150 coins once.
        Assert.Equal(coins + 150, game.Record.goldenCoin);
    }

    [Fact]
    public void Every_goal_has_an_emblem()
    {
        using var game = TestGame.Bare();
        var achievements = game.Await(AchievementDataMgr.GetInstance()).dataArr
            .Select(row => (row.ASubClassification, row.AAmount));
        var tasks = game.Await(NewFishTasksDataMgr.GetInstance()).dataArr.Select(row => (row.Classification, row.Amount));

        Assert.All(achievements.Concat(tasks), goal => Assert.True(QuestArt.Emblem(goal.Item1, goal.Item2).Size.X > 0));
    }

    /// <summary>
    /// 1 of 3 is 33.3 percent and shows as 34, while exact shares such as 3 of 10 stay at 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 10, 30)]
    [InlineData(1, 3, 34)]
    [InlineData(10, 10, 100)]
    public void The_claimed_share_is_rounded_up(int claimed, int total, int percent) =>
        Assert.Equal(percent, AchievementPanelContentUI.PercentOf(claimed, total));
}
