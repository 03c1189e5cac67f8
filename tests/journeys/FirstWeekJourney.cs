/*
 * Plays a simulated player's first seven days through the real interface and checks the pace of
 * the economy. Each day runs the ladder, the levels and a wash-gold game, claims rewards, improves
 * a cue, claims again and stores a Day with the figures. Buttons are found by their shown text,
 * and Settle clears popups between steps so that the next click lands. All shots draw on one
 * seeded random source, so a change to the order or number of steps changes every later result.
 * The limits are checked only after the week is over.
 */
using System.Globalization;
using Pool.Cues;
using Pool.Framework;
using Pool.Harness;
using Pool.Ladder;
using Pool.Modes;
using Pool.Theme;
using Xunit.Abstractions;

namespace Pool.Journeys;

/// <summary>
/// Half an hour a day for a week, by clicks alone, as a player of middling skill who spends what is won on a cue. It fails
/// when a change to the tables stalls a new player or spoils one; the figures of each day are printed.
/// </summary>
public class FirstWeekJourney(ITestOutputHelper output)
{
    /// <summary>
    /// A fixed seed repeats the same draws on every run, so a failure can be reproduced.
    /// </summary>
    const int Seed = 7;

    /// <summary>A share of the shots that a fair player misses, though with a legal contact.</summary>
    const double MissRate = 0.3;

    const int LadderGamesADay = 3;
    const int LevelsADay = 3;
    const int Bamboo = 2;
    const int Porcelain = 4;

    /// <summary>The cues sold for coins, cheapest first, that the player saves for.</summary>
    static readonly int[] CuePlan = [Bamboo, Porcelain];

    /// <summary>The button of the coins offered to a bankrupt player, who takes them and plays on.</summary>
    const string Rescue = "领取并继续";

    /// <summary>What the player keeps back when buying materials, for the next cue.</summary>
    const long CoinsKept = 200;

    /// <summary>
    /// The week starts on a Monday, so the seven days played fall in a single week of the weekly
    /// tasks.
    /// </summary>
    static readonly DateTime Monday = new(2026, 3, 9, 19, 0, 0);

    readonly Random chance = new(Seed);
    readonly List<Day> days = [];
    /// <summary>
    /// These totals run over the whole week; each Day stores the value reached so far, not that
    /// day's share.
    /// </summary>
    int ladderWins;
    int levelWins;
    long materialCoins;

    static GameDataStruct Record => GameData.Instance.data;

    [Fact]
    public void A_fair_player_opens_the_modes_over_the_first_days_and_raises_a_bought_cue()
    {
        using var game = TestGame.Launch(new TestOptions { Start = Monday });
        game.Click("同意").See(PageType.HowToPlay, 30).FollowTutorial().Click("进入大厅").See(PageType.MainUI).Run(1).Click("下一步");

        for (int day = 1; day <= 7; day++)
        {
            // Playing comes before claiming, and claiming before improving, so that the day's
            // rewards can be spent on the cue the same day.
            PlayLadder(game);
            PlayLevels(game);
            PlayWashGold(game);
            ClaimEverything(game);
            ImproveCue(game);
            // What the raising earned, such as the daily task of raising a cue, is claimed the same day.
            ClaimEverything(game);
            days.Add(Today(game, day));
            // Day 1 returns on Tuesday at the same hour. Settling here clears what opens on
            // return, such as the sign-in pages, before the next day's first click.
            Settle(game.ReturnOn(Monday.AddDays(day)));
        }

        output.WriteLine(Day.Heading);
        days.ForEach(day => output.WriteLine(day.ToString()));
        output.WriteLine($"coins spent on materials: {materialCoins}");
        var (first, third, last) = (days[0], days[2], days[^1]);
        int[] topLevels = [.. CuePlan.Select(cue => game.Await(StickManager.GetStickMaxLevel(cue)))];

        // One or two modes must open on the first day: none would stall the player, all three
        // would leave nothing to reach.
        Assert.True(first.Modes is > 0 and < 3, $"Day 1 opens {first.Modes} of the three modes behind prestige.\n{Table}");
        Assert.True(third.Modes == 3, $"Modes are still locked on day 3.\n{Table}");
        // A plan level of 0 means that the cue is not owned. The index counts from 0, so 0 and 1
        // are days 1 and 2, and -1, never bought, fails.
        Assert.True(days.FindIndex(day => day.PlanLevels[0] > 0) is >= 0 and <= 1, $"The first cue is not bought by day 2.\n{Table}");
        // Here -1 passes, as never reaching the top level within the week is acceptable; otherwise
        // index 4, day 5, is the earliest allowed.
        Assert.True(days.FindIndex(day => day.PlanLevels[0] == topLevels[0]) is < 0 or >= 4, $"The first cue is at its top level before day 5.\n{Table}");
        Assert.True(days.FindIndex(day => day.PlanLevels[1] > 0) is < 0 or >= 4, $"The second cue is bought before day 5.\n{Table}");
        Assert.True(last.PlanLevels[1] < topLevels[1], $"The second cue is at its top level within the week.\n{Table}");
        // Pairs each day with the next, which gives six pairs, and counts those in which the
        // summed levels rose. Buying a cue counts as a rise too.
        int raisingDays = days.Zip(days.Skip(1)).Count(pair => pair.Second.PlanLevels.Sum() > pair.First.PlanLevels.Sum());
        Assert.True(raisingDays >= 4, $"The cues are raised on {raisingDays} of the last six days only.\n{Table}");
        // By whole-number division this is 5 to 20 wins in 21 games, so at least one game must be
        // lost.
        Assert.InRange(ladderWins, LadderGamesADay * 7 / 4, LadderGamesADay * 7 - 1);
        // At least 7 of the 21 levels tried must be won.
        Assert.True(levelWins >= LevelsADay * 7 / 3, $"Only {levelWins} levels are won.\n{Table}");
        Assert.InRange(last.Prestige, 290, 1070);
        Assert.True(days.All(day => day.Coins > 0), $"The coins run out.\n{Table}");
        Assert.InRange(last.Coins, CoinsKept, 10_000);
    }

