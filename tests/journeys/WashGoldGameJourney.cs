/*
 * Plays the wash gold mode at the table and checks the coins that change hands. A test sets both
 * balances, starts a game, and then either picks a stroke through a scoring function given to
 * PlayGoodShot or lets PlayOut carry on to the result page. During play the balance is read from
 * the ledger; after settlement it must agree with the saved record and with the result manager's
 * net sum. LineUp places balls, while LitCircles and RolledSum read amounts off the table and the
 * result page.
 */
using System.Numerics;
using Pool.Engine;
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;
using Pool.Modes;
using Pool.Presentation;
using Pool.Theme;
using PoolGame;
using PoolGame.D2;

namespace Pool.Journeys;

public class WashGoldGameJourney
{
    /// <summary>
    /// What one rescue pays a bankrupt player; these are the only coins that enter a game from
    /// outside.
    /// </summary>
    const long Grant = 50_000;

    static long Net => ResultWashGoldTestManager.Instance.selfCoinsWin;

    [Fact]
    public void A_whole_game_leads_from_the_main_page_back_to_the_rooms()
    {
        using var game = TestGame.AtMainPage(record => record.happyCoin = 200_000);
        RulesWashGoldManager.Instance.SetPopupDonotPopAnyMore();
        game.Click("洗金模式").See("20w").Click("快速开始").See("预计时间：59s").See(PageType.GamePlayWashGold, seconds: 15);
        long balance = PlayOut(game, _ => game.PlayGoodShot());

        Assert.False(game.CanClick("确定"));
        // While the sum is still rolling the back button must not close the page, so it is pressed
        // here on purpose.
        game.Click("BtnBack");
        Assert.True(game.IsOpen(PageType.ResultWashGoldUI));
        game.RunUntil(() => game.CanClick("确定"));
        // The page shows the size of the change without a sign, so a loss of 30,000 also reads
        // 30,000.
        Assert.Equal(CoinText.Grouped(Math.Abs(balance - 200_000)), RolledSum(game));

        long prestige = game.Record.prestige;
        // The double click may settle only once: prestige rises by a single 20 after a gain, or by
        // 10 otherwise.
        game.DoubleClick("确定").See(PageType.ResultCommonUI);
        Assert.Equal(prestige + (balance > 200_000 ? 20 : 10), game.Record.prestige);
        game.Run(2).Click("继续").See(PageType.WashGoldChooseUI).See($"{balance / 10_000}w");
        Assert.Equal(balance, game.Restart().Record.happyCoin);
    }

    // Set WASH_GOLD_GAMES for a longer run.
    [Theory]
    [InlineData(WashGoldMode.Primary, 12_000)]
    [InlineData(WashGoldMode.Intermediate, 1_000_000)]
    [InlineData(WashGoldMode.Superior, 8_000_001)]
    [InlineData(WashGoldMode.Professional, 50_000_003)]
    public void Every_game_ends_with_the_record_holding_what_was_on_the_table(WashGoldMode room, long start)
    {
        // Two games by default, also when the variable is not a number, which covers one careful
        // seed and one clumsy seed.
        int games = int.TryParse(Environment.GetEnvironmentVariable("WASH_GOLD_GAMES"), out int wanted) ? wanted : 2;
        for (int seed = 1; seed <= games; seed++)
        {
            using var game = TestGame.WithHappyCoins(start, TestOptions.Default with { Seed = seed }).StartWashGold(room);
            long stakes = start + game.Ledger.OpponentCoins;
            // Even seeds send the first twelve strokes off at turning angles, which brings misses
            // and scratches into play; after that they play well so that the game can end.
            bool isClumsy = seed % 2 == 0;
            long balance = PlayOut(game, shot => _ = isClumsy && shot < 12 ? game.Shoot(shot * 47, 0.6f) : game.PlayGoodShot());

            Assert.Equal(balance, game.Record.happyCoin);
            Assert.Equal(start + Net, balance);
            // Coins only move between the two players, so both balances together must equal the
            // opening stakes plus 50,000 for each rescue taken.
            Assert.Equal(stakes + Grant * game.Record.rainClaimedCount, balance + game.Match.OpponentPlayer.happyCoin);
        }
    }

    [Fact]
    public void Ball_six_in_a_times_four_pocket_pays_24000_and_giving_up_forfeits_it()
    {
        using var game = TestGame.WithHappyCoins(200_000).StartWashGold(opponentCoins: 500_000).WaitForTurn();
        LineUp(game, code: 6, pocket: 1);
        // Only a stroke that hits the six first and pots nothing else will do. It pays 6 x 4 x
        // 1,000 = 24,000, which takes 200,000 to 224,000 and the opponent from 500,000 to 476,000.
        game.PlayGoodShot(trial => trial.Potted is [6] && trial.FirstHit == 6 ? 1 : 0)
            .See("x24").See("224,000", seconds: 10).See("476,000");

        game.WaitForClock();
        // Pocket 1 paid four for this stroke and now holds two: an ordinary turn moves the row on
        // by one pocket.
        Assert.Equal([1, 2, 4, 6, 8, 10], game.Find<PocketMultiplyers>().multiplyers);
        game.ConcedeWashGold().See("失败").Run(3);
        Assert.Equal("0", RolledSum(game));

        long prestige = game.Record.prestige;
        game.Click("BtnBack").See(PageType.WashGoldChooseUI);
        // Giving up while ahead restores the starting balance and earns no prestige.
        Assert.Equal((200_000, prestige), (game.Record.happyCoin, game.Record.prestige));
    }

