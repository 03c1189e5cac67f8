/*
 * Checks how the other modes judge shots: nine-ball order, level hearts and crowns, score mode
 * payments and the turn in wash gold. Most tests dictate the events through Play, while the wash
 * gold test strikes with the real physics. Level tests go through StartLevel, which fills the
 * shared LevelConf lists by hand.
 */
namespace PoolGame.Tests;

public sealed class ModeRulesTests : MatchTest
{
    [Fact]
    public void Nine_ball_wants_the_lowest_ball_first_after_the_break()
    {
        Start(Game.GAME_TYPE_NINE_BALL);
        // The break may hit the 5 first, although the 1 is lowest. With the 1 down, the 2 is the
        // next ball to hit.
        Play(hit: 5, pots: [1]);
        Assert.True(Game.IsSelfTurn);
        Assert.Equal([2], Enumerable.Range(0, 10).Where(Game.IsBallCodeValid));

        Play(hit: 3, pots: [3]);
        Assert.Equal(("击打错误目标球", false), (Game.rule.BuildFoulExplanation(Result, Game), Game.IsSelfTurn));

        // The opponent hits the right ball but pots nothing, so the turn comes back. Unlike in
        // eight-ball, no foul follows when no ball reaches a cushion.
        Play(hit: 2);
        Assert.Equal((false, true), (Result.isFoul, Game.IsSelfTurn));
    }

    [Theory]
    [InlineData(new[] { 9 }, true)]
    [InlineData(new[] { 9, 0 }, false)]
    public void The_nine_ends_the_game_even_on_the_break(int[] pots, bool wins)
    {
        Start(Game.GAME_TYPE_NINE_BALL);

        Play(hit: 1, pots: pots);

        Assert.Same(wins ? Game.SelfPlayer : Game.OpponentPlayer, Game.winner);
    }

    [Fact]
    public void A_level_counts_hearts_scratches_doubles_and_runs()
    {
        StartLevel(crown: new LevelConditionData { id = 6, isComboGE = true }, crownParam: 2);
        // The cue ball costs a heart and does not make this pot a double or start a run. The run
        // begins with the next shot and reaches the required 2 with the 4.
        Play(hit: 1, pots: [1, 0]);
        Play(hit: 2, pots: [2, 3]);
        Assert.False(Result.isStarCompleted);
        Play(hit: 4, pots: [4]);
        Assert.True(Result.isStarCompleted);

        Play(hit: 5, pots: [5, 0]);

        Assert.Same(Game.SelfPlayer, Game.winner);
        Assert.Equal((3, 2, 1, 2), (Game.heartCount, Game.cuePocketCount, Game.multiplePockettingCount, Game.maxComboCount));
    }

    [Fact]
    public void A_level_is_lost_with_the_last_heart()
    {
        StartLevel(crown: new LevelConditionData { id = 2, isHeartGE = true }, crownParam: 5);
        Play(pots: [0]);
        Play(pots: [0]);
        Assert.False(Game.IsFinished);

        Play(pots: [0]);

        // Three shots without a pot end at -1, as a miss with a scratch costs two hearts: 5, 3, 1,
        // -1.
        Assert.Equal((true, -1), (Game.IsFinished, Game.heartCount));
        Assert.Null(Game.winner);
    }

    [Fact]
    public void Score_mode_pays_for_pots_travel_and_the_combo_total_again_at_each_scoring_shot()
    {
        Start(Game.GAME_TYPE_SCORE_MODE);
        Array.Fill(Game.multiplyers, 0);
        // Play drops its balls into pocket 0, so the other multipliers are zeroed to show that
        // they play no part.
        Game.multiplyers[0] = 10;
        Game.travellingDistance[2] = 1000;
        Game.travellingDistance[14] = 1000;
        Play(hit: 2, pots: [2, 4]);
        // The pots pay (2 + 4) * 10 = 60, the distance of ball 2 pays 120 and the combo 75. Ball
        // 14 has a distance too but is not potted, so it adds nothing.
        Assert.Equal(60 + 120 + 75, Game.score);

        Play(hit: 6);
        Assert.Equal((255, 3), (Game.score, Game.heartCount));

        Game.travellingDistance[8] = 99_999;
        Play(hit: 8, pots: [8]);
        // The pot pays 8 * 10 = 80, the huge distance 500, and the combo total of 75 is paid a
        // second time.
        Assert.Equal(255 + 80 + 500 + 75, Game.score);
    }

    [Fact]
    public void Wash_gold_leaves_the_turn_and_the_controls_to_its_page()
    {
        Start(Game.GAME_TYPE_WASH_GOLD);
        PlayerInfo shooter = Game.currentPlayer;

        Strike(0, 1);
        FinishShot();

        // The verdict asks for a change of player, but FinishShot does not carry it out or enable
        // the controls.
        Assert.True(Result.shouldSwitchPlayer);
        Assert.Same(shooter, Game.currentPlayer);
        Assert.False(Game.isGameControlEnabled);
    }

    /// <summary>
    /// The lists must be filled before StartPveGame reads them, and c1 must carry the id of the
    /// crown for the level to find it. Condition 1, clearing the table, is the goal, so a win takes
    /// the pots of balls 1 to 5.
    /// </summary>
    private void StartLevel(LevelConditionData crown, int crownParam)
    {
        Boot();
        LevelConf levels = LevelConf.Instance;
        levels.levelConditionList = [new LevelConditionData { id = 1, isAllClear = true }, crown];
        levels.levelList = [new LevelData { completeCondition = 1, stars = 1, c1 = crown.id, p1 = crownParam }];
        levels.levelConfList = [LevelConfData.FromString("1,1,,0,-300,0,0,0,0,0,0,,,,1,0,100,2,0,200,3,0,300,4,0,400,5,0,500")];
        Global.StartPveGame(0);
        Game.SetupTable();
    }
}
