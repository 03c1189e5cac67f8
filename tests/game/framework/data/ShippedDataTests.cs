/*
 * Checks the game's shipped configuration tables against each other and against the assets they
 * name. A test calls LoadEveryTable, which starts a bare game, finds the table managers by
 * reflection, loads them and keeps their rows in tables; Rows, Ids, Grants and Costs query that
 * dictionary and so give nothing before the load. Row-by-row checks go through Expect, which only
 * collects messages in faults, and AssertNoFaults must follow to turn them into one failure that
 * lists them together. xUnit creates a new instance for each test case, so neither collection
 * carries over.
 */
using System.Collections;
using System.Reflection;
using Pool.Cues;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Tests.Framework;

/// <summary>Loads every table that ships and checks what the code expects of its rows.</summary>
public sealed class ShippedDataTests
{
    /// <summary>
    /// Keyed by the manager's type, because a manager and its rows are separate types and messages
    /// name the manager.
    /// </summary>
    readonly Dictionary<Type, IList> tables = [];
    readonly List<string> faults = [];

    /// <summary>
    /// The null-forgiving operator relies on LoadEveryTable having awaited the manager's
    /// GetInstance first.
    /// </summary>
    static GoodsItemDataMgr Goods => GoodsItemDataMgr.instance!;

    static SticksDataMgr Cues => SticksDataMgr.instance!;

    [Fact]
    public void Every_table_has_rows_with_ids_of_their_own()
    {
        using var game = LoadEveryTable();
        // Guards the reflection search: if it matched nothing, the loop below would have nothing
        // to check and the test would pass. Adding or removing a table manager means changing this
        // count.
        Assert.Equal(38, tables.Count);
        foreach (var (manager, rows) in tables)
        {
            // The comparison below is an equality, so these two tables fail as soon as they gain a
            // row, just as the others fail when they have none.
            var staysEmpty = manager == typeof(TaskMainDataMgr) || manager == typeof(TaskActivityDataMgr);
            // OfType drops rows without a key, so a table of such rows passes the check for
            // repeated ids with an empty list.
            var ids = rows.OfType<IKeyedDataBean>().Select(row => row.Id).ToList();
            Expect(staysEmpty == (rows.Count == 0), $"{manager.Name} has {rows.Count} rows");
            Expect(ids.Distinct().Count() == ids.Count, $"{manager.Name} repeats an id");
        }

        AssertNoFaults();
    }

    [Fact]
    public void Goods_name_their_counters_and_sources()
    {
        using var game = LoadEveryTable();
        foreach (var row in Goods.dataArr)
        {
            // A stick must have ShowInBag at 0. For other goods PName must name a member that the
            // indexer of a fresh GameDataStruct returns as a long; null or another type is a
            // fault.
            Expect(Goods.IsStick(row) ? row.ShowInBag == 0 : new GameDataStruct()[row.PName] is long, $"{row.Name}: counter");
            Expect(row.Rarity is >= 1 and <= 5, $"{row.Name}: rarity");
            // All holds for an empty list, so a row that yields no source ids passes.
            Expect(Cells.Ints(row.Sources).All(Ids<GoodsSourceDataBean>().Contains), $"{row.Name}: source");
        }

        // Ties the constants to the table by name: a field's name must equal the Type of exactly
        // one row, whose id is the field's value. No row, two rows or a different id all break the
        // SequenceEqual.
        foreach (var constant in typeof(GoodsId).GetFields())
        {
            var ids = Goods.dataArr.Where(row => row.Type == constant.Name).Select(row => row.Id);
            Expect(ids.SequenceEqual([(int)constant.GetValue(null)!]), $"GoodsId.{constant.Name} is not the one row of its kind");
        }

        AssertNoFaults();
    }

