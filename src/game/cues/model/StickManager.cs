namespace Pool.Cues;

/// <summary>
/// The cue model. Every answer is worked out afresh from the cue tables and the player's record. A cue id without a row
/// answers as a cue with no grade, no levels and no looks.
/// </summary>
public static partial class StickManager
{
    public const int DefaultStickId = 1;

    const int GradesPerRarity = 100;
    const int TopRarity = 5;

    static StickManager() => Statics.OnReset(() =>
    {
        currentStickLevelData = null;
        stepInFlight = false;
    });

    /// <summary>
    /// The level row of the player's own cue in the running match, whoever is to play; results read their coin bonus from it.
    /// </summary>
    public static StickLevelDataBean? currentStickLevelData { get; set; }

    public static async Task<List<SticksDataBean>> GetAllSticks() => [.. (await SticksDataMgr.GetInstance()).dataArr];

    /// <summary>Cues of equal grade keep their file order in both directions.</summary>
    public static async Task<List<SticksDataBean>> GetAllSticksOrderByQuality(bool ascend) =>
        [.. (await GetAllSticks()).OrderBy(stick => ascend ? stick.Grade : -stick.Grade)];

    public static async Task<List<SticksDataBean>> GetSticksByGrade(int grade) =>
        (await GetAllSticks()).FindAll(stick => stick.Grade == grade);

    public static async Task<List<SticksDataBean>> GetSticksByGradeLabel(string label)
    {
        var wanted = label.ToLowerInvariant();
        return [.. (await GetGradedSticks()).Where(cue => cue.Grade.Label == wanted).Select(cue => cue.Stick)];
    }

    /// <summary>The grades that cues start in, ascending; merged, only the lowest grade of each label.</summary>
    public static async Task<List<int>> GetSticksGradeList(bool mergeSameLabel)
    {
        var grades = (await GetGradedSticks()).Select(cue => cue.Grade).Distinct();
        return [.. (mergeSameLabel ? grades.DistinctBy(row => row.Label) : grades).Select(row => row.Grade)];
    }

    public static async Task<StickGradeDataBean?> GetStickGradeDataByGrade(int grade) =>
        (await StickGradeDataMgr.GetInstance()).dataArr.Find(row => row.Grade == grade);

    public static async Task<List<SticksDataBean>> GetSticksPurchasedByHappyCoin()
    {
        // The three ways that cost a currency are numbered like that currency's goods.
        var goods = await GoodsItemDataMgr.GetInstance();
        return (await GetAllSticks()).FindAll(stick => stick.PurchaseWay != 0 && goods.IsHappyCoin(stick.PurchaseWay));
    }

    public static Task<SticksDataBean?> GetDefaultStick() => GetStick(DefaultStickId);

    public static async Task<int> GetStickRarity(int stickId) =>
        Math.Clamp(await GetDefaultGrade(stickId) / GradesPerRarity, 1, TopRarity);

    public static async Task<StickLevelDataBean?> GetStickLevelData(int stickId, int level) =>
        _GetStickLevelData(await GetStickLevelIdDataArrByStickId(stickId), level);

    public static StickLevelDataBean? _GetStickLevelData(List<StickLevelDataBean> dataArr, int level) =>
        dataArr.Find(row => row.Level == level);

    internal static async Task<List<StickLevelDataBean>> GetStickLevelIdDataArrByDefaultStickGrade(int defaultStickGrade)
    {
        switch (defaultStickGrade)
        {
            case StickGrade.C:
                return (await StickLevelId100DataMgr.GetInstance()).dataArr;
            case StickGrade.B:
                return (await StickLevelId200DataMgr.GetInstance()).dataArr;
            case StickGrade.A:
                return (await StickLevelId300DataMgr.GetInstance()).dataArr;
            case StickGrade.S:
                return (await StickLevelId400DataMgr.GetInstance()).dataArr;
            case StickGrade.SS:
                return (await StickLevelId410DataMgr.GetInstance()).dataArr;
            default:
                Log.Error("[StickManager.GetStickLevelIdDataArrByDefaultStickGrade] stickGrade 不存在，请检查球杆数据管理器脚本是否缺失");
                return [];
        }
    }

    internal static async Task<List<StickLevelDataBean>> GetStickLevelIdDataArrByStickId(int stickId) =>
        await GetStickLevelIdDataArrByDefaultStickGrade(await GetDefaultGrade(stickId));

    static async Task<SticksDataBean?> GetStick(int stickId) => (await SticksDataMgr.GetInstance()).GetDataById(stickId);

    static async Task<int> GetDefaultGrade(int stickId) => (await GetStick(stickId))?.Grade ?? 0;

    /// <summary>The cues whose grade has a row, lowest grade first.</summary>
    static async Task<List<(SticksDataBean Stick, StickGradeDataBean Grade)>> GetGradedSticks()
    {
        var graded = new List<(SticksDataBean, StickGradeDataBean)>();
        foreach (var stick in await GetAllSticksOrderByQuality(ascend: true))
        {
            if (await GetStickGradeDataByGrade(stick.Grade) is { } grade)
            {
                graded.Add((stick, grade));
            }
        }

        return graded;
    }
}
