/*
 * Follows a player on the main page: its buttons, the daily sign-in pages, the login count, the
 * new-player tasks and the first-time guide. Much of this is worked out when the page is shown, so
 * tests change the record, clock or host and then call ComeBack to have it shown again.
 * LoginPageQueuePopTime in the record decides whether the sign-in pages are due: 0 makes them
 * open, and the current time keeps them away.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;
using Pool.Quests;

namespace Pool.Journeys;

public class MainPageJourney
{
    [Theory]
    [InlineData("排位赛", PageType.MatchPVPUI)]
    [InlineData("BtnSetting", PageType.SettingHomeUI)]
    [InlineData("休闲模式", PageType.MoreModeUI)]
    [InlineData("洗金模式", PageType.WashGoldChooseUI)]
    [InlineData("闯关模式", PageType.LevelChooseUI)]
    [InlineData("商店", PageType.ShopUI)]
    [InlineData("免费钻石", PageType.ShopUI)]
    [InlineData("球杆", PageType.SticksUI)]
    [InlineData("背包", PageType.BagUI)]
    [InlineData("任务", PageType.TasksUI)]
    [InlineData("成就", PageType.AchievementUI)]
    [InlineData("新手任务", PageType.NewFishTasksUI)]
    [InlineData("BtnMails", PageType.MailsUI)]
    [InlineData("BtnAvatar", PageType.PersonalInfoUI)]
    public void A_button_leads_to_its_page(string button, PageType page)
    {
        // Prestige of 100 is above the 50 that unlocks the casual modes, so no button in the list
        // answers with a lock notice.
        using var game = TestGame.AtMainPage(record => record.prestige = 100).Click(button).See(page);
        Assert.False(game.IsOpen(PageType.MainUI));
    }

    [Theory]
    [InlineData("七日签到", PageType.DailyBonusNewFishUI, "button_rookie")]
    [InlineData("每月签到", PageType.DailyBonusMonthUI, "button_sign")]
    [InlineData("任务", PageType.TasksUI, "button_mission")]
    [InlineData("BtnAvatar", PageType.PersonalInfoUI, "usercard")]
    public void A_phone_counts_the_press(string button, PageType page, string key)
    {
        using var game = TestGame.AtMainPage();
        var phone = new ScriptedPhone();
        // Comes after the phone is created, so that the phone records the initialisation as its
        // first host call and the button press as its second.
        AnalyticsManage.Instance.Init("key", "");

        game.Click(button).See(page);

        Assert.Equal(["AnalyticsInit(key)", $"SendEventStr({key}, {key})"], phone.HostCalls.Take(2));
    }

    [Fact]
    public void The_sign_in_pages_open_in_turn_once_a_day()
    {
        using var game = TestGame.AtMainPage(record => record.LoginPageQueuePopTime = 0).See(PageType.DailyBonusNewFishUI);
        // Closing an unrelated page must not move the queue on. The month page may open only after
        // the new-player page has been closed.
        UIManager.instance.ClosePage(PageType.PopupUI, destroy: true);
        Assert.False(game.Run(0.5f).IsOpen(PageType.DailyBonusMonthUI));

        UIManager.instance.ClosePage(PageType.DailyBonusNewFishUI);
        game.See(PageType.DailyBonusMonthUI).Run(0.5f);
        UIManager.instance.ClosePage(PageType.DailyBonusMonthUI);
        Assert.False(MainManager.loginPageQueueIsOn);

        // A restart on the same day must not bring the queue back; moving the clock by one day
        // does.
        Assert.False(game.Restart().Run(1).IsOpen(PageType.DailyBonusNewFishUI));
        game.Time.Advance(TimeSpan.FromDays(1));
        ComeBack(game).See(PageType.DailyBonusNewFishUI);
    }

    [Fact]
    public void A_login_is_counted_once_and_lights_the_tasks_dot()
    {
        // Showing the page a second time must leave the daily login count at 1.
        using var game = ComeBack(TestGame.AtMainPage());
        Assert.Equal(1, TaskManager.Instance.GetCompleteAmountByClassification(TaskType.Daily, "Login"));
        Assert.NotEmpty(game.FindAll("BtnTask/RedDot"));
        Assert.Empty(game.FindAll("BtnAchievement/RedDot"));
    }

    [Fact]
    public void An_overdue_new_player_period_is_renewed_by_a_video()
    {
        using var game = TestGame.AtMainPage();
        game.Time.Advance(TimeSpan.FromDays(8));
        // Eight days later the sign-in pages would be due as well, and would cover the renewal
        // button.
        game.Record.LoginPageQueuePopTime = Clock.NowMs;

        ComeBack(game).See("续期").Click("新手任务").See("续期成功");

        Assert.False(NewFishTasksManager.Instance.IsOverdue());
        Assert.Empty(game.FindAll("Renewal"));
        Assert.NotEmpty(game.FindAll("TimeLeft"));
        Assert.True(game.IsOpen(PageType.MainUI));
    }

    [Fact]
    public void A_failed_step_of_the_showing_leaves_the_page_usable()
    {
        // The error text is announced to the harness beforehand because the failure is intended.
        // The log check at the end proves that the listener really ran.
        using var game = TestGame.AtMainPage().Allow("a broken listener").Click("BtnSetting");
        EventCenter.AddListener(
            CustomEventType.OnDailyBonusNewFishClaimed, () => throw new InvalidOperationException("a broken listener"));

        game.Click("PageBack").Run(0.5f);

        Assert.Contains(game.Logged, line => line.Contains("a broken listener"));
        Assert.Equal([PageType.MainUI], UIManager.instance.OpenPages);
    }

    [Fact]
    public void The_battery_gauge_shows_only_where_there_is_a_battery()
    {
        using var game = TestGame.AtMainPage();
        Assert.Empty(game.FindAll("Battery"));
        game.Host.BatteryLevel = 0.4f;
        // The gauge is read after the page is shown again, since the battery level was changed
        // while the page was already open.
        Assert.Equal(20, ComeBack(game).Find("BatteryLevel").Width);
    }

    [Fact]
    public void The_guide_shows_one_mode_at_a_time_holds_back_the_sign_ins_and_stays_finished()
    {
        // Zero in both fields stands for a player who has neither finished the guide nor seen the
        // sign-in pages.
        using var game = TestGame.AtMainPage(record => (record.guideHomeFinished, record.LoginPageQueuePopTime) = (0, 0));
        var shown = new HashSet<string>();
        // Each visit must show exactly one of the two hints, and the set collects their names. The
        // loop ends once both have appeared, or after 30 visits, in which case the count below
        // fails.
        for (int visits = 0; visits < 30 && shown.Count < 2; visits++)
        {
            shown.Add(Assert.Single(game.FindAll("GuidePvp").Concat(game.FindAll("GuideWashGold"))).Name);
            ComeBack(game.Click("下一步").See("点击这里"));
        }

        Assert.Equal(2, shown.Count);
        // Still 0, so the sign-in pages have not been used up while the guide was running.
        Assert.Equal(0, game.Record.LoginPageQueuePopTime);

        game.Click("下一步").Click("排位赛").See("寻找你的第一位对手").Click("开始匹配");
        // Reads the stored JSON instead of the record in memory, to show that the finished guide
        // is saved as soon as matching starts.
        Assert.Equal(1, RecordJson.Read(Prefs.GetString(GameData.SaveName, "{}")).guideHomeFinished);
        Assert.False(game.Restart().See(PageType.DailyBonusNewFishUI).Sees("下一步"));
    }

    /// <summary>
    /// Leaves for the settings page and returns, which makes the main page run its showing steps
    /// again.
    /// </summary>
    static TestGame ComeBack(TestGame game) => game.Click("BtnSetting").Click("PageBack").Run(0.5f);
}