    [Theory]
    [InlineData("PVE", nameof(LevelRewardDataMgr))]
    [InlineData("TaskWeekly", nameof(TaskWeeklyDataMgr))]
    [InlineData("Shop", nameof(ShopMaterialGoodsDataMgr))]
    public void A_place_that_a_material_names_as_its_source_gives_it(string page, string table)
    {
        using var game = LoadEveryTable();
        // First throws when no source row has this page, so a renamed page fails the test instead
        // of skipping it.
        var source = Rows<GoodsSourceDataBean>().First(row => row.Page == page).Id;
        var promised = Goods.dataArr.Where(row => Goods.IsGoodsBaseMaterial(row) && Cells.Ints(row.Sources).Contains(source));
        var given = Grants().Where(list => list.Table == table).SelectMany(list => Cells.Ints(list.GoodsIds));
        // With no promised material the check below would hold without testing anything.
        Assert.NotEmpty(promised);
        // Except leaves the promised ids that the table never grants. Goods that are granted but
        // not promised are not reported.
        Assert.Empty(promised.Select(row => row.Id).Except(given));
    }

    [Fact]
    public void Lists_of_rewards_and_costs_are_even_and_name_what_exists()
    {
        using var game = LoadEveryTable();
        foreach (var list in Grants().Concat(Costs()))
        {
            // The goods column sets the expected length: three goods ids need three amounts, and
            // either three extra ids or an empty cell.
            var count = Cells.Words(list.GoodsIds).Length;
            Expect(Cells.Words(list.Amounts).Length == count, $"{list}: uneven amounts");
            Expect(list.ExtraIds == "" || Cells.Words(list.ExtraIds).Length == count, $"{list}: uneven extra ids");
            // The rewards are used even after a failed parse, so TryParse has to hand back a list
            // in that case too, or the next check throws.
            Expect(RewardList.TryParse(list.GoodsIds, list.Amounts, list.ExtraIds, out var rewards), $"{list}: malformed");
            // The same goods id may occur twice if the extra ids differ, as with two different
            // cues, which share the goods side and are told apart by ExtraId.
            Expect(rewards.DistinctBy(reward => (reward.GoodsId, reward.ExtraId)).Count() == rewards.Count, $"{list}: repeats");
            foreach (var (goodsId, amount, extraId) in rewards)
            {
                Expect(Goods.GetDataById(goodsId) != null && !Goods.IsStickFragment(goodsId), $"{list}: goods {goodsId}");
                // For a stick the extra id selects the cue and must exist in the cue table; for
                // other goods it has no use here and must be 0.
                Expect(Goods.IsStick(goodsId) ? Cues.GetDataById(extraId) != null : extraId == 0, $"{list}: extra id {extraId}");
                Expect(amount > 0, $"{list}: amount {amount}");
            }
        }

        AssertNoFaults();
    }

    [Fact]
    public void Every_cue_and_all_that_is_paid_with_can_be_obtained()
    {
        using var game = LoadEveryTable();
        foreach (var cue in Cues.dataArr.Where(cue => cue.Id != StickManager.DefaultStickId))
        {
            // Ways 1 to 3 need a positive price, while 4 and 5 need the cue among the rewards of
            // the named tables. Other values count as unobtainable, so a new way needs its own
            // arm.
            var obtainable = cue.PurchaseWay switch
            {
                1 or 2 or 3 => cue.Cost > 0,
                4 => Gives(cue, nameof(DailyBonusNewFishDataMgr)),
                5 => Gives(cue, nameof(NewFishTasksDataMgr)) || Gives(cue, nameof(ActivationNewFishTasksDataMgr)),
                _ => false,
            };
            Expect(obtainable, $"cue {cue.Name} cannot be obtained");
        }

        // Rewards are given once, so only the shops can supply materials for every cue.
        var sold = Rows<ShopGoodsItemDataBean>().Select(offer => offer.GoodsId);
        int[] currencies = [GoodsId.GoldenCoin, GoodsId.Diamond, GoodsId.HappyCoin];
        var needed = Costs().SelectMany(cost => Cells.Ints(cost.GoodsIds));
        // Except also removes duplicates, so a material that is not sold is reported once, however
        // many costs ask for it.
        faults.AddRange(needed.Except(sold).Except(currencies).Select(goodsId => $"material {goodsId} is not for sale"));
        // Only the last row of this shop is checked for its currency, so the order of the rows
        // matters.
        Assert.Equal(GoodsId.HappyCoin, ShopHappyGoodsDataMgr.instance!.dataArr[^1].Currency);
        Assert.All(Rows<PurchaseItemDataBean>(), offer => Assert.True(offer is { RewardAmount: > 0, VideoAmount: > 0 }));
        AssertNoFaults();
    }

