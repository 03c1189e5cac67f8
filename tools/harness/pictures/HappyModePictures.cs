/*
 * Pictures the happy mode from the older main page through the hall and a match to the result.
 * Regular supplies a player with money and tickets, and most pages are then reached by clicking as
 * a player would. Matches of the past are made by Record, which goes through HappyModeManager and
 * then shifts the start time. Result opens its page directly on one such match.
 */
using Pool.Framework;
using Pool.Modes;
using PoolGame;

namespace Pool.Harness;

static class HappyModePictures
{
    const float Settled = 1.5f;

    [Picture("MainUI-older")]
    static TestGame OlderMain() => Regular().Run(Settled);

    [Picture("HappyModeChooseUI")]
    static TestGame Hall()
    {
        var game = Regular();
        Record(game, HappyModeLevelType.MiddleLevel, 1960, minutesAgo: 95);
        Record(game, HappyModeLevelType.PrimaryLevel, 0, minutesAgo: 60);
        Record(game, HappyModeLevelType.HighLevel, 2480, minutesAgo: 42);
        Record(game, HappyModeLevelType.PrimaryLevel, 1875, minutesAgo: 15);
        Record(game, HappyModeLevelType.MiddleLevel, 2130, minutesAgo: 0);
        return game.Click("欢乐模式").Run(Settled);
    }

    [Picture("HappyModeChooseUI-newcomer")]
    static TestGame EmptyHall() => Regular(happyCoins: 120).Click("欢乐模式").Run(Settled);

    [Picture("GiftBoxPopupUI")]
    static TestGame GiftBox() => EmptyHall().Click("欢乐礼盒").Run(Settled);

    [Picture("GamePlayScoreMode")]
    static TestGame Match() => Regular().StartHappyMatch().Run(20).PlayGoodShot().Run(0.6f);

    [Picture("ResultHappyModeUI")]
    static TestGame Victory() => Result(minutesAgo: 5, scoreOpponent: 1640);

    [Picture("ResultHappyModeUI-lost")]
    static TestGame Defeat() => Result(minutesAgo: 5, scoreOpponent: 2012);

    /// <summary>
    /// Differs from the lost picture only in age: the match began just now instead of five minutes
    /// ago.
    /// </summary>
    [Picture("ResultHappyModeUI-settling")]
    static TestGame Settling() => Result(minutesAgo: 0, scoreOpponent: 2012);

    [Picture("RegularTrainingUI")]
    static TestGame Training() => Regular().Click("常规训练").Run(Settled);

    /// <summary>
    /// The player's score is 1875 in all cases, so scoreOpponent decides the outcome: 1640 is a win
    /// and 2012 a defeat. Index 0 is the match just recorded, provided that the new player's
    /// history starts empty.
    /// </summary>
    static TestGame Result(int minutesAgo, int scoreOpponent)
    {
        var game = TestGame.WithPlayer();
        Record(game, HappyModeLevelType.PrimaryLevel, 1875, minutesAgo);
        game.Record.happyModeHistoryRecordList[0].scoreOpponent = scoreOpponent;
        return game.Open(PageType.ResultHappyModeUI, Settled);
    }

    static void Record(TestGame game, HappyModeLevelType level, int score, int minutesAgo)
    {
        var happy = HappyModeManager.Instance;
        // The argument is an assignment: it also makes this level the manager's current one. The
        // new item is then expected at the end of the history list.
        game.Await(happy.CreateNewHistoryRecordItem(happy.currentHappyModeLevelType = level));
        var match = game.Record.happyModeHistoryRecordList[^1];
        // Moves the start back before completing the match, since the shifted time is passed on as
        // well.
        match.startTime -= minutesAgo * HappyModeManager.MINUTE;
        happy.CompleteHistoryRecordItem(match.id, level, score, match.startTime);
    }

    static TestGame Regular(long happyCoins = 52000) => TestGame.AtOlderMainPage(record =>
    {
        (record.goldenCoin, record.diamond, record.prestige, record.trainExp) = (12800, 360, 900, 860);
        (record.happyCoin, record.ticketLuckyShot, record.ticketSilverCoinChallenge) = (happyCoins, 3, 2);
    });
}
