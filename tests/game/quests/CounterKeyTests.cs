/*
 * Holds the shipped achievement, daily, weekly and new-player tables to fixed lists of counter
 * keys. Each test starts a bare game, awaits the loaded rows and requires the key of each row to
 * be in the list for its kind. Where a row also says how it counts, that choice picks the list, so
 * a known key with the wrong way of counting fails too. A table row on a new key needs the same
 * key added here.
 */
using Pool.Framework;
using Pool.Harness;
using Pool.Quests;

namespace Pool.Tests;

/// <summary>
/// A report under a key that no row has is dropped silently, and the three kinds of quest spell like things differently.
/// These are the keys that offline play reports: a row with any other could never be finished.
/// </summary>
public sealed class CounterKeyTests
{
    /// <summary>
    /// Rows of type Goals.Add must use an event key and all other rows a level key, so a PvpLevel
    /// row marked Goals.Add fails.
    /// </summary>
    [Fact]
    public void Achievements_watch_counters_that_advance()
    {
        using var game = TestGame.Bare();
        var rows = game.Await(AchievementDataMgr.GetInstance()).dataArr;
        string[] events =
        [
            "AllClear", "NineBall", "LuckyShotRedTarget", "WashGold", "WashGoldOpponentBankrupt", "WashGoldSelfBankrupt",
            "WashGoldLoseCoin", "HappyCoinAmount", "GoldenCoin", "HpPve",
        ];
        string[] levels = ["PvpLevel", "StickLevel", "GoldenChallengeBallCountPerRound"];

        Assert.All(rows, row => Assert.Contains(row.ASubClassification, row.AType == Goals.Add ? events : levels));
    }

    /// <summary>
    /// The two lists differ on purpose: Login passes for a daily row only, ContinuousLogin for a
    /// weekly row only.
    /// </summary>
    [Theory]
    [InlineData(TaskType.Daily, new[] { "Login", "ParticipatePvp", "PvpWin", "HpPve", "LevelUpStick" })]
    [InlineData(TaskType.Weekly, new[] { "ContinuousLogin", "PvpWin", "HpPve", "LevelUpStick", "PveCrown", "HappyCoin" })]
    public void Tasks_watch_counters_that_are_reported_to_their_list(TaskType type, string[] reported)
    {
        using var game = TestGame.Bare();
        Assert.All(game.Await(TaskManager.Instance.GetDataArr(type)), row => Assert.Contains(row.Classification, reported));
    }

    [Fact]
    public void New_player_tasks_add_up_events_and_keep_the_highest_level()
    {
        using var game = TestGame.Bare();
        var rows = game.Await(NewFishTasksDataMgr.GetInstance()).dataArr;
        string[] events =
        [
            "WatchVideoCount", "HappyCoinGet", "PurchaseHappyCoin", "ShopPurchaseCount", "StickLevelUp", "StickBreak",
            "PvpEightBallPlayCount", "PvpEightBallWinCount", "PveUseTool", "GoldShotPlayCount", "LuckyShotPlayCount",
            "LuckyShotWhiteCircle", "LuckyShotTargetCenterCount", "WashGoldPlayCount", "OpponentBankrupt", "SelfBankrupt",
        ];
        string[] levels =
        [
            "Login", "PrestigeTitleLevel", "StickLevelUpTo", "StickSCount", "StickSSCount", "TitleStage",
            "PveCompleteChapterOneLevel",
        ];

        // StickLevelUp is an event and StickLevelUpTo a level, so swapping the two in a row fails
        // here.
        Assert.All(rows, row => Assert.Contains(row.Classification, row.CountType == Goals.Add ? events : levels));
    }
}
