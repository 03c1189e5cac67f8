/*
 * Checks the racks of the modes, how a seed decides them, and where a potted cue ball returns.
 * Start builds a new game on each call but boots the host once, so one test can compare several
 * racks.
 */
using PoolPhys;

namespace PoolGame.Tests;

public sealed class RackTests : MatchTest
{
    [Theory]
    [InlineData(Game.GAME_TYPE_EIGHT_BALL, 15, 120, -0.685, 5)]
    [InlineData(Game.GAME_TYPE_NINE_BALL, 9, 45, -0.685, 5)]
    [InlineData(Game.GAME_TYPE_SCORE_MODE, 8, 65, -0.46, 4)]
    [InlineData(Game.GAME_TYPE_WASH_GOLD, 8, 68, -0.46, 4)]
    [InlineData(Game.GAME_TYPE_GOLD_SHOT, 45, 720, -0.46, 5)]
    public void A_rack_holds_its_balls_apart_and_on_the_cloth(byte type, int count, int codeSum, double cueX, int hearts)
    {
        // Several seeds are tried, as a rack that depends on the seed might overlap with just some
        // of them.
        for (int seed = 1; seed <= 20; seed++)
        {
            Start(type, seed);

            List<Ball> balls = [.. Game.ObjectBallsOnTable];
            Assert.Equal((count, codeSum, hearts), (balls.Count, balls.Sum(ball => ball.code), Game.heartCount));
            Assert.Equal(cueX, Game.CueBall.position.x, 1e-9);
            Assert.All(balls, ball => Assert.True(Math.Abs(ball.position.x) < 0.882 && Math.Abs(ball.position.z) < 0.427));
            AssertNoBallsOverlap();
        }
    }

    [Theory]
    [InlineData(Game.GAME_TYPE_EIGHT_BALL, 8, 0.561)]
    [InlineData(Game.GAME_TYPE_NINE_BALL, 9, 0.455)]
    public void The_deciding_ball_lies_in_the_middle(byte type, int code, double x)
    {
        Start(type);

        // The tolerance is far below the ball radius of about 0.0286, so a neighbouring ball
        // cannot pass for the deciding one.
        Assert.Equal(x, BallOf(code).position.x, 0.004);
        Assert.Equal(0, BallOf(code).position.z, 0.004);
    }

    [Fact]
    public void A_seed_fixes_the_nine_ball_rack()
    {
        Start(Game.GAME_TYPE_NINE_BALL, 1234);
        var first = Layout();

        Start(Game.GAME_TYPE_NINE_BALL, 1234);
        Assert.Equal(first, Layout());
        Start(Game.GAME_TYPE_NINE_BALL, 1235);
        Assert.NotEqual(first, Layout());
    }

    /// <summary>
    /// The blockers are pairs of x and z. A ball on the centre pushes the cue ball just over two
    /// radii towards lower x, and in the last row a ball at -0.06 takes that place too, so the
    /// other side is used.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 0.3, 0 }, 0)]
    [InlineData(new double[] { 0, 0 }, -0.0571502)]
    [InlineData(new double[] { 0, 0, 0.012, 0.056 }, -0.0571502)]
    [InlineData(new double[] { 0, 0, -0.012, 0.056, -0.06, 0 }, 0.0571502)]
    public void A_potted_cue_ball_returns_to_the_free_place_nearest_the_centre(double[] blockers, double x)
    {
        Start(Game.GAME_TYPE_HOW_TO_PLAY);
        // The cue ball starts in a pocket and off the cloth, so staying where it is cannot pass.
        Game.AddAmericanBall(0, 0, 0.5).MarkInPocket();
        foreach (double[] point in blockers.Chunk(2))
        {
            Game.AddAmericanBall(1, point[0], point[1]);
        }

        Game.ResetCueBall();

        Assert.True(Game.CueBall.IsStationary);
        Assert.Equal(x, Game.CueBall.position.x, 1e-7);
        AssertNoBallsOverlap();
    }
}