    [Fact]
    public void Every_cue_can_be_raised_to_its_top_level_with_a_look_for_each_stage()
    {
        using var game = LoadEveryTable();
        Assert.All(Enumerable.Range(1, 7), id => Assert.NotNull(Cues.GetDataById(id)));
        foreach (var cue in Cues.dataArr)
        {
            var levels = game.Await(StickManager.GetStickLevelIdDataArrByStickId(cue.Id));
            var grades = levels.Select(level => level.Grade).Distinct().ToList();
            // From grade S up a cue needs one look for each grade its levels pass through: levels
            // spanning two grades need two names in each look list. Below S one look serves all
            // levels.
            var looks = cue.Grade >= StickGrade.S ? grades.Count : 1;
            // A cue of grade A must span exactly two grades. For the others the count must equal
            // looks: below S that means a single grade, and from S up it compares the count with
            // itself, leaving only the starting grade to be tested.
            Expect(grades[0] == cue.Grade && grades.Count == (cue.Grade == StickGrade.A ? 2 : looks), $"{cue.Name}: stages");
            string[] lookLists = [cue.Prefabs, cue.Icons, cue.StickImages];
            Expect(lookLists.All(names => Cells.Words(names).Length == looks), $"{cue.Name}: looks");
            Expect(grades.All(grade => Rows<StickGradeDataBean>().Any(row => row.Grade == grade)), $"{cue.Name}: label");
            // Pairs each level with the next and stops at the shorter list, so ten levels give
            // nine steps and the top level needs no cost row.
            foreach (var (from, to) in levels.Zip(levels.Skip(1)))
            {
                var step = $"{cue.Name} from level {from.Level}";
                Expect(to.Level == from.Level + 1 && to.Grade >= from.Grade, $"{step}: order");
                Expect(to.Strength > from.Strength && to.AimLine > from.AimLine && to.Side > from.Side, $"{step}: no gain");
                // The cost is found by the level being left and not by cue, so cues share these
                // rows.
                Expect(StickLevelUpDataMgr.instance!.GetDataById(from.Level) != null, $"{step}: no cost");
                // A breakthrough row matters only where two neighbouring levels differ in grade.
                var canPass = Rows<StickBreakDataBean>().Any(row => row.From == from.Grade && row.To == to.Grade);
                Expect(from.Grade == to.Grade || canPass, $"{step}: no breakthrough");
            }
        }

        Assert.All(Rows<StickLevelDataBean>(), level =>
            Assert.True(level is { StrengthActual: >= 3.67f and <= 6, AimLineActual: >= 155, Side: > 0 and <= 200 }));
        AssertNoFaults();
    }

