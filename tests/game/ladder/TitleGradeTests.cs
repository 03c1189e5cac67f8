/*
 * Checks the rules by which TitleGradeManager moves a score through stages, stars and promotion
 * series. Each update writes the new score to the record and leaves the steps to be played back in
 * actionQueue, which Steps turns into a short text for comparison. UpdateTitleGradeByScore applies
 * outside a series and UpdateTitleGradeByPromotion inside one, so a caller has to know which of
 * the two states the score is in.
 */
using Pool.Framework;
using Pool.Harness;
using Pool.Ladder;

namespace Pool.Tests;

/// <summary>Played on the shipped ladder, whose stages start at 0, 400, 800, 1200, 2000, 2800, 4000 and 5000.</summary>
public sealed class TitleGradeTests
{
    private static TitleGradeManager Ladder => TitleGradeManager.Instance;

    /// <summary>"4*2" is stage 4 with two stars, "7" a pure-score stage and "[WL]" a series.</summary>
    private static string Steps => string.Join(' ', Ladder.actionQueue.Select(step => step switch
    {
        { isPromotion: true } => $"[{string.Concat(step.promotionWinData.Select(game => game > 0 ? 'W' : 'L'))}]",
        { isStar: true } => $"{step.stage}*{step.starNum}",
        _ => $"{step.stage}",
    }));

    /// <summary>
    /// 700 + 500 would make 1200, the start of stage 4, so the score is held at 1199 and an empty
    /// series ends the steps. Losses stop at the start of a stage: 550 - 900 gives 400. From 5000 a
    /// loss does drop into stage 7, but no lower than 4000. Stage 1 takes no loss, so 300 stays
    /// 300.
    /// </summary>
    [Theory]
    [InlineData(300, 100, 400, "1*3 2*0")]
    [InlineData(300, -100, 300, "")]
    [InlineData(500, 0, 500, "")]
    [InlineData(550, -900, 400, "2*1 2*0")]
    [InlineData(700, 499, 1199, "2*3 3*0 3*1 3*2 3*3")]
    [InlineData(700, 500, 1199, "2*3 3*0 3*1 3*2 3*3 []")]
    [InlineData(1899, 100, 1999, "4*3 []")]
    [InlineData(4000, -100, 4000, "7")]
    [InlineData(5000, -100, 4900, "8 7")]
    [InlineData(5000, -3000, 4000, "8 7")]
    [InlineData(90_000, 100, 90_100, "8")]
    public void A_game_moves_the_score_within_the_limits_of_its_stage(long score, long change, long expected, string steps)
    {
        using var game = TestGame.Bare();
        game.Record.pvpScore = score;
        game.Await(Ladder.UpdateTitleGradeByScore(change));

        Assert.Equal((expected, steps), (game.Record.pvpScore, Steps));
    }

    /// <summary>
    /// Steps shows the last game alone: the series before it, the series with it, and then the
    /// outcome. In the first row the third win lifts 1999 to 2000, stage 5 with no stars. In the
    /// second the third loss keeps 1999 and an empty series follows.
    /// </summary>
    [Theory]
    [InlineData(1999, "WLWLW", 2000, "[WLWL] [WLWLW] 5*0")]
    [InlineData(1999, "LWLWL", 1999, "[LWLW] [LWLWL] []")]
    [InlineData(3999, "WWW", 4000, "[WW] [WWW] 7")]
    public void Three_wins_promote_and_three_losses_start_the_series_again(long score, string games, long expected, string steps)
    {
        using var game = TestGame.Bare();
        game.Record.pvpScore = score;
        foreach (char result in games)
        {
            game.Await(Ladder.UpdateTitleGradeByPromotion(result == 'W' ? 1 : -1));
        }

        Assert.Equal((expected, steps), (game.Record.pvpScore, Steps));
        // The stored results are cleared after a won series as well as after a lost one.
        Assert.Empty(game.Record.titleGradePromotionWinData);
    }

    [Fact]
    public void Score_changes_are_refused_in_a_series_and_series_games_outside_one()
    {
        using var game = TestGame.Bare();
        game.Record.pvpScore = 1199;
        game.Await(Ladder.UpdateTitleGradeByScore(-100)).See("正在打晋级赛").Run(3);
        Assert.Equal(1199, game.Record.pvpScore);

        // 799 is the last score of stage 2, but no series stands between stages 2 and 3, so the
        // series game is refused.
        game.Record.pvpScore = 799;
        game.Await(Ladder.UpdateTitleGradeByPromotion(1)).See("不在晋级赛阶段");
        Assert.Empty(game.Record.titleGradePromotionWinData);
    }

    [Fact]
    public void Winning_a_series_in_a_closed_last_stage_keeps_the_score()
    {
        using var game = TestGame.Bare();
        // Gives the last stage an upper end, so 5999 is the top of a stage that has no next one to
        // be promoted to.
        game.Await(TitleGradeDataMgr.GetInstance()).dataArr[^1].ScoreMax = 5999;
        game.Record.pvpScore = 5999;
        game.Await(Ladder.UpdateTitleGradeByPromotion(3));

        Assert.Equal(5999, game.Record.pvpScore);
        Assert.Empty(game.Record.titleGradePromotionWinData);
    }

    [Fact]
    public void Winning_every_game_climbs_through_every_row()
    {
        using var game = TestGame.Bare();
        var rows = game.Await(TitleGradeDataMgr.GetInstance()).dataArr;
        HashSet<int> visited = [];
        // Climbing to 5000 at 100 points a win takes about 50 wins and each series three more, so
        // 70 wins reach the last row.
        for (int wins = 0; wins < 70; wins++)
        {
            // Records the row before the game is played, which includes the starting row at score
            // 0.
            visited.Add(game.Await(Ladder.GetTitleGradeDataItemByScore(game.Record.pvpScore))!.Id);
            bool inSeries = game.Await(Ladder.IsInPromotionEvent(game.Record.pvpScore));
            game.Await(inSeries ? Ladder.UpdateTitleGradeByPromotion(1) : Ladder.UpdateTitleGradeByScore(100));
        }

        Assert.Equal(Enumerable.Range(1, rows.Count), visited.Order());
        // Neighbouring rows must join without a gap or an overlap: one that ends at 1199 is
        // followed by one that starts at 1200.
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.Equal(pair.First.ScoreMax + 1, pair.Second.ScoreMin));
    }
}