    [Fact]
    public void Two_pots_earn_the_bonus_and_every_lit_circle_multiplies_the_sum()
    {
        using var game = TestGame.WithHappyCoins(900_000_000).StartWashGold(WashGoldMode.Superior, opponentCoins: 900_000_000);
        // A feeble stroke uses up the opening turn. The balance is read only once the turn is
        // back, so the difference below belongs to a single stroke.
        game.Shoot(180, 0.05f).WaitForTurn();
        long before = game.Ledger.SelfCoins;
        // Copied, because the multipliers move on after the stroke while the pay depends on where
        // they stood during it.
        int[] multipliers = [.. game.Find<PocketMultiplyers>().multiplyers];
        var values = new List<int>();
        game.Match.OnBallPocketed += (code, _, pocket) => values.Add(code * multipliers[pocket]);

        game.PlayGoodShot(trial => trial.Potted.Count == 2 && !trial.IsScratch ? 1 : 0).RunUntil(() => !game.Match.IsSelfTurn);
        Assert.Equal(2, values.Count);
        Assert.True(LitCircles(game) > 1);
        // Two pots add 75 to the sum before the circles multiply it. Values of 12 and 20 under
        // circles worth 2 would pay 20,000 x (32 + 75) x 2 = 4,280,000.
        Assert.Equal(before + 20_000L * (values.Sum() + 75) * LitCircles(game), game.Ledger.SelfCoins);
    }

    [Fact]
    public void The_black_ball_moves_the_multipliers_three_pockets_on()
    {
        using var game = TestGame.WithHappyCoins(200_000).StartWashGold(opponentCoins: 500_000).WaitForTurn();
        LineUp(game, BallCode.Black, pocket: 1);
        game.PlayGoodShot(trial => trial.Potted is [BallCode.Black] ? 1 : 0).WaitForClock();

        int[] multipliers = game.Find<PocketMultiplyers>().multiplyers;
        // Three pockets on, a row of 2, 4, 6, 8, 10, 1 becomes 8, 10, 1, 2, 4, 6.
        Assert.Equal([8, 10, 1, 2, 4, 6], multipliers);
        var plaques = game.Find("MultiplyerContainer").GetAllInChildren<Label>();
        // The plaques are not assumed to be in pocket order, so each pocket is matched with the
        // plaque nearest to it.
        var shown = game.Find<Table>().Pockets
            .Select(pocket => plaques.MinBy(plaque => Vector2.Distance(plaque.Node.WorldPosition, pocket.WorldPosition))!.Text);
        Assert.Equal(multipliers.Select(CoinText.Times), shown);
    }

    [Theory]
    [InlineData(true, 20_000)]
    [InlineData(false, 0)]
    public void A_bankrupt_player_is_rescued_once_or_leaves_with_nothing(bool accepts, long left)
    {
        using var game = TestGame.WithHappyCoins(20_000).StartWashGold().Scratch()
            .See(PageType.WashGoldPopupRainUI, seconds: 20).Run(0.5f);
        var ledger = game.Ledger;
        if (accepts)
        {
            // The double click must bring one grant and one claim, not two.
            game.DoubleClick("领取并继续").WaitForClock();
            Assert.Equal((Grant, 1), (ledger.SelfCoins, game.Record.rainClaimedCount));
            Assert.Equal(1, Prefs.GetInt(WashGoldChooseManager.PlayedCountAfterBankruptGiftName));

            // The grant has put the player ahead, so giving up goes back to the starting balance.
            game.ConcedeWashGold();
        }
        else
        {
            game.DoubleClick(Kit.PopupClose).See(PageType.ResultWashGoldUI).See("破产");
        }

        Assert.Equal(left, game.Record.happyCoin);
        // Both ways out count as one lost game in the streak.
        Assert.Equal(-1, Prefs.GetInt(WashGoldChooseManager.WashGoldContinuousWinCountName));
    }

    [Fact]
    public void With_no_rescue_left_a_bankrupt_player_leaves_at_once()
    {
        // Seven claims stamped with the present time use up the day's rescues, so bankruptcy goes
        // straight to the result page.
        using var game = TestGame.WithHappyCoins(20_000);
        (game.Record.rainClaimedCount, game.Record.rainClaimedTime) = (7, Clock.NowMs);
        game.StartWashGold().Scratch().See(PageType.ResultWashGoldUI, seconds: 20);
        Assert.Equal((0, -20_000), (game.Record.happyCoin, Net));
    }

