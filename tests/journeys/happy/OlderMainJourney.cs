/*
 * Covers the older main page: where its buttons lead, what a login counts and how the training
 * pass scrolls. Most tests enter through TestGame.AtOlderMainPage and read the nodes on screen.
 * The check of the goods sources needs no such page and asks the managers directly.
 */
using Pool.Cues;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using Pool.Modes;
using Pool.Quests;

namespace Pool.Journeys;

public class OlderMainJourney
{
    [Theory]
    [InlineData("排位赛", PageType.MatchPVPUI)]
    [InlineData("同屏八球", PageType.GamePlayPVPUI)]
    [InlineData("同屏九球", PageType.GamePlayNineBall)]
    [InlineData("幸运一杆", PageType.GamePlayLuckyShotUI)]
    [InlineData("银币挑战", PageType.GamePlayGoldShot)]
    [InlineData("闯关模式", PageType.LevelChooseUI)]
    [InlineData("BtnTask", PageType.TasksUI)]
    public void A_button_leads_to_its_page(string button, PageType page)
    {
        using var game = TestGame.AtOlderMainPage().Click(button).See(page).Run(0.5f);
        Assert.False(game.IsOpen(PageType.MainUI));
    }

    [Fact]
    public void No_source_in_the_goods_popup_leads_to_happy_mode()
    {
        using var game = TestGame.WithPlayer();
        var sources = game.Await(GoodsSourceDataMgr.GetInstance()).dataArr;
        var pages = sources.Select(source => game.Await(GoodsItemPopupManager.Instance.GetGoodsSourcePageType(source.Id)));
        Assert.DoesNotContain(PageType.HappyModeChooseUI, pages);
    }

    [Fact]
    public void A_login_after_a_missed_day_counts_for_the_day_but_starts_no_streak()
    {
        using var game = TestGame.AtOlderMainPage();
        // A missing key counts as 0 here, while the indexer on the daily data below throws if the
        // login was not counted at all.
        Assert.Equal(0, TaskManager.Instance.GetTaskCompletedData(TaskType.Weekly).GetValueOrDefault("ContinuousLogin"));
        Assert.Equal(1, TaskManager.Instance.GetTaskCompletedData(TaskType.Daily)["Login"]);
        Assert.NotEmpty(game.FindAll("TaskHighLight"));
    }

    [Fact]
    public void The_training_pass_shows_its_levels_and_pins_the_next_milestone()
    {
        // With 1111 of 2222 points the level is exactly half done, which the progress bar has to
        // show.
        using var game = TestGame.AtOlderMainPage(record => record.trainExp = 1111).Click("常规训练").See("30级").Run(0.5f);
        var strip = game.Find("RewardsScrollView");
        var pinned = game.Find("StickedItem").Require<RegularTrainingRewardItemUI>();
        Assert.True(game.Sees("1111/2222"));
        Assert.Equal(443.5f, game.Find("ProgressExp").Width);
        Assert.Equal(10, pinned.level);

        // Scrolling far along the strip moves the pinned milestone from level 10 to level 30.
        game.Wheel(strip.WorldPosition, -100);
        Assert.Equal(30, pinned.level);

        game.Click(Theme.Kit.BackButton).Click("常规训练").Run(1);
        // The strip found before the page was closed is read again. Levels 1 to 30 must each
        // appear once and in order, so reopening may not append a second set.
        Assert.Equal(Enumerable.Range(1, 30), strip.GetAllInChildren<RegularTrainingRewardItemUI>().Select(item => item.level));
        Assert.Equal(10, pinned.level);
    }
}
