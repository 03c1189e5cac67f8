/*
 * Checks how achievements gather progress, pay out, sort, scan the record and announce themselves.
 * Most tests use Use to swap the table for a few rows built by Row, then write progress into the
 * record or send it through the manager. Claims and list queries are asynchronous, so Await drives
 * the game until they finish. Rows with the same key share one progress value, while claims are
 * kept by row id.
 */
using Pool.Framework;
using Pool.Harness;
using Pool.Quests;

namespace Pool.Tests;

public sealed class AchievementTests
{
    private static AchievementManager Achievements => AchievementManager.Instance;

    /// <summary>
    /// The amounts 3, 5 and 4 add up to 12 or keep the maximum 5, and a rule that is neither leaves
    /// 0. The second row keeps the default Add, so it would show if the last row decided.
    /// </summary>
    [Theory]
    [InlineData(Goals.Add, 12)]
    [InlineData(Goals.KeepMaximum, 5)]
    [InlineData(3, 0)]
    public void The_first_row_of_a_key_decides_how_it_counts(int rule, long expected)
    {
        using var game = TestGame.Bare();
        Use(game, Row(1, "K", rule: rule), Row(2, "K"));
        foreach (long amount in (long[])[3, 5, 4])
        {
            Achievements.UpdateAchievementCompleteData("K", amount);
            // Keys are case sensitive: k has no row of its own, so it must leave no entry.
            Achievements.UpdateAchievementCompleteData("k", amount);
        }

        Assert.Equal(expected, Achievements.GetCompleteAmountBySubClassification("K"));
        Assert.DoesNotContain("k", game.Record.achievementCompletedData);
    }

    [Fact]
    public void A_claim_pays_once_even_when_clicked_twice_while_a_table_loads()
    {
        using var game = TestGame.Bare();
        Use(game, Row(1, "K"));
        game.Record.achievementCompletedData["K"] = 9;
        Assert.False(game.Await(Achievements.CanClaim(1)));
        game.Record.achievementCompletedData["K"] = 10;
        Assert.True(game.Await(Achievements.CanClaim(1)));

        var first = Achievements.Claim(1);
        // The first claim has to be still waiting here, or the second would not overlap it. A
        // third follows when both have finished, and the 100 coins are still paid once.
        Assert.False(first.IsCompleted);
        game.Await(Task.WhenAll(first, Achievements.Claim(1))).Await(Achievements.Claim(1));

        Assert.Equal(100, game.SavedRecord.goldenCoin);
        Assert.Contains(1, game.SavedRecord.achievementClaimedData);
        Assert.False(game.Await(Achievements.CanClaim(1)));
        game.See("100");
    }

    [Fact]
    public void A_malformed_reward_list_grants_nothing()
    {
        using var game = TestGame.Bare();
        var row = Row(1, "K");
        // Two reward ids stand against the single amount 100, so the lists cannot be paired. The
        // exception must come before coins are granted or the claim is noted.
        row.Rewards = "1 2";
        Use(game, row);

        Assert.Throws<FormatException>(() => game.Await(Achievements.Claim(1)));
        Assert.Equal(0, game.Record.goldenCoin);
        Assert.False(Achievements.IsClaimed(1));
    }

    [Fact]
    public void A_tab_lists_the_furthest_along_first_and_the_claimed_last()
    {
        using var game = TestGame.Bare();
        Use(game, Row(1, "Done"), Row(2, "Half"), Row(3, "Double"), Row(4, "Half"));
        // With a target of 10, Double stands at 200% and both Half rows at 50%. Those two tie and
        // stay in table order, and Done goes last because it is claimed.
        game.Record.achievementCompletedData = new() { ["Done"] = 10, ["Half"] = 5, ["Double"] = 20 };
        game.Record.achievementClaimedData[1] = 1;

        Assert.Equal([3, 2, 4, 1], game.Await(Achievements.GetCareerDataList()).Select(row => row.Id));
        // The count is 1 though Done and Double have both reached 10, so it is not simply the
        // number of rows at their target.
        Assert.Equal(
            1, game.Await(Achievements.GetCompletedConditionByAParentClassification(AchievementTab.Career))["completedAmount"]);
        Assert.True(game.Await(Achievements.HasCanClaim(AchievementTab.Career)));
        Assert.False(game.Await(Achievements.HasCanClaim(AchievementTab.Sport)));
    }

