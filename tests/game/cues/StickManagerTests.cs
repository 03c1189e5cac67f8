/*
 * Tests the cue catalogue, levelling, breaking and looks against small tables that Start puts in
 * place of the game's own. A cue rises level by level until the next level asks for a higher break
 * grade; then it must be broken before it can rise again. Each test starts a fresh game, claims
 * cues into its record and calls StickManager's static methods, which work on that record.
 * Expected numbers all trace back to the rows in Start, so a change there has to be followed
 * through the tests.
 */
using Pool.Cues;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;
using static Pool.Cues.StickManager;

namespace Pool.Tests.Cues;

/// <summary>The cue model over tables of its own, so that rebalancing the game breaks nothing here.</summary>
public sealed class StickManagerTests
{
    const int CueA = 2;
    const int CueS = 3;
    const int CueSS = 4;

    /// <summary>
    /// Looked up on each use, since each test starts a game of its own.
    /// </summary>
    static GameDataStruct Record => GameData.Instance.data;

    [Fact]
    public void The_catalogue_sorts_stably_and_groups_by_label()
    {
        using var game = Start();
        // Cues 2 and 5 share grade 300 and keep their table order even when the sort is
        // descending.
        Assert.Equal([4, 3, 2, 5, 1], Ids(game, GetAllSticksOrderByQuality(ascend: false)));
        // The label is found whatever its case: the table holds "s", which grades 400 and 410
        // share.
        Assert.Equal([3, 4], Ids(game, GetSticksByGradeLabel("S")));
        Assert.Equal([2, 4], Ids(game, GetSticksPurchasedByHappyCoin()));
        // Merging keeps the lowest grade of a shared label, so 410 disappears behind 400.
        Assert.Equal([100, 300, 400], game.Await(GetSticksGradeList(mergeSameLabel: true)));
        Assert.Equal([100, 300, 400, 410], game.Await(GetSticksGradeList(mergeSameLabel: false)));

        Array.ForEach([CueSS, CueA, CueS], id => ClaimStick(id, 1, 1, 0));
        Assert.Equal([2, 3, 4], Ids(game, GetClaimedSticks()));
        // The SS cue counts among the S cues too, hence 2 and 1.
        Assert.Equal((2, 1), (game.Await(GetStickSCountInClaimedSticks()), game.Await(GetStickSSCountInClaimedSticks())));
    }

    /// <summary>
    /// Cue S needs grade 400 for levels 1 and 2, 410 for level 3 and 420 for level 4. At level 2 it
    /// is therefore stuck until broken to 410, which opens level 3 and raises the break count to 1,
    /// though the level is the same. At level 4 the table ends and neither step is left. A break
    /// grade of 0 means not yet broken.
    /// </summary>
    [Theory]
    [InlineData(CueS, 1, 0, true, false, 0, 2)]
    [InlineData(CueS, 2, 0, false, true, 0, 2)]
    [InlineData(CueS, 2, 410, true, false, 1, 3)]
    [InlineData(CueS, 3, 410, false, true, 1, 3)]
    [InlineData(CueS, 3, 420, true, false, 2, 4)]
    [InlineData(CueS, 4, 420, false, false, 2, 4)]
    [InlineData(CueA, 1, 310, true, false, 1, 2)]
    [InlineData(CueSS, 1, 420, true, false, 1, 2)]
    public void Level_and_break_grade_decide_the_next_step(
        int cue, int level, int breakGrade, bool canLevelUp, bool canBreak, int breakCount, int stageTop)
    {
        using var game = Start();
        ClaimStick(cue, 1, level, breakGrade);
        Assert.Equal((canLevelUp, canBreak), (game.Await(CanLevelUpStick(cue)), game.Await(CanBreakStick(cue))));
        Assert.Equal(breakCount, game.Await(GetStickBreakCountByLevel(cue, level)));
        Assert.Equal(stageTop, game.Await(GetCurrentStageStickMaxLevel(cue)));
    }

