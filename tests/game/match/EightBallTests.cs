/*
 * Plays scripted eight-ball shots and checks the verdict, the phase, the turn and the groups. A
 * test calls Start, which puts a new game in the static Global.game, and then Play, which writes
 * the events of a shot by hand and lets the rules judge them. No physics run, so balls move only
 * when they are potted or put back. Shots build on the state left by earlier ones, so their order
 * and the player on turn matter.
 */
namespace PoolGame.Tests;

public sealed class EightBallTests : MatchTest
{
    private static string Explanation => Game.rule.BuildFoulExplanation(Result, Game);

    /// <summary>
    /// The five contacts in the first row come from just three object balls, as the cue ball and
    /// the second 3 do not count, so the minimum of four is missed. In the third row a pot makes up
    /// for the missing cushions.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 3 }, new int[0], "小于4颗目标球弹库", false)]
    [InlineData(new[] { 1, 2, 3, 4 }, new int[0], null, false)]
    [InlineData(new int[0], new[] { 9 }, null, true)]
    [InlineData(new[] { 1, 2, 3, 4 }, new[] { 9, 0 }, "母球进洞", false)]
    public void A_break_has_to_pot_or_spread_the_balls(int[] cushions, int[] pots, string? foul, bool keepsTurn)
    {
        Start(Game.GAME_TYPE_EIGHT_BALL);
        Play(hit: 1, cushions, pots);

        Assert.Equal(foul, Result.isFoul ? Explanation : null);
        Assert.Equal(keepsTurn, Game.IsSelfTurn);
        Assert.Equal(foul is null ? GamePhase.OpenEight : GamePhase.OpenStrikeEight, Game.gamePhase);
    }

    [Theory]
    [InlineData(new[] { 8 })]
    [InlineData(new[] { 8, 0 })]
    public void A_black_potted_on_the_break_comes_back_to_a_free_place(int[] pots)
    {
        Start(Game.GAME_TYPE_EIGHT_BALL);
        Play(hit: 1, pots: pots);

        Assert.False(Game.IsFinished);
        Assert.True(BallOf(8).IsStationary);
        // Drop left the black at z 0.5, so z 0 shows that it was placed again.
        Assert.Equal(0, BallOf(8).position.z);
        Assert.Equal(-0.685, Game.CueBall.position.x, 1e-9);
        AssertNoBallsOverlap();
    }

    [Fact]
    public void A_taken_break_spot_leaves_the_cue_ball_next_to_it_and_behind_the_line()
    {
        Start(Game.GAME_TYPE_EIGHT_BALL);
        (BallOf(1).position.x, BallOf(1).position.z) = (-0.68, 0);
        (BallOf(2).position.x, BallOf(2).position.z) = (0.1, 0);

        Game.ResetCueBall();

        // Ball 1 lies 0.005 from the break spot and blocks it. The cue ball must touch ball 1 on
        // the side of lower x, at about -0.737.
        Assert.Equal(-0.68 - 2 * Game.BallRadius, Game.CueBall.position.x, 1e-5);
    }

    [Fact]
    public void Groups_go_by_the_first_ball_hit_and_need_a_pot_from_it()
    {
        Start(Game.GAME_TYPE_EIGHT_BALL);
        Play(hit: 1, pots: [1]);
        // The 9 is hit but a solid drops, so no group is assigned and the turn passes to the
        // opponent.
        Play(hit: 9, cushions: [9], pots: [2]);
        Assert.False(Result.isFoul);
        Assert.Equal((GamePhase.OpenEight, false), (Game.gamePhase, Game.IsSelfTurn));

        Play(hit: 9, pots: [3, 10]);

        // The opponent hit and potted a stripe, so he owns the stripes and stays on turn. The 3 he
        // also potted is listed under the self player, who now owns the solids.
        Assert.Equal((GamePhase.ClosedEight, false), (Game.gamePhase, Game.IsSelfTurn));
        Assert.Equal((BallType.EightSolid, BallType.EightStriped), (Game.SelfPlayer.ballType, Game.OpponentPlayer.ballType));
        Assert.Equal([3], Result.selfPocketedCodes);
        Assert.Equal([10], Result.opponentPocketedCodes);
        Assert.Equal([false, false, true], new[] { 4, 8, 11 }.Select(Game.IsBallCodeValid));
    }