    [Fact]
    public void Every_picture_and_cue_template_that_a_row_names_exists()
    {
        using var game = LoadEveryTable();
        // These names all resolve under the goods icon folder. The card backgrounds and grade
        // pictures are composed from Rarity and Label, so a new value in either column needs its
        // pictures too.
        string[] icons =
        [
            .. Goods.dataArr.SelectMany(row => new[] { row.Icon, $"square_card_bcg_{row.Rarity}" }),
            .. Goods.dataArr.Select(row => row.IconMd).Where(name => name != ""),
            .. Cues.dataArr.SelectMany(row => Cells.Words(row.Icons).Append(row.NameIcon)),
            .. Rows<StickGradeDataBean>().Select(row => $"stick_grade_{row.Label}"),
            .. Rows<StickGradeDataBean>().Select(row => $"skew_card_bcg_{row.Label}"),
            .. Rows<TitleGradeInfoDataBean>().Select(row => row.Icon),
        ];
        // An emoji row's Icon is used as it stands and must bring its own file extension, while
        // the other names get one here. Avatars run from 0 to AvatarCount inclusive.
        string[] addresses =
        [
            .. icons.Select(name => $"{GoodsItemDataMgr.IconBasePath}{name}.png"),
            .. Cues.dataArr.SelectMany(row => Cells.Words(row.StickImages)).Select(name => $"Assets/Textures/Sticks/{name}.png"),
            .. Cues.dataArr.SelectMany(row => Cells.Words(row.Prefabs)).Select(name => $"Assets/Effect/Prefab/Sticks/{name}.prefab"),
            .. Goods.dataArr.Select(row => $"Assets/Textures/BagUI/glowline_{row.Rarity}.png"),
            .. Rows<EmojiDataBean>().Select(row => $"Assets/Textures/GamePlayPVPUI/emoji_icons/{row.Icon}"),
            .. Enumerable.Range(0, GameData.AvatarCount + 1).Select(GameData.AvatarAddress),
        ];

        // Addresses are not made distinct, so a missing picture shared by five rows is listed five
        // times.
        faults.AddRange(addresses.Where(address => !Assets.Exists(address)).Select(address => $"{address} is missing"));
        AssertNoFaults();
    }

    [Fact]
    public void Both_cue_cards_can_be_built()
    {
        using var game = TestGame.Bare();
        Task<Template?>[] cards = [StickManager.GetStickCardItemSkewPrefab(), StickManager.GetStickCardItemSquarePrefab(1)];
        // A missing template and a missing avatarIcon node both end as null, so the one assertion
        // covers both.
        Assert.All(cards, card => Assert.NotNull(game.Await(card)?.Build().FindDeep("avatarIcon")));
    }

    [Fact]
    public void Every_grade_A_cue_lights_up_only_after_its_breakthrough()
    {
        using var game = LoadEveryTable();
        foreach (var cue in Cues.dataArr.Where(row => row.Grade == StickGrade.A))
        {
            // The look after a breakthrough is built first, so effects left switched on in a
            // shared template would show up in the second pass.
            foreach (var breaks in new[] { 1, 0 })
            {
                var look = game.Await(StickManager.GetStickPrefabByBreakCount(cue.Id, breaks))!.Build();
                // The comparison is with breaks > 0. A missing node gives null, which equals
                // neither true nor false, and so is a fault in both passes.
                Expect(look.Find("Container/effectBefore")?.ActiveSelf == breaks > 0, $"{cue.Name}: aura at {breaks}");
                Expect(look.Find("Container/effectAfter")?.ActiveSelf == breaks > 0, $"{cue.Name}: sparks at {breaks}");
            }
        }

        AssertNoFaults();
    }

