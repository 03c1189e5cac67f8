/*
 * Feeds small comma-separated tables from memory to LevelConf and checks the rows, the table
 * layout and the failures that come out. Load supplies a reader that finds a table by its file
 * name and puts a header line before its rows. Tests change a table or the line endings before
 * they call it.
 */
namespace PoolGame.Tests;

public sealed class LevelConfTests : MatchTest
{
    /// <summary>
    /// The 7 lies 633 along the table, about 0.879 after scaling, and the 9 lies 648 along, about
    /// 0.900, which is past the cloth. The 3 follows an empty triple and is not expected on the
    /// table either.
    /// </summary>
    private const string Layout1 = "1,1,,100,200,10,20,4,3,2,1,,,1,7,0,633,9,0,648,,,,3,0,0";

    private readonly Dictionary<string, string[]> tables = new()
    {
        ["LevelMode"] = ["1,pve,Levels"],
        ["LevelCondition"] = ["1,clear,清台,,1,,,,,,,,,,,1"],
        ["Level"] = [Level(1, mode: 2), Level(2, mode: 1)],
        ["LevelConf"] = ["1,1,,0,0,0,0,0,0,0,0,,,", Layout1],
        ["LuckyShotLevel"] = [],
        ["LuckyShotConf"] = [Layout1],
    };

    private static LevelConf Levels => LevelConf.Instance;

    [Theory]
    [InlineData("\n", "")]
    [InlineData("\r\n", "\r\n")]
    [InlineData("\n", "\n \t\n")]
    public void The_tables_load_however_their_lines_end(string newline, string ending)
    {
        Boot();
        Assert.True(Load(newline, ending).IsCompletedSuccessfully);

        // The mode column splits the rows: level 2 has mode 1 and becomes entry 0 of the normal
        // levels, while level 1 goes to the gold shot list. MaxLevel is the last index, so one
        // level gives 0.
        Assert.Equal((0, 1), (Levels.MaxLevel, Levels.GetGoldShotLevel(0).level));
        // Empty number cells are read as -1.
        Assert.Equal((2, -1, 3, -1), Levels.GetLevel(0) is var row ? (row.level, row.completeParam, row.p1, row.a4) : default);
        Assert.True(Levels.GetLevelCondition(0) is { isAllClear: true, isHeartGE: false, isOneShot: true });
        Assert.Null(Levels.GetCondition(99).stringTemplate);
    }

    [Fact]
    public void A_layout_is_across_then_along_and_loses_the_balls_outside_the_cloth()
    {
        Boot();
        Load();
        // Emptying the list that was handed out must not empty the layout that the next game is
        // built from.
        Levels.GetLuckyShotLevelConf(0).balls.Clear();

        Global.StartLuckyShotGame(0);

        Assert.Equal([0, 7], Layout().Select(ball => ball.Code));
        Assert.Equal(0.277862595419848, Game.CueBall.position.x, 1e-12);
        Assert.Equal(0.138931297709924, Game.CueBall.position.z, 1e-12);
        Assert.Equal(20 * LevelConfData.PTM, Game.luckyShotTargetPos.x);
        Assert.Equal(4 * LevelConfData.PTM, Game.luckyShotTargetRadius[0]);
    }

    /// <summary>
    /// The first row is sound by itself but leaves one layout for two levels. The others are a row
    /// cut short and a word in place of a number.
    /// </summary>
    [Theory]
    [InlineData("LevelConf", Layout1)]
    [InlineData("LuckyShotConf", "1,1,,0")]
    [InlineData("LevelMode", "one,pve,Levels")]
    public void A_broken_table_fails_every_load_until_it_is_mended(string table, string onlyRow)
    {
        Boot();
        string[] sound = tables[table];
        tables[table] = [onlyRow];

        Assert.True(Load().IsFaulted);
        // The second call must fail too, so a failed load may not be remembered as done.
        Assert.True(Load().IsFaulted);
        Assert.False(Levels.IsLoaded);

        tables[table] = sound;
        Load();
        Assert.Equal((true, 0), (Levels.IsLoaded, Levels.MaxLevel));
    }

    private static string Level(int level, int mode) => $"{level},{mode},,,1,,1,2,3" + new string(',', 16);

    private Task Load(string newline = "\n", string ending = "") => Levels.Load(path =>
        Task.FromResult(string.Join(newline, tables[Path.GetFileNameWithoutExtension(path)].Prepend("header")) + ending));
}