    [Fact]
    public void A_group_that_is_already_down_when_it_is_assigned_puts_its_owner_on_the_black()
    {
        Start(Game.GAME_TYPE_EIGHT_BALL);
        Play(hit: 1, pots: [1, 2, 3, 4, 5, 6, 9, 10, 11, 12, 13, 14, 15]);
        // This pot assigns the solids and takes the last of them. The stripes went down on the
        // break, so both players move on to the black at once.
        Play(hit: 7, pots: [7]);
        Assert.All(Game.players, player => Assert.Equal(BallType.EightBlack, player.ballType));

        Play(hit: 8, pots: [8]);

        Assert.Same(Game.SelfPlayer, Game.winner);
    }

    [Theory]
    [InlineData(null, new int[0], "未击中目标球")]
    [InlineData(9, new[] { 9 }, "击打错误目标球")]
    [InlineData(3, new int[0], "没有目标球弹库")]
    public void A_foul_on_a_closed_table_passes_the_turn(int? hit, int[] cushions, string explanation)
    {
        Start(Game.GAME_TYPE_EIGHT_BALL);
        TakeSolids();

        // TakeSolids leaves the self player on solids, so the 9 is the wrong ball although it
        // reaches a cushion, and the 3 is right but nothing reaches a cushion or drops.
        Play(hit, cushions);

        Assert.Equal((true, explanation, false), (Result.isFoul, Explanation, Game.IsSelfTurn));
        Assert.Equal(1, Game.SelfPlayer.foulCount);
    }

    [Theory]
    [InlineData(true, new[] { 8 }, true)]
    [InlineData(true, new[] { 8, 0 }, false)]
    [InlineData(false, new[] { 8 }, false)]
    public void The_black_wins_only_when_it_is_potted_last_and_cleanly(bool clearsGroup, int[] pots, bool wins)
    {
        Start(Game.GAME_TYPE_EIGHT_BALL);
        TakeSolids();
        // TakeSolids has potted 1 and 2, so 3 to 7 complete the group. With the 3 alone, 4 to 7
        // remain and the black falls too early.
        Play(hit: 3, pots: clearsGroup ? [3, 4, 5, 6, 7] : [3]);
        List<PlayerInfo?> announced = [];
        Game.OnGameFinish += () => announced.Add(Game.winner);
        Game.OnShotFinish += () => Assert.Fail("The last shot finishes the game, not the shot.");

        Play(hit: clearsGroup ? 8 : 4, pots: pots);

        // The handler reads the winner while the event is raised, so it must be set by then, and
        // the event must come exactly once.
        Assert.Equal([wins ? Game.SelfPlayer : Game.OpponentPlayer], announced);
    }

    [Fact]
    public void The_statistics_count_clean_pots_and_the_longest_run()
    {
        Start(Game.GAME_TYPE_EIGHT_BALL);
        TakeSolids();
        Play(hit: 3, pots: [3, 4]);
        Play(hit: 5, pots: [5]);
        Play(hit: 6, cushions: [6], pots: [9]);

        PlayerInfo self = Game.SelfPlayer;
        // Potting 1, 2, 3 with 4, and 5 makes four clean shots, one of them a double. The last
        // shot pots an opponent's ball, which adds nothing and resets the current run.
        Assert.Equal((4, 1), (self.successfulStrikeCount, self.multiplePockettingCount));
        Assert.Equal((3, 0), (self.maxComboCount, self.comboCount));
    }

    /// <summary>
    /// Needs a fresh game from Start. The break pot keeps the turn without assigning a group, and
    /// the second pot assigns the solids to the self player, who stays on turn with 3 to 7 left.
    /// </summary>
    private static void TakeSolids()
    {
        Play(hit: 1, pots: [1]);
        Play(hit: 2, pots: [2]);
    }
}
