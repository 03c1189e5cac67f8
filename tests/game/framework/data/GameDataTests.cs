/*
 * Tests the player's record: how it is created, stored, read back and changed by rewards.
 * GameData.Init reads the text that Prefs holds under SaveName, so tests either write that text
 * first, mostly through Load, or start with none and get a new player. RecordJson is used to look
 * at the stored form directly. Restarting the game stands for quitting and starting again, and
 * Init must be awaited after it before the record is there.
 */
using System.Text;
using System.Text.Json.Nodes;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Tests.Framework;

public sealed class GameDataTests
{
    static GameData Data => GameData.Instance;

    static GameDataStruct Record => Data.data;

    [Fact]
    public void A_new_player_is_the_same_player_after_a_restart_without_a_save()
    {
        using var game = TestGame.Bare();
        game.Await(Data.Init());
        Assert.Equal(("台球新人", 200_000, 100, 1), (Record.nickname, Record.happyCoin, Record.hpPve, Record.stickId));
        Assert.Equal(1, Assert.Single(Record.sticks).id);
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", Record.userId);
        Assert.InRange(Record.avatarIndex, 1, 5);
        // The changes touch a plain number, a keyed collection, a nested object and a list with
        // non-ASCII text, so that each kind goes through storage. Nothing here asks for a save;
        // quitting does it.
        Record.goldenCoin = 77;
        Record.achievementClaimedData[12] = 5;
        Record.dailyBonusMonth.claimedDays = 3;
        Record.happyModeHistoryRecordList.Add(
            new() { nicknameOpponent = "对手", modeLevel = PoolGame.HappyModeLevelType.HighLevel });
        var before = RecordJson.Write(Record);

        game.Restart();
        game.Await(Data.Init());
        // Comparing the written text covers all stored members at once.
        Assert.Equal(before, RecordJson.Write(Record));
    }

    [Fact]
    public void Quitting_before_the_record_is_loaded_leaves_it_alone()
    {
        using var game = TestGame.Bare();
        Prefs.SetString(GameData.SaveName, """{"userId":"me","diamond":9}""");
        // Before Init the record shows defaults, not the stored 9. If quitting stored it in this
        // state, the 9 would be lost.
        Assert.Equal(0, Record.diamond);
        game.Restart();
        game.Await(Data.Init());
        Assert.Equal(9, Record.diamond);
    }

    [Fact]
    public void The_stored_form_is_ascii_with_the_named_members_last()
    {
        using var game = TestGame.Bare();
        var text = RecordJson.Write(new GameDataStruct { achievementClaimedData = { [12] = 5 } });
        var names = JsonNode.Parse(text)!.AsObject().Select(member => member.Key).ToList();
        Assert.True(Ascii.IsValid(text));
        Assert.Contains("""achievementClaimedData":{"12":5}""", text);
        Assert.Equal(92, names.Count);
        // The members known to the indexer start at position 50 with simpleUserGuide, which leaves
        // 42 of the 92. For the names before them the indexer returns null, so the filter below
        // must yield just the tail, in order.
        Assert.Equal(["guideHomeFinished", "simpleUserGuide"], names[49..51]);
        Assert.Equal(names[50..], names.Where(name => Record[name] != null));
    }

    [Fact]
    public void Missing_unknown_and_null_members_read_as_defaults()
    {
        using var game = TestGame.Bare();
        Load(game, """
            {"future":1,"userId":null,"nickname":null,"mailReadData":null,"pveLevelData":null,
             "sticks":[null,{"id":4}],"stickId":9}
            """);
        // A missing happyCoin reads as 0, not as the 200,000 of a new player, and the stickId of
        // 9, which has no entry in sticks, reads as 1.
        Assert.Equal((1, "台球新人", 0, 1), (Record.pvpSeason, Record.nickname, Record.happyCoin, Record.stickId));
        Assert.Empty(Record.mailReadData);
        Assert.Empty(Record.pveLevelData);
        // The null entry in the list is dropped.
        Assert.Equal(4, Assert.Single(Record.sticks).id);
        // The null userId is replaced by a new one of 36 characters, which is already in the store
        // when Init ends.
        Assert.Equal(36, RecordJson.Read(Prefs.GetString(GameData.SaveName)).userId.Length);
    }

    [Fact]
    public void Every_damaged_record_starts_a_new_player_and_survives()
    {
        using var game = TestGame.Bare();
        // The cases are text cut short, a number above int.MaxValue (2,147,483,647), text that is
        // not JSON, a JSON null and an array where an object is needed.
        string[] damaged = ["""{"userId":"me","diamond":9""", """{"stickId":3000000000}""", "NULL", " null", "[]"];
        foreach (var text in damaged)
        {
            Load(game, text);
            Assert.Equal((200_000, 0), (Record.happyCoin, Record.diamond));
            game.Restart();
        }

        // Each damaged text is kept unchanged under its own number, counted from 1, so a later one
        // does not overwrite an earlier one.
        var kept = Enumerable.Range(1, damaged.Length).Select(slot => Prefs.GetString(GameData.DamagedSaveName + slot));
        Assert.Equal(damaged, kept);
    }