    [Fact]
    public void A_scan_counts_the_ladder_stage_and_the_owned_cues()
    {
        using var game = TestGame.Bare();
        game.Record.pvpScore = 1200;
        GameData.Instance.ClaimStick(1, 0, level: 1, breakGrade: 0);
        GameData.Instance.ClaimStick(2, 0, level: 9, breakGrade: 0);

        // The scan itself writes the progress that is read below, so it has to run first.
        // StickLevel becomes 2 for two cues, even though one of them has level 9.
        Assert.True(game.Await(Achievements.HasCanClaim()));
        Assert.Equal(4, game.Record.achievementCompletedData["PvpLevel"]);
        Assert.Equal(2, game.Record.achievementCompletedData["StickLevel"]);
    }

    [Fact]
    public void The_popup_announces_each_new_achievement_once_and_closes()
    {
        using var game = TestGame.Bare();
        Use(game, Row(1, "Old"), Row(2, "First", target: 25000), Row(3, "Second"));
        game.Record.achievementCompletedData["Old"] = 10;
        // Old is complete before the list is initialised, so it counts as known and is not
        // announced.
        game.Await(Achievements.InitAchievementPopupList());

        game.Record.achievementCompletedData["First"] = 25000;
        // The second update follows at once and must not announce First again. The target 25000 is
        // shown as 2w, with the remainder dropped.
        game.Await(Achievements.UpdateAchievementPopupList()).Await(Achievements.UpdateAchievementPopupList()).See("First 2w");
        game.Record.achievementCompletedData["Second"] = 10;
        game.Await(Achievements.UpdateAchievementPopupList()).See("Second 10");
        game.RunUntil(() => !UIManager.instance.isOpen(PageType.AchievementPopupUI), seconds: 5);

        Assert.Equal([1, 2, 3], Achievements.achievementPopupListPrev.Select(row => row.Id));
    }

    [Fact]
    public void Grants_count_happy_coins_and_prestige_gained_and_golden_coins_spent()
    {
        using var game = TestGame.Bare();
        // Ids and amounts are paired by position. For id 3 the gain of 700 counts and the loss of
        // 200 does not; for id 1 the 50 spent count and the 90 gained do not.
        game.Await(GameData.Instance.ClaimGoods("3 3 1 1 5", "700 -200 90 -50 50", "")).Run(0.5f);

        Assert.Equal(700, game.Record.taskWeeklyCompletedData["HappyCoin"]);
        Assert.Equal(700, game.Record.achievementCompletedData["HappyCoinAmount"]);
        Assert.Equal(700, game.Record.newFishTasksCompletedData["HappyCoinGet"]);
        Assert.Equal(50, game.Record.achievementCompletedData["GoldenCoin"]);
        Assert.Equal(3, game.Record.newFishTasksCompletedData["PrestigeTitleLevel"]);
    }

    /// <summary>
    /// The dollar sign in Desc is where the popup puts the target, as in Second 10. Reward 1 with
    /// amount 100 pays golden coins.
    /// </summary>
    private static AchievementDataBean Row(int id, string key, int target = 10, int rule = Goals.Add) => new()
    {
        Id = id,
        AParentClassification = (int)AchievementTab.Career,
        ASubClassification = key,
        AType = rule,
        AAmount = target,
        Rewards = "1",
        Amounts = "100",
        Desc = key + " $",
    };

    /// <summary>
    /// Call it before the achievements are queried, since it replaces the rows they work from.
    /// </summary>
    private static void Use(TestGame game, params AchievementDataBean[] rows) =>
        game.UseRows(AchievementDataMgr.GetInstance(), rows);
}
