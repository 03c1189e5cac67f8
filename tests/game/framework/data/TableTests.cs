/*
 * Feeds small CSV texts to the table reader and to the managers built on it. The first two tests
 * call CsvTable.ReadInto directly, and the others use StartWith to swap a table's asset before
 * GetInstance first loads it.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Tests.Framework;

public sealed class TableTests
{
    const string Header = "captions\nint,string,,float\nid,coinAmountMax,,BaseMissRate\n";

    [Fact]
    public void Cells_are_read_by_column_name()
    {
        var rows = new List<WashGoldAIDataBean>();
        // Covers Windows line ends, a space before a number, a surplus fifth cell and a row of
        // empty cells, which becomes zeros.
        CsvTable.ReadInto(rows, (Header + " 12,-3,a note,0.5,extra\n,,,").Replace("\n", "\r\n"));
        Assert.Equal([(12, -3, 0.5f), (0, 0, 0)], rows.Select(row => (row.Id, row.CoinAmountMax, row.BaseMissRate)));
    }

    [Theory]
    [InlineData("captions\nint", 3, 0)]
    [InlineData("captions\nint\nid,coinAmountMax", 2, 0)]
    [InlineData("captions\nint,int\nid,unknown", 3, 0)]
    [InlineData(Header + "1,2,,0\n", 5, 1)]
    [InlineData(Header + "1,2,,0\n2,2.5,,0\n3,2,,0", 5, 1)]
    [InlineData(Header + "3000000000,2,,0", 4, 0)]
    public void A_faulty_line_is_named_and_the_rows_before_it_stay(string text, int line, int rowsKept)
    {
        var rows = new List<WashGoldAIDataBean>();
        var error = Assert.Throws<InvalidDataException>(() => CsvTable.ReadInto(rows, text));
        Assert.StartsWith($"line {line}:", error.Message);
        Assert.Equal(rowsKept, rows.Count);
    }

    [Fact]
    public void Requests_in_one_frame_share_one_load()
    {
        using var game = StartWith("WashGoldAI", Header + "1,20,,0\n2,50,,0\n1,90,,0");
        var both = game.Await(Task.WhenAll(WashGoldAIDataMgr.GetInstance(), WashGoldAIDataMgr.GetInstance()));
        var table = Assert.Single(both.Distinct());
        Assert.Equal(3, table.dataArr.Count);
        // Id 1 occurs twice, with 20 and 90, and the first row wins.
        Assert.Equal(20, table.GetDataById(1)!.CoinAmountMax);
        Assert.Null(table.GetDataById(3));
        long[] purses = [200_000, 200_001, 9_000_000];
        // The limit of 200,000 is inclusive. The richest purse gets the third row although its id
        // repeats 1, so rows are chosen by position.
        Assert.Equal([20, 50, 90], purses.Select(coins => table.GetDataByCoins(coins)!.CoinAmountMax));
    }

    [Fact]
    public void A_broken_table_fails_those_who_wait_and_then_serves_what_it_read()
    {
        using var game = StartWith("WashGoldAI", Header + "1,20,,0\n2,many,,0");
        game.Allow("CSV/WashGoldAI.csv: line 5");
        Task[] waiting = [WashGoldAIDataMgr.GetInstance(), WashGoldAIDataMgr.GetInstance()];
        Assert.All(waiting, request => Assert.Throws<InvalidDataException>(() => game.Await(request)));

        var table = game.Await(WashGoldAIDataMgr.GetInstance());
        Assert.False(table.isInit);
        Assert.Single(table.dataArr);
    }

    [Fact]
    public void The_last_opponent_name_is_never_drawn()
    {
        using var game = StartWith("DummyUser", "captions\nint\nid\n1\n2\n3");
        var users = game.Await(DummyUserDataMgr.GetInstance());
        // Id 3 stands last and must not turn up in a hundred draws, while both others must.
        Assert.Equal([1, 2], Enumerable.Range(0, 100).Select(_ => users.GetRandomUser()!.Id).Distinct().Order());
    }

    static TestGame StartWith(string table, string text)
    {
        var game = TestGame.Bare();
        Assets.Replace($"Assets/ConfigData/CSV/{table}.csv", new TextAsset(text));
        return game;
    }
}
