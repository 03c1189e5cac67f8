/*
 * Reads and changes the player's record of owned cues, and counts them for other code. The getters
 * look up the entry through GetStickFromClaimedSticks and supply a default when there is none.
 * That entry is live, so a change to it alters the record at once but is kept only after
 * GameData's Save. UseStick ties the parts together: it works out the stage reached, then stores
 * both the cue and its look.
 */
namespace Pool.Cues;

// The cues that the player owns. A cue that is not owned answers as a new one: level 1, never broken through.
public static partial class StickManager
{
    static GameDataStruct Record => GameData.Instance.data;

    /// <summary>The entry of the player's record itself, not a copy.</summary>
    public static IGameData.StickItem? GetStickFromClaimedSticks(int stickId) => Record.sticks.Find(stick => stick.id == stickId);

    public static bool IsStickClaimed(int id) => GameData.Instance.IsStickClaimed(id);

    public static void ClaimStick(int id, long claimTime, int level, int breakGrade) =>
        GameData.Instance.ClaimStick(id, claimTime, level, breakGrade);

    public static async Task<List<SticksDataBean>> GetClaimedSticks() =>
        (await GetAllSticks()).FindAll(stick => IsStickClaimed(stick.Id));

    /// <summary>
    /// An owned cue with no time recorded answers with the present moment, so its value differs
    /// from call to call.
    /// </summary>
    public static long GetStickClaimTime(int stickId) => GetStickFromClaimedSticks(stickId) switch
    {
        null => 0,
        { claimTime: 0 } => Clock.NowMs,
        var owned => owned.claimTime,
    };

    public static int GetStickLevel(int stickId) => GetStickFromClaimedSticks(stickId)?.level ?? 1;

    public static int GetStickBreakGrade(int stickId) => GetStickFromClaimedSticks(stickId)?.breakGrade ?? 0;

    public static int GetStickBreakCountUsing(int stickId) => GetStickFromClaimedSticks(stickId)?.breakCountUsing ?? 0;

    public static void SetStickBreakCountUsing(int stickId, int breakCount)
    {
        if (GetStickFromClaimedSticks(stickId) is not { } owned)
        {
            Log.Warning("没有拥有该球杆，不能设置试用皮肤");
            return;
        }

        owned.breakCountUsing = breakCount;
        GameData.Instance.Save();
    }

    public static bool IsStickInUse(int stickId) => Record.stickId == stickId;

    /// <summary>Makes a cue the one in use, in the look of the stage that it has reached.</summary>
    public static async Task UseStick(int stickId)
    {
        // Awaited before the record is touched, so that the cue and its look change together with
        // no wait between them.
        var breakCount = await GetStickBreakCountByLevel(stickId, GetStickLevel(stickId));
        Record.stickId = stickId;
        SetStickBreakCountUsing(stickId, breakCount);
        // Needed for a cue that is not owned, since SetStickBreakCountUsing then returns before it
        // saves.
        GameData.Instance.Save();
    }

    /// <summary>
    /// The given level itself counts too.
    /// </summary>
    public static int GetStickAmountAboveLevel(int level) => Record.sticks.Count(stick => stick.level >= level);

    /// <summary>
    /// Max throws on an empty sequence of numbers; DefaultIfEmpty makes the answer 0 when no cue is
    /// owned.
    /// </summary>
    public static int GetMaxLevelInClaimedSticks() => Record.sticks.Select(stick => stick.level).DefaultIfEmpty().Max();

    public static Task<int> GetStickSCountInClaimedSticks() => CountClaimedFromGrade(StickGrade.BrokenA);

    public static Task<int> GetStickSSCountInClaimedSticks() => CountClaimedFromGrade(StickGrade.SS);

    public static async Task<int> GetMaxLevelStickCount()
    {
        var count = 0;
        foreach (var stick in await GetAllSticks())
        {
            count += await IsStickLevelMax(stick.Id) ? 1 : 0;
        }

        return count;
    }

    /// <summary>
    /// Compares the grade in the cue table, which breakthroughs do not change.
    /// </summary>
    static async Task<int> CountClaimedFromGrade(int grade) =>
        (await GetClaimedSticks()).Count(stick => stick.Grade >= grade);
}