    [Fact]
    public void A_time_out_closes_the_spin_panel_and_is_scored_as_a_miss_after_the_first()
    {
        using var game = TestGame.WithHappyCoins(900_000).StartWashGold(opponentCoins: 5_000_000).WaitForTurn();
        game.Click(nameof(ContactPointButton)).RunUntil(() => !game.Match.IsSelfTurn, seconds: 40).Run(1);
        Assert.Empty(game.FindAll(nameof(ContactPointUI)));
        // The first time-out costs nothing. The second is scored as x-15, which takes 15 x 1,000
        // coins times the lit circles.
        Assert.Equal(900_000, game.Ledger.SelfCoins);

        long before = game.WaitForTurn().Ledger.SelfCoins;
        game.See("x-15", seconds: 40).RunUntil(() => !game.Match.IsSelfTurn);
        Assert.Equal(before - 15_000 * LitCircles(game), game.Ledger.SelfCoins);
    }

    [Fact]
    public void Giving_up_while_behind_settles_the_loss_and_no_more()
    {
        using var game = TestGame.WithHappyCoins(200_000).StartWashGold(opponentCoins: 500_000).Scratch();
        // Waits until the scratch has been charged; giving up any sooner would find the player
        // level and not behind.
        game.RunUntil(() => game.Ledger.SelfCoins < 200_000).ConcedeWashGold().Run(10);
        Assert.Equal("30,000", RolledSum(game));
        Assert.Equal(170_000, game.Restart().LoadRecord().Record.happyCoin);
    }

    [Fact]
    public void A_game_that_ends_under_the_leave_popup_is_settled_once()
    {
        // The opponent holds just 3,000, so one good stroke ends the game while the leave popup is
        // being opened.
        using var game = TestGame.WithHappyCoins(200_000).StartWashGold(opponentCoins: 3000).PlayGoodShot();
        game.Click("MenuButton").Click("认输").See(PageType.ResultWashGoldUI, seconds: 20);
        Assert.False(game.IsOpen(PageType.ExitPopupUI));

        ExitPopupManager.Instance.GoBack();
        // Step runs before Net is read, so a second settlement set off by going back would show in
        // both numbers.
        Assert.Equal((203_000, 3000), (game.Step().Record.happyCoin, Net));
    }

    /// <summary>Plays to the result page, taking every rescue, and gives the coins that the player held at the end.</summary>
    static long PlayOut(TestGame game, Action<int> shoot)
    {
        // Kept from the start, so the final balance can still be read once the result page is
        // open.
        var ledger = game.Ledger;
        for (int shot = 0; !game.Match.IsFinished; shot++)
        {
            // Ends a game that would go on for ever. A rescue also takes one round of the loop, so
            // shot numbers can skip.
            Assert.InRange(shot, 0, 80);
            // Whichever comes first: the end, the rescue popup or the player's next stroke.
            game.RunUntil(() => game.Match.IsFinished || game.IsOpen(PageType.WashGoldPopupRainUI) || game.CanShoot, 120);
            if (game.IsOpen(PageType.WashGoldPopupRainUI))
            {
                game.Click(WashGoldPopupRainManager.Instance.CanClaimForFree() ? "领取并继续" : "看视频领取");
            }
            else if (!game.Match.IsFinished)
            {
                shoot(shot);
            }
        }

        game.See(PageType.ResultWashGoldUI);
        return ledger.SelfCoins;
    }

    /// <summary>Lays a ball in front of a corner pocket, with the cue ball straight behind it.</summary>
    static void LineUp(TestGame game, int code, int pocket)
    {
        var corner = game.Find<Table>().Pockets[pocket].LocalPosition;
        // The signs of the corner's coordinates give the diagonal back to the middle: a corner at
        // (-, +) gives about (0.71, -0.71).
        var inwards = -Vector2.Normalize(new Vector2(Math.Sign(corner.X), Math.Sign(corner.Y)));
        // Both balls lie on that diagonal, the target nearer the pocket and the cue ball 160 units
        // behind it, so a straight stroke pots it.
        foreach (var (which, distance) in new[] { (code, 140), (BallCode.Cue, 300) })
        {
            var ball = game.Match.tableState.GetBallByCode(which)!;
            // The table state is in metres and its x and z are the picture's x and y, hence the
            // scale and the swap of axes.
            var metres = (corner + inwards * distance) * Global.PTM;
            (ball.position.x, ball.position.z) = (metres.X, metres.Y);
            var views = game.Find("BallContainer").GetAllInChildren<Ball2D>();
            // The picture does not follow the state by itself here; without this the ball would
            // still be drawn at its old place.
            ShotRenderer2D.SyncBall(views.Single(view => view.Code == which), ball);
        }
    }

    /// <summary>
    /// The product of the lit circles, so 2 and 3 together give 6, and 1 when none is lit.
    /// </summary>
    static int LitCircles(TestGame game) =>
        game.Find<Table>().MultiplyerCircles.Where(circle => circle.IsActivated)
            .Aggregate(1, (all, circle) => all * circle.Value);

    /// <summary>
    /// Joins the labels that rest at height zero, which are the digits in view. While the digits
    /// still roll some may be missing, so let the page settle first.
    /// </summary>
    static string RolledSum(TestGame game) =>
        string.Concat(game.Labels.Where(label => label.Get<ScrollNumberItemUI>() != null && label.Node.LocalPosition.Y == 0)
            .Select(label => label.Text));
}
