using Pool.Framework;
using Pool.Harness;
using Pool.Theme;

namespace Pool.Journeys;

/// <summary>Half an hour a day, by clicks alone. It fails when a change to the tables stalls a new player or spoils one.</summary>
public class FirstWeekJourney
{
    const int LevelsADay = 3;
    const int PrestigeForEveryMode = 80;
    const int Bamboo = 2;
    const int PriceOfTheDearestCue = 60_000;

    static readonly DateTime Monday = new(2026, 3, 9, 19, 0, 0);

    [Fact]
    public void A_week_opens_every_mode_and_pays_for_a_better_cue()
    {
        using var game = TestGame.Launch(new TestOptions { Start = Monday });
        game.Click("同意").See(PageType.HowToPlay, 30).FollowTutorial().Click("进入大厅").See(PageType.MainUI).Run(1).Click("下一步");

        for (int day = 0; day < 7; day++)
        {
            PlayLadder(game);
            PlayLevels(game);
            PlayWashGold(game);
            ClaimAll(game, "任务", "每周任务");
            ClaimAll(game, "成就");
            ImproveCue(game);
            Assert.True(game.Record.prestige >= PrestigeForEveryMode || day == 0, $"Modes are still locked on day {day + 1}.");
            Settle(game.ReturnOn(Monday.AddDays(day + 1)));
        }

        Assert.InRange(game.Record.sticks.Single(cue => cue.id == Bamboo).level, 3, 10);
        Assert.InRange(game.Record.goldenCoin, 1, PriceOfTheDearestCue / 4);
        Assert.True(game.Record.pvpScore >= 400 && game.Record.pveLevelData.Count >= 15);
    }

    /// <summary>Two games in earnest and one given up.</summary>
    static void PlayLadder(TestGame game)
    {
        Settle(game.Click("排位赛"));
        foreach (bool inEarnest in new[] { true, false, true })
        {
            game.Click("开始匹配").See(PageType.GamePlayPVPUI, 12);
            if (inEarnest)
            {
                game.PlayToTheEnd();
            }
            else
            {
                game.Run(1).Click("MenuButton").Click("ExitButton").Click("确认退出");
            }
            Settle(game.See(PageType.ResultPvpUI, 10).Click("下一步").Click("继续").Run(6));
        }
        GoHome(game);
    }

    static void PlayLevels(TestGame game)
    {
        game.Click("闯关模式");
        for (int i = 0; i < LevelsADay; i++)
        {
            game.Challenge().PlayToTheEnd().RunUntil(() => game.IsOpen(PageType.ResultPveUI) || game.CanClick("放弃"));
            Settle(game.CanClick("放弃") ? game.Click("放弃") : game).Click("返回");
        }
        GoHome(game);
    }

    static void PlayWashGold(TestGame game)
    {
        Settle(game.Click("洗金模式")).Click("快速开始").See(PageType.GamePlayWashGold, 15);
        while (game.RunUntil(() => game.CanShoot || !game.IsOpen(PageType.GamePlayWashGold), 300).CanShoot)
        {
            game.PlayGoodShot();
        }
        GoHome(game.Run(4).Click("确定").Click("继续"));
    }

    static void ClaimAll(TestGame game, params string[] pageAndTabs)
    {
        foreach (string button in pageAndTabs)
        {
            for (game.Click(button).Run(1); game.CanClick("领取");)
            {
                Settle(game.Click("领取"));
            }
        }
        GoHome(game);
    }

    static void ImproveCue(TestGame game)
    {
        if (!GameData.Instance.IsStickClaimed(Bamboo))
        {
            GoHome(game.Click("商店").WaitForCards(PageType.ShopUI).ChooseCue(Bamboo).Click("购买"));
            return;
        }

        game.Click("球杆").WaitForCards(PageType.SticksUI).ChooseCue(Bamboo).Run(1);
        while (game.CanClick("升级") && !game.Sees("不足"))
        {
            game.Click("升级");
        }
        GoHome(game);
    }

    static void GoHome(TestGame game) => Settle(Settle(game).Click(Kit.BackButton));

    /// <summary>Takes what is offered and closes whatever has opened by itself.</summary>
    static TestGame Settle(TestGame game)
    {
        while (game.Run(1).IsOpen(PageType.PrestigeTitleLevelUpPopupUI) || NextClick(game) != null)
        {
            if (NextClick(game) is { } button && game.CanClick(button))
            {
                game.Click(button);
            }
        }
        return game;
    }

    static string? NextClick(TestGame game) =>
        game.IsOpen(PageType.RewardsToastUI) ? "确定"
        : game.IsOpen(PageType.DailyBonusNewFishUI) && game.CanClick("领取") ? "领取"
        : game.IsOpen(PageType.DailyBonusMonthUI) ? Kit.BackButton
        : game.CanClick(Kit.PopupClose) ? Kit.PopupClose
        : null;
}
