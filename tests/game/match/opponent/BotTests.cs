/*
 * Tests what the kinds of computer player share: choosing a strike, setting its power, and
 * carrying out a turn over time. Decide works at once on a staged table, whereas TakeAction starts
 * a turn that goes on as the engine runs and needs Update to be driven from a component. A turn
 * moves through aiming and adjusting power to the strike, writing the shared Global.phi and
 * Global.power on the way. It must stop when its match or its page is gone.
 */
using Pool.Engine;
using static PoolGame.Bot.Tests.StagedMatch;

namespace PoolGame.Bot.Tests;

public class BotTests
{
    [Fact]
    public void It_pots_a_plain_shot_into_each_pocket_and_misses_when_it_means_to()
    {
        using var engine = StartEngineAndMatch();
        foreach (var pocket in StandardPoolTable.Casual.pockets)
        {
            // Ball and cue ball stand 0.35 and 0.7 out along the pocket's own axis, which makes a
            // dead straight shot.
            var ball = pocket.center + pocket.pointingAt * 0.35;
            var cue = pocket.center + pocket.pointingAt * 0.7;
            // Lays the table out again for each attempt, because Pots really plays the shot and
            // moves the balls.
            BotEightBall Decided(float missRate)
            {
                var bot = Facing(new BotEightBall { baseMissRate = missRate }, (0, cue.x, cue.z), (1, ball.x, ball.z));
                bot.Decide();
                return bot;
            }

            var earnest = Decided(missRate: 0);
            Assert.Equal(pocket.id, earnest.sc.pocketId);
            Assert.True(Pots(earnest, 1), $"{pocket}: {earnest.sc}");

            var careless = Decided(missRate: 1);
            // A miss rate of 1 makes the miss certain, so the outcome does not hang on chance.
            Assert.True(careless.isMissing);
            Assert.False(Pots(careless, 1), $"{pocket}: {careless.sc}");
        }
    }

    [Theory]
    [InlineData(0, 0.58973, 0.44230)]
    [InlineData(Math.PI / 6, 0.98289, 0.45486)]
    [InlineData(Math.PI / 2, 1, 1)]
    public void Power_grows_with_the_way_to_go_and_the_cut(double cut, double basePower, double eightBallPower)
    {
        using var engine = StartEngineAndMatch();
        foreach (var (bot, expected) in new[] { (new Bot(), basePower), (new BotEightBall(), eightBallPower) })
        {
            Facing(bot, (0, -0.5, 0), (1, 0.5, 0));
            // The candidate is built by hand so that distance stays at 0.5 and only the cut
            // varies; a cut of pi/2 calls for full power from both kinds.
            bot.sc = new StrikeCandidate(bot.GetBallByCode(1)!.id, 1) { distance = 0.5, angleOff = cut };
            Assert.Equal(expected, bot.CalculatePower(), 1e-4);
        }
    }

    /// <summary>
    /// The balls touch, then overlap by 0.001, then all share one point, where no direction between
    /// them exists and a careless division would give NaN.
    /// </summary>
    [Theory]
    [InlineData(Diameter)]
    [InlineData(Diameter - 0.001)]
    [InlineData(0)]
    public void It_shoots_from_among_touching_balls(double spacing)
    {
        using var engine = StartEngineAndMatch();
        foreach (var bot in EveryKind())
        {
            Facing(bot, (0, 0, 0), (1, spacing, 0), (2, 2 * spacing, 0), (3, -spacing, 0), (4, 0, spacing), (5, 0, -spacing));
            AssertDecidesOnAStrike(bot);
        }
    }

    [Fact]
    public void It_shoots_with_nothing_to_aim_at()
    {
        using var engine = StartEngineAndMatch();
        foreach (var bot in EveryKind())
        {
            Facing(bot, (0, 0, 0));
            // Set after Facing, which would put the phase back to OpenEight; with only the cue
            // ball down, no target is left.
            Match.gamePhase = GamePhase.ClosedEight;
            AssertDecidesOnAStrike(bot);
        }
    }