    /// <summary>
    /// The null put in front of the days turns into the heading line.
    /// </summary>
    string Table => string.Join('\n', days.Prepend(null).Select(day => day?.ToString() ?? Day.Heading));

    /// <summary>Games played in earnest, won or lost.</summary>
    void PlayLadder(TestGame game)
    {
        Settle(game.Click("排位赛"));
        for (int i = 0; i < LadderGamesADay; i++)
        {
            game.Click("开始匹配").See(PageType.GamePlayPVPUI, 12).PlayToTheEnd(chance, MissRate);
            // Read while the match is still at hand, before the clicks that leave the result page.
            ladderWins += game.Match.winner == game.Match.SelfPlayer ? 1 : 0;
            Settle(game.See(PageType.ResultPvpUI, 10).Click("下一步").Click("继续").Run(6));
        }

        // The stage rewards are opened from the ladder page, so they are claimed before going
        // home.
        ClaimStageRewards(game);
        GoHome(game);
    }

    void PlayLevels(TestGame game)
    {
        game.Click("闯关模式");
        for (int i = 0; i < LevelsADay; i++)
        {
            // A match ends either on the result page or with an offer to give up; waiting for just
            // one of them would hang on the other outcome.
            game.Challenge().PlayToTheEnd(chance, MissRate).RunUntil(() => game.IsOpen(PageType.ResultPveUI) || game.CanClick("放弃"));
            // The give-up button appears only after a loss. It is read before the click that
            // removes it.
            bool lost = game.CanClick("放弃");
            levelWins += lost ? 0 : 1;
            Settle(lost ? game.Click("放弃") : game).Click("返回");
        }

        GoHome(game);
    }

    void PlayWashGold(TestGame game)
    {
        Settle(game.Click("洗金模式")).Click("快速开始").See(PageType.GamePlayWashGold, 15);
        // Waits for the player's turn, for bankruptcy or for the page to close. The loop ends with
        // the page, so the number of shots is not fixed.
        while (game.RunUntil(() => game.CanShoot || game.CanClick(Rescue) || !game.IsOpen(PageType.GamePlayWashGold), 300)
            .IsOpen(PageType.GamePlayWashGold))
        {
            // The rescue comes first, because a bankrupt player has to take the coins before
            // playing on.
            _ = game.CanClick(Rescue) ? game.Click(Rescue) : game.PlayFairShot(chance, MissRate);
        }

        GoHome(game.Run(4).Click("确定").Click("继续"));
    }

    static void ClaimEverything(TestGame game)
    {
        // Rows are claimed on both tabs before the chests, since their activation points are what
        // make the chests shine.
        ClaimRows(game, "任务", "每周任务");
        ClaimShining(game.Click("任务").Run(1), "effectBefore");
        ClaimShining(game.Click("每周任务").Run(1), "effectBefore");
        GoHome(game);
        ClaimRows(game, "成就");
        ClaimNewPlayerTasks(game);
        ClaimTitleRewards(game);
    }

    static void ClaimRows(TestGame game, params string[] pageAndTabs)
    {
        foreach (string button in pageAndTabs)
        {
            ClaimShownRows(game.Click(button).Run(1));
        }

        GoHome(game);
    }

    static void ClaimShownRows(TestGame game)
    {
        // Each claim must remove its button or the loop would not end; settling closes the reward
        // toast that would cover the next one.
        while (game.CanClick("领取"))
        {
            Settle(game.Click("领取"));
        }
    }

