/*
 * Drives the cue collection page: sorting, levelling up, and previewing looks. Each test arranges
 * the owned cues in the record before the page opens, then acts by button text and reads back
 * cards, labels or the record. Saved state is read from Prefs, apart from the live record, so a
 * change that was never written would be noticed.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Journeys;

/// <summary>The collection, its level-ups and the choice of a look.</summary>
public sealed class CueCollectionJourney
{
    const int Ash = 1;
    const int Porcelain = 4;
    const int Sakura = 5;
    const int Jade = 7;
    const int Thunder = 10;

    [Fact]
    public void Each_sort_button_starts_from_the_top_and_then_turns_round()
    {
        // Ash is not added here but is owned and in use, so it leads whatever the sort. Porcelain
        // and Sakura tie at level 9: the higher id comes first in descending order, and the tie
        // turns round with the rest.
        using var game = AtCollection(record => record.sticks.AddRange(
            [Cue(Porcelain, level: 9, claimTime: 10), Cue(Sakura, 9, 40), Cue(Jade, 2, 30), Cue(Thunder, 5, 20)]));
        Assert.Equal([Ash, Thunder, Jade, Sakura, Porcelain], game.CueCards);
        // The page opens on this sort, descending by id, so the first click already reverses it.
        Assert.Equal([Ash, Porcelain, Sakura, Jade, Thunder], game.Click("品质").CueCards);
        Assert.Equal([Ash, Sakura, Porcelain, Thunder, Jade], game.Click("等级").CueCards);
        Assert.Equal([Ash, Jade, Thunder, Porcelain, Sakura], game.Click("等级").CueCards);
        Assert.Equal([Ash, Sakura, Jade, Thunder, Porcelain], game.Click("时间").CueCards);
        Assert.Equal([Ash, Porcelain, Thunder, Jade, Sakura], game.Click("时间").CueCards);

        // Reopening the page drops the chosen sort, and the cue now in use takes the lead from
        // Ash.
        game.ChooseCue(Jade).Click("使用").Click("PageBack").Click("球杆").WaitForCards(PageType.SticksUI);
        Assert.Equal([Jade, Thunder, Sakura, Porcelain, Ash], game.CueCards);
    }

    [Theory]
    [InlineData(1, "升级")]
    [InlineData(10, "突破")]
    public void Without_materials_nothing_changes(int level, string button)
    {
        using var game = AtCollection(record =>
        {
            record.sticks.Add(Cue(Jade, level));
            (record.goldenCoin, record.rottenWood, record.starStoneFlour) = (5000, 1, 10);
        });
        game.ChooseCue(Jade);
        // The whole record is compared as text, so taking even one of the materials before
        // refusing would fail.
        string before = RecordJson.Write(game.Record);

        game.Click(button).See("材料不足");

        Assert.Equal(before, RecordJson.Write(game.Record));
        // Coins and flour are in stock, so just one label may carry the red of a shortage.
        Assert.Single(game.Labels, label => label.Text.StartsWith("<color=#a80817>", StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_up_is_shown_and_is_saved_with_its_quest_counters()
    {
        using var game = AtCollection(record =>
        {
            record.sticks.Add(Cue(Jade, level: 4));
            (record.goldenCoin, record.rottenWood) = (80, 10);
        });

        // The upgrade costs exactly what is held, which leaves both balances at zero.
        game.ChooseCue(Jade).See("80/80").Click("升级").See("等级:5").See("+14%");

        var pointer = game.Find("targetArrow");
        // The ring and its pointer must agree: 0.375 of 360 is 135 degrees. Clockwise from the top
        // at a radius of 132, that gives x = 132 × sin 135° = 93.34 and y = -93.34.
        Assert.Equal(0.375f, game.Find("circleProgress").Require<Image>().FillAmount);
        Assert.Equal(135, pointer.Rotation);
        Assert.Equal(93.34, pointer.LocalPosition.X, tolerance: 0.01);
        Assert.Equal(-93.34, pointer.LocalPosition.Y, tolerance: 0.01);

        // Not by a restart, since quitting saves too.
        var saved = RecordJson.Read(Prefs.GetString(GameData.SaveName, "{}"));
        Assert.Equal((0, 0), (saved.goldenCoin, saved.rottenWood));
        Assert.Equal(1, saved.taskDailyCompletedData["LevelUpStick"]);
        Assert.Equal(1, saved.taskWeeklyCompletedData["LevelUpStick"]);
        // This counter holds the level reached, while the daily and weekly ones count the
        // upgrades.
        Assert.Equal(5, saved.newFishTasksCompletedData["StickLevelUpTo"]);
    }

    [Fact]
    public void A_look_of_a_later_stage_can_be_seen_but_not_used()
    {
        using var game = AtCollection(record => record.sticks.Add(Cue(Thunder, level: 3)));

        game.ChooseCue(Thunder).DoubleClick("外观").WaitForCards(PageType.StickMaxLevelPreviewUI)
            .Click("突破2阶").See("升级为sss级才能使用当前外观");
        Assert.Equal("stick_thunder_2", game.CueOnShow);
        Assert.False(game.CanClick("使用外观"));

        // Leaving the preview puts the usable look back on show and must leave no page on the back
        // stack.
        game.Click("PageBack").WaitForCards(PageType.SticksUI);
        Assert.Equal("stick_thunder_0", game.CueOnShow);
        Assert.Equal(PageType.None, PageNavigationManager.Instance.GetPageBack());
    }

    static IGameData.StickItem Cue(int id, int level, long claimTime = 1) => new(id, claimTime, level, 0, 0);

    static TestGame AtCollection(Action<GameDataStruct> arrange) =>
        TestGame.AtMainPage(arrange).Click("球杆").WaitForCards(PageType.SticksUI);
}