    [Fact]
    public void A_turn_settles_the_aim_then_draws_back_then_strikes()
    {
        using var engine = StartEngineAndMatch();
        var bot = Facing(new Bot(), (0, 0, 0.2), (1, -0.5, -0.2));
        Node.Create("Page").Add(new Driver(bot));

        bot.TakeAction();
        double target = double.RadiansToDegrees(bot.sc.cueRad);

        engine.RunUntil(() => bot.isAiming, seconds: 2.1f);
        // Aiming starts one degree short of the target and closes in on it before the power phase
        // begins.
        Assert.Equal(target - 1, Global.phi, 0.05);
        engine.RunUntil(() => bot.isAdjustingPower, seconds: 2.1f);
        Assert.Equal(target, Global.phi, 1e-4);
        Assert.Empty(Match.history);
        engine.RunUntil(() => Match.history.Count == 1, seconds: 0.9f);
        Assert.Equal(bot.power, Global.power);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2.1f)]
    [InlineData(2.8f)]
    public void A_turn_under_way_never_touches_the_next_match(float secondsIn)
    {
        using var engine = StartEngineAndMatch();
        var bot = Facing(new Bot(), (0, 0, 0.2), (1, -0.5, -0.2));
        Node.Create("Page").Add(new Driver(bot));
        bot.TakeAction();
        engine.Run(secondsIn);

        // Replaces the global match while the bot still belongs to the old one. The power of 0.5
        // is a marker: a late write from the old turn, or from the second TakeAction, would change
        // it or phi.
        StartMatch();
        Global.power = 0.5f;
        engine.Run(6);
        bot.TakeAction();
        engine.Run(6);

        Assert.Empty(Match.history);
        Assert.Equal((0, 0.5f), (Global.phi, Global.power));
    }

    [Fact]
    public void A_turn_ends_with_its_page()
    {
        using var engine = StartEngineAndMatch();
        var table = Node.Create("Balls");
        var bot = new Bot();
        bot.Init(table, null, Global.PTM, false);
        bot.TakeAction();

        // The turn is bound to the table node it was given, so destroying that node must end it
        // before aiming starts.
        table.Destroy();
        engine.Run(3);

        Assert.False(bot.isAiming);
    }

    [Fact]
    public void Each_turn_replaces_the_drawing_of_the_last()
    {
        using var engine = StartEngineAndMatch();
        var bot = Facing(new Bot(), (0, 0, -0.2), (1, 0, 0.2));
        // A second Init, since Facing passes no drawing node and leaves debugging off.
        bot.Init(null, Node.Create("Drawing"), Global.PTM, isDebugging: true);

        bot.TakeAction();
        int shapes = bot.dynamics!.Children.Count;
        bot.TakeAction();

        // An equal count shows that the first turn's shapes were removed rather than added to.
        Assert.Equal(shapes, bot.dynamics.Children.Count);
        // The cue path is the last shape but one. Its origin is the cue ball and its far edge the
        // hit point, both divided by PTM to turn table lengths into view units.
        var cuePath = bot.dynamics.Children[^2];
        Assert.Equal(-0.2 / Global.PTM, cuePath.LocalPosition.Y, 0.01);
        Assert.Equal(bot.sc.hitPoint.y / Global.PTM, cuePath.ToWorld(cuePath.Rect.Max with { Y = 0 }).Y, 0.01);
    }

    /// <summary>
    /// Each kind carries what its choice depends on: the eight-ball bot its group, the wash-gold
    /// bot the match's multipliers.
    /// </summary>
    static Bot[] EveryKind() =>
    [
        new Bot(),
        new BotEightBall { player = new PlayerInfo("bot", "", default, BallType.EightStriped) },
        new BotWashGold { multiplyers = Match.multiplyers },
    ];

    static void AssertDecidesOnAStrike(Bot bot)
    {
        bot.Decide();
        // IsFinite catches a NaN angle, which could otherwise pass as a valid candidate.
        Assert.True(bot.sc.isValid && double.IsFinite(bot.sc.cueRad), bot.sc.ToString());
        Assert.InRange(bot.power, 0.01f, 1);
    }

    sealed class Driver(Bot bot) : Component
    {
        protected override void OnUpdate() => bot.Update();
    }
}
