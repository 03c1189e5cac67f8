/*
 * Checks that the shipped level tables describe playable levels: goals that can be met, balls that
 * lie apart, crowns that can be won and lucky shot rings that can be reached. LoadLevels boots the
 * host and waits for the real tables before a test reads the shared LevelConf. The crown test uses
 * a LevelProver instead, and the ring test tries strokes with GoodPlayer.
 */
using System.Numerics;
using Pool.Engine;
using Pool.Harness;
using Pool.Modes;
using PoolGame.D2;
using PoolPhys;

namespace PoolGame.Tests;

/// <summary>The level tables that ship with the game. <c>./dev levels</c> proves all the levels; here only a few are.</summary>
public sealed class ShippedLevelsTests : MatchTest
{
    private const int LevelCount = 120;

    /// <summary>42 page pixels, less what the trip through metres may round away.</summary>
    private const float LeastSpacing = 41.99f;

    private static LevelConf Levels => LevelConf.Instance;

    [Fact]
    public void Every_level_has_a_goal_within_its_balls_and_a_crown_that_can_be_judged()
    {
        LoadLevels();
        Assert.Equal(LevelCount - 1, Levels.MaxLevel);
        Assert.All(Enumerable.Range(0, LevelCount), index =>
        {
            LevelData level = Levels.GetLevel(index);
            LevelConfData layout = Levels.GetLevelConf(index);
            LevelConditionData goal = Levels.GetLevelCondition(index);
            Assert.Equal((index + 1, index + 1, 1), (level.level, layout.level, level.stars));
            // The layout also counts the cue ball, hence the strict comparison: six balls allow a
            // goal of one to five pots.
            bool isFairCount = goal.isPocketedGE && level.completeParam > 0 && level.completeParam < layout.balls.Count;
            Assert.True(goal.isAllClear || isFairCount);
            Assert.InRange(level.c1, LevelCrown.HeartsLeft, LevelCrown.LongestRun);
            Assert.Contains("$$", Levels.GetCondition(level.c1).stringTemplate);
        });
    }

    [Fact]
    public void Every_ball_reaches_the_table_and_lies_clear_of_the_others()
    {
        LoadLevels();
        Assert.All(Enumerable.Range(0, LevelCount), index =>
        {
            Global.StartPveGame(index);
            var centres = Game.tableState.balls.ConvertAll(ball => ball.position.ToUnits());
            // A ball outside the cloth is dropped when the game is built, so a smaller count
            // reveals a bad position.
            Assert.Equal(Levels.GetLevelConf(index).balls.Count, centres.Count);
            Assert.All(Game.tableState.balls.Skip(1), ball => Assert.InRange(ball.code, 1, BallCode.Plain));
            // Each centre finds itself at distance 0, so a single match means that no other ball
            // is too near.
            Assert.All(centres, centre => Assert.Single(centres, other => Vector2.Distance(centre, other) < LeastSpacing));
        });
    }

    [Theory]
    [InlineData(1, LevelCrown.HeartsLeft)]
    [InlineData(2, LevelCrown.FewScratches)]
    [InlineData(13, LevelCrown.PotsOnLastShot)]
    [InlineData(41, LevelCrown.MultiplePots)]
    [InlineData(60, LevelCrown.LongestRun)]
    public void A_crown_of_each_kind_can_be_won_but_not_with_a_stroke_missing(int level, int crown)
    {
        Boot();
        // This test does not call LoadLevels, so the prover has to be built before the first read
        // of the levels.
        var prover = new LevelProver(Host);
        Assert.Equal(crown, Levels.GetLevel(level - 1).c1);

        var strokes = prover.Prove([level - 1])[0];

        Assert.NotNull(strokes);
        // Without its last stroke the proof must fail, which shows that the crown is not won
        // regardless of play.
        Assert.False(prover.WinsCrown(level - 1, strokes.SkipLast(1)));
    }

    [Fact]
    public void Each_lucky_shot_ring_is_reached_by_a_straight_stroke_of_the_right_power()
    {
        LoadLevels();
        Global.StartLuckyShotGame(0);
        Game.SetupTable();
        float aim = (BallOf(BallCode.Plain).position - Game.CueBall.position).ToUnits().Heading();

        var ringsReached = Enumerable.Range(1, 100).Select(percent =>
        {
            Vec3 rest = GoodPlayer.Try(Game, aim, percent / 100f).After.GetBallByCode(BallCode.Plain)!.position;
            // Ring radii are stored in metres, so the distance in page units is scaled back by PTM
            // before the comparison.
            double distance = (rest - Game.luckyShotTargetPos).ToUnits().Length() * LevelConfData.PTM;
            // The rings lie inside one another, so the count tells how deep the ball came to rest:
            // 0 is outside them and 4 is within the smallest.
            return Game.luckyShotTargetRadius.Count(radius => distance < radius);
        });

        Assert.Equal([0, 1, 2, 3, 4], ringsReached.Distinct().Order());
    }

    private void LoadLevels()
    {
        Boot();
        Host.Await(Levels.Load());
    }
}