    [Fact]
    public void Overlapping_steps_pay_once_and_are_saved()
    {
        using var game = Start();
        ClaimStick(CueS, 1, 1, 0);
        (Record.rottenWood, Record.normalWood, Record.starStoneFlour) = (10, 10, 10);
        // Both calls start before either is awaited, so the second meets the first still under way
        // and must refuse without paying.
        Assert.Equal([true, false], game.Await(Task.WhenAll(LevelUpStick(CueS), LevelUpStick(CueS))));
        // Level 2 is the top of this stage, so the refusal is not for want of materials. The later
        // refusal to break mirrors it: at 410 the cue must first gain a level.
        Assert.False(game.Await(LevelUpStick(CueS)));
        Assert.Equal([true, false], game.Await(Task.WhenAll(BreakStick(CueS), BreakStick(CueS))));
        Assert.False(game.Await(BreakStick(CueS)));

        var saved = RecordJson.Read(Prefs.GetString(GameData.SaveName));
        // The level cost 2 rotten and 1 normal wood, the break 5 flour. Reading the stored record
        // rather than the live one shows that the steps were saved.
        Assert.Equal((8, 9, 5), (saved.rottenWood, saved.normalWood, saved.starStoneFlour));
        // Breaking leaves the look in use at 0; a new one is not put on by itself.
        Assert.Equal((2, 410, 0), (saved.sticks[0].level, saved.sticks[0].breakGrade, saved.sticks[0].breakCountUsing));
    }

    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(2, 0, false)]
    public void Materials_must_all_be_met(int rottenWood, int normalWood, bool enough)
    {
        using var game = Start();
        (Record.rottenWood, Record.normalWood) = (rottenWood, normalWood);
        Assert.Equal(enough, game.Await(IsLevelUpMaterialEnough(CueS)));
    }

    [Fact]
    public void A_step_with_a_malformed_cost_fails_before_anything_is_paid()
    {
        using var game = Start();
        game.Allow("malformed");
        // The cost row for level 3 names two materials but one amount. Break grade 420 allows
        // level 4, so nothing else stands in the way.
        ClaimStick(CueS, 1, 3, 420);
        Assert.False(game.Await(LevelUpStick(CueS)));
        Assert.Equal((0, 3), (Record.rottenWood, GetStickLevel(CueS)));
    }

    [Fact]
    public void A_step_without_its_materials_pays_nothing_and_changes_nothing()
    {
        using var game = Start();
        ClaimStick(CueS, 1, 1, 0);
        (Record.rottenWood, Record.normalWood) = (1, 0);
        Assert.False(game.Await(LevelUpStick(CueS)));
        // Set directly, because at level 2 the next step is a break, which needs 5 flour that the
        // record lacks.
        GetStickFromClaimedSticks(CueS)!.level = 2;
        Assert.False(game.Await(BreakStick(CueS)));
        Assert.Equal((1, 0, 0), (Record.rottenWood, Record.normalWood, Record.starStoneFlour));
        Assert.Equal((2, 0), (GetStickLevel(CueS), GetStickBreakGrade(CueS)));
    }

    /// <summary>
    /// A count beyond the last prefab takes the last, as 7 does for the three looks of cue S. Cue A
    /// has a single prefab for all its counts, so there the effects tell them apart: off at 0, on
    /// from 1. Cue SS has a prefab for each count and shows its effects even at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "c", true)]
    [InlineData(CueA, 0, "a", false)]
    [InlineData(CueA, 1, "a", true)]
    [InlineData(CueS, 2, "s2", true)]
    [InlineData(CueS, 7, "s2", true)]
    [InlineData(CueSS, 0, "ss0", true)]
    public void The_break_count_chooses_the_look(int cue, int breakCount, string name, bool effectsOn)
    {
        using var game = Start();
        var look = game.Await(GetStickPrefabByBreakCount(cue, breakCount))!.Build();
        Assert.Equal(name, look.Name);
        Assert.All(look.Find("Container")!.Children, effect => Assert.Equal(effectsOn, effect.ActiveSelf));
    }

    [Fact]
    public void A_cue_put_to_use_wears_the_look_that_it_has_reached()
    {
        using var game = Start();
        Assert.False(game.Await(IsStickPrefabUnlocked(CueSS, 0)));
        // Break grade 420 is one step above this cue's own 410, so its break count is 1 and the
        // second prefab, ss1, is worn.
        ClaimStick(CueSS, 1, 1, 420);
        game.Await(UseStick(CueSS));
        Assert.True(IsStickInUse(CueSS) && IsStickSkinInUse(CueSS, 1));
        Assert.Equal("ss1", game.Await(GetStickPrefabInUse())!.Build().Name);
    }

    static TestGame Start()
    {
        var game = TestGame.Bare();
        // Several values in one cell are separated by spaces. Cues 2 and 5 share a grade and a
        // prefab, which the sorting test relies on, and purchase way 3 marks the cues sold for
        // happy coins.
        UseTable("Sticks", "id,grade,purchaseWay,prefabs",
            "1,100,1,c", "2,300,3,a", "3,400,2,s0 s1 s2", "4,410,3,ss0 ss1", "5,300,0,a");
        UseTable("StickGrade", "grade,label", "100,c", "300,a", "400,s", "410,s");
        // The number in the name is the cue's grade, so each grade has its own ladder of levels
        // and required break grades.
        UseTable("StickLevelId300", "level,grade", "1,300", "2,310");
        UseTable("StickLevelId400", "level,grade", "1,400", "2,400", "3,410", "4,420");
        UseTable("StickLevelId410", "level,grade", "1,410", "2,420");
        // Each row is the cost of leaving that level: from level 1, 2 of material 9 and 1 of
        // material 10. The uneven third row serves the test of a malformed cost.
        UseTable("StickLevelUp", "id,materials,amounts", "1,9 10,2 1", "2,9,3", "3,9 10,4");
        UseTable("StickBreak", "from,to,materials,amounts", "400,410,13,5", "410,420,13,7");
        foreach (var name in "c a s0 s1 s2 ss0 ss1".Split(' '))
        {
            var address = $"Assets/Effect/Prefab/Sticks/{name}.prefab";
            // The node itself is unnamed; the built look takes its name from the address, which is
            // how the tests recognise it.
            Assets.Replace(address, new Template(address, () =>
                new Node().Holding(new Node("Container").Holding(new Node("effectBefore"), new Node("effectAfter")))));
        }

        return game;
    }

    /// <summary>
    /// The columns are repeated because the tables have three heading lines before their data.
    /// </summary>
    static void UseTable(string name, string columns, params string[] rows) =>
        Assets.Replace($"Assets/ConfigData/CSV/{name}.csv",
            new TextAsset(string.Join('\n', [columns, columns, columns, .. rows])));

    static IEnumerable<int> Ids(TestGame game, Task<List<SticksDataBean>> cues) => game.Await(cues).Select(cue => cue.Id);
}
