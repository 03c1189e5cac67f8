using System.Runtime.CompilerServices;

namespace Pool.Cues;

// A cue's levels are grouped into stages by their grade. A stage's position from 0 is its break count, and the last level
// of a stage is a break point, where the cue must be broken through before it can level up again.
public static partial class StickManager
{
    const string UnknownGradeError = "PrefabNames 为空，请检查是否覆盖所有 Grade";

    public static async Task<List<int>> GetStickAllGrades(int stickId) =>
        [.. (await GetStickLevelIdDataArrByStickId(stickId)).Select(row => row.Grade).Distinct()];

    public static async Task<string?> GetStickGradeLabel(int stickId, int breakCount) =>
        (await GetStickGradeDataByGrade(await GetStickGrade(stickId, breakCount)))?.Label;

    public static async Task<int> GetStickMaxLevel(int stickId) => (await GetStickLevelIdDataArrByStickId(stickId)).Count;

    public static async Task<bool> IsStickLevelMax(int id) => await GetStickMaxLevel(id) == GetStickLevel(id);

    /// <summary>Breakthroughs behind a cue at that level, counting one that the owned cue has only just made.</summary>
    public static async Task<int> GetStickBreakCountByLevel(int stickId, int stickLevel)
    {
        switch (await GetDefaultGrade(stickId))
        {
            case StickGrade.C or StickGrade.B:
                return 0;
            case StickGrade.A:
                return await IsBrokenJustNow(stickId) ? 1 : await CountStageChanges(stickId, stickLevel);
            case StickGrade.S or StickGrade.SS:
                return await CountStageChanges(stickId, stickLevel) + (await IsBrokenJustNow(stickId) ? 1 : 0);
            default:
                Log.Error(UnknownGradeError);
                return 0;
        }
    }

    /// <summary>The cue has been broken through and has not yet levelled up into its new stage.</summary>
    public static async Task<bool> IsBrokenJustNow(int id) =>
        await GetBreakPointBelowTop(id) is { } point && GetStickBreakGrade(id) == point.To;

    public static async Task<bool> CanBreakStick(int id) =>
        await GetBreakPointBelowTop(id) is { } point && GetStickBreakGrade(id) != point.To;

    public static async Task<bool> CanLevelUpStick(int id) => !await IsStickLevelMax(id) && !await CanBreakStick(id);

    public static async Task<int> GetStickMaxLevelByBreakCount(int stickId, int breakCount)
    {
        var grades = await GetStickAllGrades(stickId);
        return grades.Count == 0 ? 0 : await GetTopLevelOfStage(stickId, grades[Math.Clamp(breakCount, 0, grades.Count - 1)]);
    }

    /// <summary>The top level of the stage that the cue is in or, once broken through, about to enter.</summary>
    public static async Task<int> GetCurrentStageStickMaxLevel(int id)
    {
        var level = GetStickLevel(id);
        var grade = await CanBreakStick(id) || await IsStickLevelMax(id)
            ? await GetGradeAtLevel(id, level)
            : Math.Max(await GetGradeAtLevel(id, level + 1), GetStickBreakGrade(id));
        return await GetTopLevelOfStage(id, grade);
    }

    /// <summary>The stage grade of a break count; the first stage's when the cue has no such stage.</summary>
    internal static async Task<int> GetStickGrade(int stickId, int breakCount)
    {
        var grades = await GetStickAllGrades(stickId);
        return grades.ElementAtOrDefault(breakCount < grades.Count ? breakCount : 0);
    }

    internal static async Task<int> GetNextBreakGrade(int id) =>
        await GetBreakPointBelowTop(id) is { } point && GetStickBreakGrade(id) < point.To ? point.To : 0;

    static async Task<BreakPoint?> GetBreakPointBelowTop(int id, [CallerMemberName] string operation = "")
    {
        if (await IsStickLevelMax(id))
        {
            Log.Warning($"[StickManager.{operation}] 已经满级，没有突破的空间了");
            return null;
        }

        return await GetBreakPoint(id);
    }

    /// <summary>The two stage grades between which the cue's level lies, when it is a break point.</summary>
    static async Task<BreakPoint?> GetBreakPoint(int id)
    {
        var levels = await GetStickLevelIdDataArrByStickId(id);
        var current = _GetStickLevelData(levels, GetStickLevel(id));
        var next = _GetStickLevelData(levels, GetStickLevel(id) + 1);
        return current is null || next is null || current.Grade == next.Grade ? null : new BreakPoint(current.Grade, next.Grade);
    }

    static async Task<int> CountStageChanges(int stickId, int upToLevel)
    {
        var reached = (await GetStickLevelIdDataArrByStickId(stickId)).TakeWhile(row => row.Level <= upToLevel).ToList();
        return reached.Zip(reached.Skip(1)).Count(pair => pair.First.Grade != pair.Second.Grade);
    }

    static async Task<int> GetGradeAtLevel(int stickId, int level) => (await GetStickLevelData(stickId, level))?.Grade ?? 0;

    static async Task<int> GetTopLevelOfStage(int stickId, int grade) =>
        (await GetStickLevelIdDataArrByStickId(stickId)).FindLast(row => row.Grade == grade)?.Level ?? 0;

    readonly record struct BreakPoint(int From, int To);
}