    [Fact]
    public void The_log_never_shows_the_user_id()
    {
        using var game = TestGame.Bare();
        var log = new StringBuilder();
        void Note(LogLevel level, string line) => log.AppendLine(line);
        Log.Written += Note;
        // The log gives the length, here 22 characters, in place of the text. The second text is
        // broken, so the report of a failed read must not quote it either.
        Load(game, """{"userId":"secret-id"}""");
        Load(game, """{"userId":"secret-id",""");
        // Log.Written is static and would keep calling the handler after the test.
        Log.Written -= Note;
        Assert.Contains("datastring is not empty 22", log.ToString());
        Assert.DoesNotContain("secret-id", log.ToString());
    }

    [Fact]
    public void Grants_neither_save_nor_announce()
    {
        using var game = TestGame.Bare();
        var heard = new List<CustomEventType>();
        EventCenter.AddListener(CustomEventType.OnChangeCoin, () => heard.Add(CustomEventType.OnChangeCoin));
        EventCenter.AddListener(CustomEventType.OnChangeDiamond, () => heard.Add(CustomEventType.OnChangeDiamond));
        // Goods 1 are golden coins and goods 2 diamonds: 100 - 30 leaves 70, and 5 are added. The
        // unknown 999 is passed over without an error.
        game.Await(Task.WhenAll(Data.ClaimGoods("1 2 999", "100 5 1", ""), Data.ClaimGoods(GoodsId.GoldenCoin, -30, 0)));
        Assert.Equal((70, 5), (Record.goldenCoin, Record.diamond));
        Assert.Empty(heard);
        Assert.False(Prefs.HasKey(GameData.SaveName));

        // Announcing is a step of its own, made in the order of the ids: diamonds, then coins. Ids
        // 9 and 999 raise neither event.
        game.Await(Data.BroadcastGoodsItemsChanged("2 9 999 1"));
        Assert.Equal([CustomEventType.OnChangeDiamond, CustomEventType.OnChangeCoin], heard);
    }

    [Theory]
    [InlineData("1  2", "100 5 5", "")]
    [InlineData("1 2", "100", "")]
    [InlineData("1 2", "100 5", "0")]
    public void A_faulty_list_keeps_the_grants_before_the_fault(string goodsIds, string amounts, string extraIds)
    {
        using var game = TestGame.Bare();
        // TryParse refuses the whole list, while ClaimGoods works through it and throws at the
        // fault. The second entry is faulty in each row, by an empty id, a missing amount or a
        // missing extra id, so the 100 coins stay granted and the diamonds do not.
        Assert.False(RewardList.TryParse(goodsIds, amounts, extraIds, out _));
        Assert.Throws<FormatException>(() => game.Await(Data.ClaimGoods(goodsIds, amounts, extraIds)));
        Assert.Equal((100, 0), (Record.goldenCoin, Record.diamond));
    }

    [Fact]
    public void A_cue_is_granted_once_and_saved()
    {
        using var game = TestGame.Bare();
        var cueGoods = game.Await(GoodsItemDataMgr.GetInstance()).GetStickTypeGoodsId();
        // The extra id, 5, names the cue. Neither the amount of 3 nor the second reward adds
        // another, and unlike the grants of coins this one is stored at once.
        game.Await(Data.ClaimGoods([new Reward(cueGoods, 3, 5), new Reward(cueGoods, 1, 5)]));
        var cue = Assert.Single(RecordJson.Read(Prefs.GetString(GameData.SaveName)).sticks);
        Assert.Equal((5, 1, Clock.NowMs), (cue.id, cue.level, cue.claimTime));
    }

    [Fact]
    public void Only_counters_of_exactly_that_name_can_be_written()
    {
        using var game = TestGame.Bare();
        // Names are matched by case, so the writes to GoldenCoin and pvpScore change nothing and
        // raise nothing, and both read as 0, as does null. musicVolume is a known name, so there a
        // value of the wrong type throws.
        Record["goldenCoin"] = 5;
        Record["GoldenCoin"] = 6L;
        Record["pvpScore"] = 7L;
        Assert.Equal([5, 0, 0, 0], new[] { "goldenCoin", "GoldenCoin", "pvpScore", null }.Select(Data.GetAmountByPName));
        Assert.Throws<InvalidCastException>(() => Record["musicVolume"] = 1L);
    }

    /// <summary>
    /// The text must be stored before Init, which reads it. Anything already under SaveName is
    /// overwritten.
    /// </summary>
    static void Load(TestGame game, string stored)
    {
        Prefs.SetString(GameData.SaveName, stored);
        game.Await(Data.Init());
    }
}
