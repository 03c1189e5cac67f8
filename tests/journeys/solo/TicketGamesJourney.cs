/*
 * Plays the two ticket games, the lucky shot and the silver coin challenge, from the leisure menu
 * to their payout. Tests begin with a given number of tickets, start a game through its popup, and
 * steer shots either by a ring number or by a rating function that PlayGoodShot applies to trial
 * shots. Coins, diamonds and tickets are then read from the record, in some tests after a restart.
 * The last tests cover the stake slider and the tickets given for videos.
 */
using System.Numerics;
using Pool.Engine;
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;
using Pool.Modes;
using PoolGame;

namespace Pool.Journeys;

public class TicketGamesJourney
{
    [Theory]
    [InlineData(3, "YellowRing", 800, 0)]
    [InlineData(2, "RedRing", 0, 30)]
    [InlineData(1, "BlueRing", 200, 0)]
    [InlineData(0, "WhiteRing", 0, 10)]
    public void Lucky_shot_pays_the_ring_that_the_ball_is_seen_to_stop_in(int ring, string drawn, int coins, int diamonds)
    {
        using var game = TestGame.AtLeisureModes(tickets: 2).Click("幸运一杆").Run(1).DoubleClick("开始挑战");
        game.See(PageType.GamePlayLuckyShotUI).WaitForTurn(5).PlayLuckyShot(ring);
        // The container holds two balls here; leaving out the cue ball gives the one whose resting
        // place decides the prize.
        var ball = game.Find("BallContainer").Children.Single(view => view != Global.cueBall).WorldPosition;
        // The discs overlap, so a ball near the centre lies within several of them. The last match
        // in child order is taken as the ring that is seen, with half the disc's width as its
        // radius.
        var under = game.Find("LuckyTarget").Children
            .Last(disc => Vector2.Distance(disc.WorldPosition, ball) < disc.WorldRect.Size.X / 2);
        Assert.Equal(drawn, under.Name);

        game.See(PageType.ResultCommonUI, 6).Click("继续").See(PageType.MoreModeUI).Restart();

        // Of two tickets one is left, so the double click on the start button used only one.
        Assert.Equal((coins, diamonds, 1), (game.Record.goldenCoin, game.Record.diamond, game.Record.ticketLuckyShot));
    }

    [Fact]
    public void A_click_while_a_page_loads_opens_no_second_page()
    {
        using var game = TestGame.AtLeisureModes(tickets: 1).Run(1);
        foreach (string card in new[] { "幸运一杆", "银币挑战" })
        {
            // Both cards are pressed through the raw pointer with no frames run in between, so the
            // second click arrives before the first popup has opened.
            var pixel = Screen.ToPixel(game.Find(card).WorldRect.Centre);
            Pointer.Down(pixel);
            Pointer.Up(pixel);
        }

        Assert.False(game.See(PageType.LuckyShotPopupUI).Run(1).IsOpen(PageType.SilverCoinChallengePopupUI));
    }

    [Fact]
    public void A_lucky_shot_that_misses_pays_nothing_and_is_the_only_shot()
    {
        using var game = TestGame.AtLeisureModes(tickets: 1).Click("幸运一杆").Challenge(PageType.GamePlayLuckyShotUI);
        // The bar's position is read before the shot. Dragging along it afterwards tries a second
        // stroke, and a history of one shot shows that it was refused.
        var bar = game.Find("PowerUI").WorldPosition;
        game.Shoot(180, 0.1f).Drag(bar + new Vector2(0, 200), bar - new Vector2(0, 200)).See(PageType.MoreModeUI, 2);
        Assert.Equal((0, 0, 1), (game.Record.goldenCoin, game.Record.diamond, game.Match.history.Count));
    }

    [Fact]
    public void A_lucky_shot_that_pots_the_ball_pays_nothing()
    {
        using var game = TestGame.AtLeisureModes(tickets: 1).Click("幸运一杆").Challenge(PageType.GamePlayLuckyShotUI);
        // The rating accepts only trials that pot the plain ball, the one outcome that loses the
        // prize by potting.
        game.PlayGoodShot(trial => trial.Potted.Contains(BallCode.Plain) ? 1 : 0).See(PageType.MoreModeUI, 2);
        Assert.True(game.Match.tableState.GetBallByCode(BallCode.Plain)!.IsPocketed);
        Assert.Equal((0, 0), (game.Record.goldenCoin, game.Record.diamond));
    }