    /// <summary>Clicks each chest that shines, and so opens it.</summary>
    static void ClaimShining(TestGame game, string shine)
    {
        // The shine is a child of the chest, so its parent is clicked. The search runs anew each
        // time, as an opened chest stops shining.
        while (game.FindAll(shine).FirstOrDefault() is { Parent: { } chest })
        {
            Settle(game.Click(chest));
        }
    }

    static void ClaimNewPlayerTasks(TestGame game)
    {
        // The entry is not always on the main page; without it there is nothing to claim.
        if (!game.CanClick("新手任务"))
        {
            return;
        }

        game.Click("新手任务").Run(1);
        // Stops at the first day whose tab cannot be clicked, so later days are not tried.
        for (int day = 1; day <= 7 && game.CanClick($"第{day}天"); day++)
        {
            ClaimShownRows(game.Click($"第{day}天").Run(1));
        }

        // Comes after the rows, whose points open these gifts.
        ClaimShining(game, "CircleCanClaim");

        GoHome(game);
    }

    /// <summary>The list closes after each claim.</summary>
    static void ClaimStageRewards(TestGame game)
    {
        // Asks the model and not the page, because the list has to be opened again for each
        // reward.
        while (game.Await(TitleGradeRewardManager.Instance.HasCanClaim()))
        {
            Settle(game.Click("段位奖励").Run(1).Click("领取"));
        }
    }

    static void ClaimTitleRewards(TestGame game)
    {
        ClaimShownRows(game.Click("IconAvatar").Click("称号").Run(1));
        GoHome(game);
    }

    /// <summary>
    /// Works on the first cue of the plan that is not at its top level: buys it once it is affordable, raises it as far as the
    /// materials go, buys what is short and raises it again.
    /// </summary>
    void ImproveCue(TestGame game)
    {
        // FirstOrDefault gives 0 when every cue of the plan is owned and at its top level, and the
        // pattern then fails and ends the method. The ownership test stands first, so the level is
        // asked only of cues the player has.
        if (CuePlan.FirstOrDefault(cue => !StickManager.IsStickClaimed(cue) || !game.Await(StickManager.IsStickLevelMax(cue)))
            is not (> 0 and var cue))
        {
            return;
        }

        if (!StickManager.IsStickClaimed(cue))
        {
            // The full balance may go on a cue; CoinsKept limits only the buying of materials. If
            // the price is out of reach, the coins are saved for another day.
            if (Record.goldenCoin < Price(game, cue))
            {
                return;
            }

            GoHome(game.Click("商店").WaitForCards(PageType.ShopUI).ChooseCue(cue).Click("购买").Run(1));
        }

        RaiseCue(game, cue);
        // The shop is visited only if the cue can still rise, and the second raising is tried only
        // if something was bought there.
        if (game.Await(StickManager.CanLevelUpStick(cue)) && BuyShortMaterials(game, cue))
        {
            RaiseCue(game, cue);
        }
    }

    static void RaiseCue(TestGame game, int cue)
    {
        game.Click("球杆").WaitForCards(PageType.SticksUI).ChooseCue(cue).Run(1);
        if (!StickManager.IsStickInUse(cue) && game.CanClick("使用"))
        {
            game.Click("使用");
        }

        // Each raise uses up materials and makes the next one cost differently, so both conditions
        // are asked again every time.
        while (game.CanClick("升级") && game.Await(StickManager.IsLevelUpMaterialEnough(cue)))
        {
            Settle(game.Click("升级"));
        }

        GoHome(game);
    }

    /// <summary>Buys lots of each material that the next level lacks, while the coins last; true when something was bought.</summary>
    bool BuyShortMaterials(TestGame game, int cue)
    {
        // The cost comes as two parallel lists of strings, ids in the first and amounts in the
        // second, joined by position below.
        var cost = game.Await(StickManager.GetLevelUpMaterials(StickManager.GetStickLevel(cue)));
        var goods = game.Await(GoodsItemDataMgr.GetInstance());
        var offers = game.Await(ShopMaterialGoodsDataMgr.GetInstance()).dataArr;
        bool bought = false;
        game.Click("商店").WaitForCards(PageType.ShopUI).Click("材料").Run(1);
        foreach (var (id, amount) in cost[0].Select(int.Parse).Zip(cost[1].Select(long.Parse)))
        {
            var row = goods.GetDataById(id)!;
            // The record is indexed by the good's property name and may hold different number
            // types, hence the conversion to long.
            long shortBy = amount - Convert.ToInt64(Record[row.PName], CultureInfo.InvariantCulture);
            // Skips golden coins, materials already held in full and goods that the shop does not
            // offer.
            if (row.Type == "GoldenCoin" || shortBy <= 0 || offers.Find(offer => offer.GoodsId == id) is not { } offer)
            {
                continue;
            }

            // Rounds up to whole lots: 7 short in lots of 5 gives (7 + 4) / 5 = 2.
            int lots = (int)((shortBy + offer.Amount - 1) / offer.Amount);
            // Buys all the lots needed or none. With 500 coins and 200 kept back, lots for 300 are
            // bought and lots for 301 are not.
            if (Record.goldenCoin - CoinsKept < lots * offer.Price)
            {
                continue;
            }

            game.Click(row.Name).See(PageType.ShopBuyPopupUI).Run(0.5f);
            // The popup starts at one lot, so three lots take two clicks.
            for (int lot = 1; lot < lots; lot++)
            {
                game.Click("btnIncrease");
            }

            Settle(game.Click("btnBuy"));
            // Adds the listed price, which is only for the printed summary and is not checked
            // against the balance.
            materialCoins += lots * offer.Price;
            bought = true;
        }

        GoHome(game);
        return bought;
    }