    [Fact]
    public void The_ladder_and_prestige_climb_without_gaps()
    {
        using var game = LoadEveryTable();
        var ladder = Rows<TitleGradeDataBean>().ToList();
        // The last row must hold 0 in ScoreMax; the steps below read ScoreMax only from the rows
        // before it, so that 0 does not break the chain.
        Assert.Equal((0, 0), (ladder[0].ScoreMin, ladder[^1].ScoreMax));
        // Both ends of a range are inclusive: a row that ends at 99 must be followed by one that
        // starts at 100, or a score would fall between rows or into two of them.
        Assert.All(ladder.Zip(ladder.Skip(1)), step => Assert.Equal(step.First.ScoreMax + 1, step.Second.ScoreMin));
        // Several ladder rows may share a stage. Distinct keeps the first of each in order, so the
        // info table must list the same stages in the same sequence.
        var stages = ladder.Select(row => (row.Stage, row.StageName)).Distinct();
        Assert.Equal(stages, Rows<TitleGradeInfoDataBean>().Select(row => (row.Id, row.StageName)));
        Assert.Equal(Enumerable.Range(1, 8), Ids<TitleGradeInfoDataBean>());
        // The reward tables may leave stages out but may not name an unknown one.
        var rewardedStages = Ids<TitleGradeRewardDataBean>().Concat(Ids<TitleGradePVPRewardDataBean>());
        Assert.Empty(rewardedStages.Except(Ids<TitleGradeInfoDataBean>()));

        var prestige = Rows<PrestigeDataBean>().ToList();
        Assert.All(prestige.Zip(prestige.Skip(1)), step => Assert.True(step.First.Prestige < step.Second.Prestige));
        Assert.Equal(Ids<PrestigeTitleDataBean>(), prestige.Select(level => level.TitleId).Distinct());
    }

    [Fact]
    public void Tables_that_are_read_by_number_have_every_number()
    {
        using var game = LoadEveryTable();
        // Sequences are compared in order, so the rows must also be sorted by id, not merely
        // complete.
        Assert.Equal(Enumerable.Range(1, 120), Ids<LevelRewardDataBean>());
        Assert.Equal(Enumerable.Range(1, 10), Ids<WashGoldAIDataBean>());
        Assert.Equal(Enumerable.Range(1, 30), Ids<PrestigeDataBean>());
        // Reading through the manager keeps to this one table, whereas Ids would join every table
        // whose rows match a type.
        Assert.Equal(Enumerable.Range(1, 31), DailyBonusMonthDataMgr.instance!.dataArr.Select(day => day.Id));
        Assert.Equal(Enumerable.Range(1, 7), DailyBonusNewFishDataMgr.instance!.dataArr.Select(day => day.Id));
        // Several tasks may fall on one day, but each day from 1 to 7 needs at least one, in
        // ascending order of first appearance.
        Assert.Equal(Enumerable.Range(1, 7), Rows<NewFishTasksDataBean>().Select(task => task.Day).Distinct());
    }

    [Fact]
    public void Every_chest_is_within_reach_of_its_tasks()
    {
        using var game = LoadEveryTable();
        // Adds up only the rewards that are activation goods: a task that grants 10 activation and
        // 500 coins counts as 10.
        static int Points(List<TaskDataBean> tasks, Predicate<int> isActivation) => tasks
            .SelectMany(task => RewardList.Parse(task.Rewards, task.Amounts))
            .Sum(reward => isActivation(reward.GoodsId) ? reward.Amount : 0);

        var daily = Points(TaskDailyDataMgr.instance!.dataArr, Goods.IsDailyActivation);
        var weekly = Points(TaskWeeklyDataMgr.instance!.dataArr, Goods.IsWeeklyActivation);
        var newPlayer = Rows<NewFishTasksDataBean>().Sum(task => task.Activation);
        // The sum over all tasks is the most that the table can yield, so a chest above it could
        // never be opened. A threshold of 0 is refused as well.
        Assert.All(ActivationDailyDataMgr.instance!.dataArr, chest => Assert.InRange(chest.Activation, 1, daily));
        Assert.All(ActivationWeeklyDataMgr.instance!.dataArr, chest => Assert.InRange(chest.Activation, 1, weekly));
        Assert.All(Rows<ActivationNewFishTasksDataBean>(), chest => Assert.InRange(chest.Activation, 1, newPlayer));
    }

    /// <summary>
    /// Looks at the direct base type only, so a manager derived from another manager would not be
    /// found.
    /// </summary>
    static bool IsTableManager(Type type) =>
        type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(DataBaseMgr<,>);

