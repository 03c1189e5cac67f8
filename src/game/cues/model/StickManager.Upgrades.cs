namespace Pool.Cues;

// Level-ups and breakthroughs. A material list holds the goods ids in entry 0 and their amounts in entry 1, or nothing.
public static partial class StickManager
{
    // One for all cues, because they are paid for from the same materials.
    static bool stepInFlight;

    public static async Task<List<string[]>> GetLevelUpMaterials(int level) =>
        (await StickLevelUpDataMgr.GetInstance()).GetDataById(level) is { } row
            ? [Cells.Words(row.Materials), Cells.Words(row.Amounts)]
            : [];

    /// <summary>Empty unless the cue is waiting at a break point.</summary>
    public static async Task<List<string[]>> GetBreakMaterials(int stickId)
    {
        if (await GetBreakPoint(stickId) is not { } point || GetStickBreakGrade(stickId) == point.To)
        {
            return [];
        }

        var rows = (await StickBreakDataMgr.GetInstance()).dataArr.Where(row => row.From == point.From && row.To == point.To);
        return [.. rows.SelectMany(row => new[] { Cells.Words(row.Materials), Cells.Words(row.Amounts) })];
    }

    public static async Task<bool> IsLevelUpMaterialEnough(int stickId) =>
        await CanLevelUpStick(stickId) && await IsMaterialListEnough(await GetLevelUpMaterials(GetStickLevel(stickId)));

    public static async Task<bool> IsBreakMaterialEnough(int stickId) =>
        await CanBreakStick(stickId) && await IsMaterialListEnough(await GetBreakMaterials(stickId));

    /// <summary>Pays, raises the level and saves; false when nothing was done. The caller checks the materials first.</summary>
    public static Task<bool> LevelUpStick(int id) => RunAlone(async () =>
    {
        if (!await CanLevelUpStick(id))
        {
            Log.Warning("[StickManager.LevelUpStick] 不能升级");
            return false;
        }

        if (GetStickFromClaimedSticks(id) is not { } owned || !await Pay(await GetLevelUpMaterials(owned.level)))
        {
            return false;
        }

        owned.level++;
        Log.Warning("[StickManager.LevelUpStick] 升级成功");
        GameData.Instance.Save();
        return true;
    });

    /// <summary>Pays, records the breakthrough and saves; false when nothing was done. The caller checks the materials.</summary>
    public static Task<bool> BreakStick(int id) => RunAlone(async () =>
    {
        var nextGrade = await CanBreakStick(id) ? await GetNextBreakGrade(id) : 0;
        if (nextGrade == 0)
        {
            Log.Warning("[StickManager.BreakStick] 该阶段还不能突破");
            return false;
        }

        if (GetStickFromClaimedSticks(id) is not { } owned || !await Pay(await GetBreakMaterials(id)))
        {
            return false;
        }

        owned.breakGrade = nextGrade;
        Log.Warning("[StickManager.BreakStick] 突破成功");
        GameData.Instance.Save();
        return true;
    });

    internal static async Task<bool> IsMaterialListEnough(List<string[]> list)
    {
        var goods = await GoodsItemDataMgr.GetInstance();
        return ReadCost(list) is { } cost
            && cost.TrueForAll(need => GameData.Instance.GetAmountByPName(goods.GetDataById(need.GoodsId)?.PName) >= need.Amount);
    }

    static async Task<bool> RunAlone(Func<Task<bool>> step)
    {
        if (stepInFlight)
        {
            return false;
        }

        stepInFlight = true;
        try
        {
            return await step();
        }
        finally
        {
            stepInFlight = false;
        }
    }

    // Checked again here: the caller's check may have been made before an earlier step paid from the same materials.
    static async Task<bool> Pay(List<string[]> materials)
    {
        if (ReadCost(materials) is not { } cost || !await IsMaterialListEnough(materials))
        {
            return false;
        }

        await GameData.Instance.ClaimGoods(cost.Select(need => need with { Amount = -need.Amount }));
        return true;
    }

    /// <summary>Null for a cost that is missing or malformed, so that such a step is neither free nor half paid.</summary>
    internal static List<Reward>? ReadCost(List<string[]> materials)
    {
        if (materials is [[_, ..] ids, var amounts, ..]
            && RewardList.TryParse(string.Join(' ', ids), string.Join(' ', amounts), null, out var cost))
        {
            return cost;
        }

        Log.Error("[StickManager] The cost of this step is missing from the tables or malformed");
        return null;
    }
}