    [Fact]
    public void Three_balls_at_a_stake_of_three_pay_792_after_five_shots()
    {
        using var game = TestGame.AtLeisureModes(tickets: 3).Click("银币挑战").Run(1);
        // The stake starts at 1, so two clicks reach 3 and the third meets the limit set by the
        // three tickets.
        game.Click("StepperPlus").Click("StepperPlus").Click("StepperPlus").See("数量已达上限");
        game.DoubleClick("开始挑战").See(PageType.GamePlayGoldShot);
        for (int shot = 0; shot < 4; shot++)
        {
            // 45 object balls start on the table, so this is how many of the three are still to be
            // potted. With 43 left it is 3 - 2 = 1.
            int wanted = 3 - (45 - game.Match.ObjectBallsOnTable.Count());
            // A scratch or a pot too many is rated -1, otherwise more pots rate higher. Once
            // wanted is 0, only a shot that pots nothing passes, and the added 1 lifts its rating
            // above 0.
            game.PlayGoodShot(trial => trial.IsScratch || trial.Potted.Count > wanted ? -1 : trial.Potted.Count + (wanted == 0 ? 1 : 0));
        }

        game.See("792C");
        Assert.False(game.Match.IsFinished);
        // Four shots leave the match running; this miss is the fifth and ends it without changing
        // the 792, which is 264 for each ticket staked.
        game.PlayMiss().See(PageType.ResultCommonUI).Restart();

        Assert.Equal((792, 0), (game.Record.goldenCoin, game.Record.ticketSilverCoinChallenge));
    }

    [Fact]
    public void Gold_shot_without_a_pot_returns_to_the_menu()
    {
        using var game = TestGame.AtLeisureModes(tickets: 1).Click("银币挑战").Challenge(PageType.GamePlayGoldShot);
        game.MissUntilFinished().See(PageType.MoreModeUI);
        Assert.Equal(0, game.Record.goldenCoin);
    }

    [Fact]
    public void Gold_shot_tells_the_analytics_how_often_the_cue_ball_dropped()
    {
        using var game = TestGame.AtLeisureModes(tickets: 1).Click("银币挑战").Challenge(PageType.GamePlayGoldShot);
        // The phone and the analytics are set up before the first shot, so the drop of the cue
        // ball and the final report both fall within the recording.
        var phone = new ScriptedPhone();
        AnalyticsManage.Instance.Init("key", "");

        // The list pattern accepts a trial only if the cue ball is the sole ball potted, which
        // makes the expected count exactly 1.
        game.PlayGoodShot(trial => trial.Potted is [BallCode.Cue] ? 1 : 0).MissUntilFinished().Run(1);

        Assert.Contains("SendEventInt(scoin_number, 1)", phone.HostCalls);
    }

    [Fact]
    public void The_stake_slider_moves_in_whole_tickets_from_one()
    {
        using var game = TestGame.AtLeisureModes(tickets: 5).Click("银币挑战").Run(1);
        var popup = game.Find<SilverCoinChallengePopupUI>();
        var middle = game.Find("SliderAmount").WorldPosition;
        // The offsets of 900 and -900 ask for more than the range holds and must end at its
        // limits, the five tickets owned and the minimum of one.
        foreach (var (offset, stake) in new[] { (100, 3), (900, 5), (-900, 1) })
        {
            game.Drag(middle, middle + new Vector2(offset, 0));
            Assert.Equal((stake, stake), (popup.purchaseAmount, game.Find<Slider>().Value));
        }
    }

    [Theory]
    [InlineData("幸运一杆", "ticketLuckyShot")]
    [InlineData("银币挑战", "ticketSilverCoinChallenge")]
    public void Without_a_ticket_a_video_gives_one_three_times_a_day(string mode, string tickets)
    {
        using var game = TestGame.AtLeisureModes(tickets: 0).Click(mode);
        for (int watched = 0; watched < 3; watched++)
        {
            game.Click("开始挑战").See($"今日已领取{watched}/3次").Click("观看视频").Run(2);
            Assert.Equal(1, GameData.Instance.GetAmountByPName(tickets));
            // The ticket just given is taken away again, otherwise the next click would start the
            // game instead of offering a video.
            game.Record[tickets] = 0L;
        }

        // The fourth video of the day is refused and gives no ticket. A day later the count begins
        // again at 0.
        game.Click("开始挑战").Click("观看视频").See("今日领取次数已用完").Run(2).Click("PopupClose");
        Assert.Equal(0, GameData.Instance.GetAmountByPName(tickets));

        game.Time.Advance(TimeSpan.FromDays(1));
        game.Click("开始挑战").See("今日已领取0/3次");
    }
}