    /// <summary>
    /// A missing column and a null value both read as an empty text. Lists depends on this when it
    /// passes an empty column name for layouts without extra ids.
    /// </summary>
    static string Cell(object row, string column) =>
        row.GetType().GetProperty(column, BindingFlags.Public | BindingFlags.Instance)?.GetValue(row)?.ToString() ?? "";

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    TestGame LoadEveryTable()
    {
        var game = TestGame.Bare();
        foreach (var manager in typeof(IDataBean).Assembly.GetTypes().Where(IsTableManager))
        {
            // Reflection does not find inherited static members through the derived type by
            // default, so GetInstance and instance are looked up on the generic base. The await
            // has to finish before the instance and its rows are read.
            game.Await((Task)manager.BaseType!.GetMethod("GetInstance")!.Invoke(null, null)!);
            var instance = manager.BaseType.GetProperty("instance")!.GetValue(null);
            tables[manager] = (IList)manager.GetProperty("dataArr")!.GetValue(instance)!;
        }

        return game;
    }

    /// <summary>
    /// Matches by the rows' runtime type, so it joins all tables that hold this row type or one
    /// derived from it.
    /// </summary>
    IEnumerable<TRow> Rows<TRow>() => tables.Values.SelectMany(rows => rows.OfType<TRow>());

    IEnumerable<int> Ids<TRow>()
        where TRow : IKeyedDataBean => Rows<TRow>().Select(row => row.Id);

    /// <summary>
    /// Each call names one column layout, and a table with several layouts contributes a list for
    /// each. A reward column with other names stays unchecked until it is added here.
    /// </summary>
    IEnumerable<GoodsList> Grants() =>
    [
        .. Lists("Rewards", "Amounts", "ExtraIds"),
        .. Lists("RewardsBasic", "AmountsBasic"),
        .. Lists("RewardsAdvanced", "AmountsAdvanced"),
        .. Lists("SpecialRewards", "SpecialAmounts"),
        .. Lists("BonusId", "BonusAmount"),
        .. Lists("GoodsId", "Amount", "ExtraId"),
    ];

    /// <summary>
    /// A currency with its price is treated as a cost list with one entry, since the currency cell
    /// holds a goods id.
    /// </summary>
    IEnumerable<GoodsList> Costs() => [.. Lists("Materials", "Amounts"), .. Lists("Currency", "Price")];

    /// <summary>
    /// The goods column alone decides whether a row takes part; without the amounts column the row
    /// still appears, with an empty text for Amounts.
    /// </summary>
    IEnumerable<GoodsList> Lists(string goodsIds, string amounts, string extraIds = "") =>
        from table in tables
        from IDataBean row in table.Value
        where row.GetType().GetProperty(goodsIds) != null
        select new GoodsList(table.Key.Name, Cell(row, "Id"), Cell(row, goodsIds), Cell(row, amounts), Cell(row, extraIds));

    /// <summary>
    /// A cue is granted as a stick whose ExtraId is the cue's id, so comparing goods ids alone
    /// would accept any cue.
    /// </summary>
    bool Gives(SticksDataBean cue, string table) => Grants()
        .Where(list => list.Table == table)
        .SelectMany(list => RewardList.Parse(list.GoodsIds, list.Amounts, list.ExtraIds))
        .Any(reward => Goods.IsStick(reward.GoodsId) && reward.ExtraId == cue.Id);

    /// <summary>
    /// Callers build the message even when the check holds, so composing it must not throw for a
    /// good row.
    /// </summary>
    void Expect(bool holds, string fault)
    {
        if (!holds)
        {
            faults.Add(fault);
        }
    }

    void AssertNoFaults() => Assert.True(faults.Count == 0, string.Join('\n', faults));

    /// <summary>
    /// Fault messages print the record itself, whose generated text shows the table, the row id and
    /// the raw cells.
    /// </summary>
    sealed record GoodsList(string Table, string Row, string GoodsIds, string Amounts, string ExtraIds);
}