    static long Price(TestGame game, int stickId) => game.Await(SticksDataMgr.GetInstance()).GetDataById(stickId)!.Cost;

    /// <summary>
    /// Takes the figures from the live record once the day's claims are done. Modes counts how many
    /// of the three unlock levels the prestige level has reached, and a planned cue not yet owned
    /// is entered as level 0.
    /// </summary>
    Day Today(TestGame game, int day) => new(
        day,
        Record.prestige,
        game.Await(PrestigeManager.Instance.GetCurrentLevel()),
        Record.pvpScore,
        Record.goldenCoin,
        Record.diamond,
        Record.happyCoin,
        [.. Record.sticks.Select(cue => cue.id)],
        [.. CuePlan.Select(cue => StickManager.IsStickClaimed(cue) ? StickManager.GetStickLevel(cue) : 0)],
        $"{Record.rottenWood}/{Record.normalWood}/{Record.starStoneFlour}",
        new[] { MoreModeManager.LeisureModeUnlockLevel, MoreModeManager.SameScreenModeUnlockLevel, MoreModeManager.ClassicModeUnlockLevel }
            .Count(level => game.Await(PrestigeManager.Instance.GetCurrentLevel()) >= level),
        ladderWins,
        levelWins,
        Record.pveLevelData.Count);

    /// <summary>
    /// Settles before the click, so that no popup covers the back button, and again afterwards for
    /// whatever opens on the way back.
    /// </summary>
    static void GoHome(TestGame game) => Settle(Settle(game).Click(Kit.BackButton));

    /// <summary>Takes what is offered and closes whatever has opened by itself.</summary>
    static TestGame Settle(TestGame game)
    {
        // Each pass runs for a second first, so that something about to open is seen. The level-up
        // popup keeps the loop going even when NextClick has no button for it, and so is waited
        // out.
        while (game.Run(1).IsOpen(PageType.PrestigeTitleLevelUpPopupUI) || NextClick(game) != null)
        {
            // The button may be named before it can be clicked, as while its page is still easing
            // in; the next pass then tries again.
            if (NextClick(game) is { } button && game.CanClick(button))
            {
                game.Click(button);
            }
        }
        return game;
    }

    /// <summary>
    /// The order matters: the reward toast is closed before the pages that may lie under it. A
    /// new-player sign-in page with nothing to claim falls through to the general close button.
    /// </summary>
    static string? NextClick(TestGame game) =>
        game.IsOpen(PageType.RewardsToastUI) ? "确定"
        : game.IsOpen(PageType.DailyBonusNewFishUI) && game.CanClick("领取") ? "领取"
        : game.IsOpen(PageType.DailyBonusMonthUI) ? Kit.BackButton
        : game.CanClick(Kit.PopupClose) ? Kit.PopupClose
        : null;

    /// <summary>
    /// One line of the printed table. PlanLevels follows the order of CuePlan, so index 0 is the
    /// first cue to buy.
    /// </summary>
    sealed record Day(
        int Number, long Prestige, int Level, long Ladder, long Coins, long Diamonds, long HappyCoins, List<int> Cues, List<int> PlanLevels, string Woods, int Modes,
        int LadderWins, int LevelWins, int LevelsReached)
    {
        public const string Heading = "day prestige level ladder coins diamonds happy-coins cues plan-levels woods modes ladder-wins level-wins levels";

        /// <summary>
        /// The values must stay in the order of Heading. Lists are joined with + or / and not with
        /// spaces, which separate the columns.
        /// </summary>
        public override string ToString() => string.Join(' ', new object[]
        {
            Number, Prestige, Level, Ladder, Coins, Diamonds, HappyCoins, string.Join('+', Cues), string.Join('/', PlanLevels), Woods, Modes, LadderWins, LevelWins, LevelsReached,
        }.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));
    }
}
