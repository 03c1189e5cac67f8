/*
 * Pictures the ladder: its main page, promotion series, rewards, ranking and search for an
 * opponent. The score and the series so far, given to AtLadder or WithLadderScore, decide what the
 * pages show. Promotion popups aren't opened directly but brought about by finishing a ladder
 * game, so they also exercise the rules behind them.
 */
using Pool.Framework;
using Pool.Ladder;
using Pool.Services;
using Pool.Theme;

namespace Pool.Harness;

static class LadderPictures
{
    /// <summary>
    /// With this score the pictures can give results of a running promotion series, where 1 is a
    /// game won and -1 a game lost.
    /// </summary>
    const long TopOfGold = 1199;

    [Picture("MatchPVPUI")]
    static TestGame Stars() => AtLadder(2500);

    [Picture("MatchPVPUI-guide")]
    static TestGame Guide() => TestGame.WithPlayer().Open(PageType.MatchPVPUI, 1.5f);

    [Picture("MatchPVPUI-series")]
    static TestGame Series() => AtLadder(TopOfGold, 1, -1, 1);

    [Picture("MatchPVPUI-legend")]
    static TestGame Legend() => AtLadder(5600);

    /// <summary>
    /// No series is given here: the win from 1100 is what starts one.
    /// </summary>
    [Picture("PvpTitlePromotionStartUI")]
    static TestGame SeriesStart() => AtLadder(1100).FinishLadderGame(won: true).See(PageType.PvpTitlePromotionStartUI).Run(1.2f);

    [Picture("PvpTitlePromotionSuccessUI")]
    static TestGame SeriesWon() =>
        AtLadder(TopOfGold, 1, 1).FinishLadderGame(won: true).See(PageType.PvpTitlePromotionSuccessUI).Run(1.2f);

    /// <summary>
    /// Two defeats are already in the series, and the third ends it.
    /// </summary>
    [Picture("PvpTitlePromotionFailUI")]
    static TestGame SeriesLost() =>
        AtLadder(TopOfGold, -1, -1).FinishLadderGame(won: false).See(PageType.PvpTitlePromotionFailUI).Run(1.2f);

    [Picture("MatchPVPRankingRewardUI")]
    static TestGame Rewards()
    {
        var game = AtLadder(900);
        // Has to be in the record before the click opens the reward page.
        game.Record.titleGradeRewardClaimedIds.Add(1);
        return game.Click("BtnReward").Run(1.2f);
    }

    [Picture("MatchPVPRankUI")]
    static TestGame Ranks()
    {
        var game = TestGame.WithLadderScore(2500);
        var people = game.Await(DummyUserDataMgr.GetInstance()).dataArr.Take(9);
        // Scores fall by 650 a row, from 5400 for the first to 5400 - 650 * 8 = 200 for the ninth.
        // The player's own 2500 lies between the fifth row, 2800, and the sixth, 2150.
        var scores = people.Select((row, i) => new StoredScore("season", $"{i}", 5400 - 650 * i, row.Nickname, $"{i + 1}"));
        // Saved before the ladder page opens and the ranking is asked for. The empty picture skips
        // this step.
        new EventStore { Scores = [.. scores] }.Save(game.ProfileDirectory);
        return game.Open(PageType.MatchPVPUI).Click("BtnRank").Run(1);
    }

    [Picture("MatchPVPRankUI-empty")]
    static TestGame NoRanks() => AtLadder(0).Click("BtnRank").Run(1);

    [Picture("MatchUI")]
    static TestGame Searching() => TestGame.WithLadderScore(1500).Open(PageType.MatchUI, 2.4f);

    /// <summary>
    /// The same set-up as the searching picture, left to run 3 longer so that an opponent has
    /// turned up.
    /// </summary>
    [Picture("MatchUI-found")]
    static TestGame Found() => TestGame.WithLadderScore(1500).Open(PageType.MatchUI, 5.4f);

    [Picture("Art-medals")]
    static TestGame Medals()
    {
        var game = TestGame.Bare();
        var medals = Enumerable.Range(1, 8).Select(stage => Ui.Picture("", LadderArt.Medal(stage)).Sized(490, 410));
        var sheet = Kit.BarePage(Backdrops.Wall, Ui.Grid(4, new Vector2(490, 410), 0, medals));
        UIManager.instance.GetTargetWindowRoot(UIWindowType.Normal)!.Holding(sheet);
        return game.Step(2);
    }

    static TestGame AtLadder(long score, params int[] series) =>
        TestGame.WithLadderScore(score, series).Open(PageType.MatchPVPUI, 1.5f);
}
