namespace Pool.Modes;

/// <summary>
/// The player's way through the PVE chapters. An actual level counts from 1 across all chapters, a show level from 1 within
/// its chapter. Nothing here saves.
/// </summary>
public sealed class PveLevelManager : ManagerSingleton<PveLevelManager>
{
    // A level's status, as the record stores it.
    private const int NotCompleted = 0;
    private const int TargetCompleted = 1;
    private const int ChallengeCompleted = 2;

    /// <summary>The number of levels in each chapter.</summary>
    public readonly List<int> Chapters = [30, 30, 30, 30];

    public int chapterChosen = 1;

    /// <summary>The actual level selected on the level page.</summary>
    public int levelChosen;

    public int totalLevel => Chapters.Sum();

    /// <summary>The number of levels passed, which is also the index of the next one.</summary>
    public int pveLevel => Statuses.Count;

    /// <summary>The first actual level not yet passed; the last level once every level is.</summary>
    public int NextLevel => Math.Min(pveLevel + 1, totalLevel);

    private static List<int> Statuses => GameData.Instance.data.pveLevelData;

    /// <summary>The status of an actual level: 0 not passed, 1 passed, 2 passed with its crown.</summary>
    public int GetLevelData(int level)
    {
        if (level < 0)
        {
            throw new ArgumentException("Level can not < 0");
        }

        return level > pveLevel ? NotCompleted : Statuses[level - 1];
    }

    public bool IsLevelTargetCompleted(int level) => GetLevelData(level) == TargetCompleted;

    public bool IsLevelChallengeCompleted(int level) => GetLevelData(level) == ChallengeCompleted;

    public bool IsLevelCompleted(int level) => GetLevelData(level) is TargetCompleted or ChallengeCompleted;

    public void CompleteLevelTarget(int level) => Complete(level, TargetCompleted, nameof(CompleteLevelTarget));

    public void CompleteLevelChallenge(int level) => Complete(level, ChallengeCompleted, nameof(CompleteLevelChallenge));

    public int GetLevelCountByChapter(int chapter) =>
        chapter > Chapters.Count ? throw new ArgumentException("章节数超出配置范围") : Chapters[chapter - 1];

    public int GetActualLevelByChapter(int levelInChapter, int chapter) => levelInChapter + LevelsBefore(chapter);

    public int GetShowLevelInChapter(int actualLevel, int chapter) => actualLevel - LevelsBefore(chapter);

    /// <summary>The chapter of the next level; the last chapter once every level is passed.</summary>
    public int GetCurrentChapter() => GetChapterOf(pveLevel + 1);

    public int GetChapterOf(int actualLevel) =>
        Enumerable.Range(1, Chapters.Count).Last(chapter => LevelsBefore(chapter) < actualLevel);

    public bool ChapterIsUnlocked(int chapter) => GetCurrentChapter() >= chapter;

    public int getCrownAmountByChapter(int chapter) =>
        ChapterIsUnlocked(chapter)
            ? Enumerable.Range(LevelsBefore(chapter) + 1, GetLevelCountByChapter(chapter)).Count(IsLevelChallengeCompleted)
            : 0;

    public int GetAllCrownAmount() => Enumerable.Range(1, Chapters.Count).Sum(getCrownAmountByChapter);

    /// <summary>The goods ids and amounts of an actual level's first clear; empty when it has none.</summary>
    public async Task<List<string[]>> GetRewardsByLevel(int level) =>
        (await LevelRewardDataMgr.GetInstance()).GetDataById(level) is { } row
            ? [Cells.Words(row.Rewards), Cells.Words(row.Amounts)]
            : [];

    private int LevelsBefore(int chapter) => Chapters.Take(chapter - 1).Sum();

    private void Complete(int level, int status, string operation)
    {
        if (level <= pveLevel)
        {
            // A crown is never taken back.
            Statuses[level - 1] = IsLevelChallengeCompleted(level) ? ChallengeCompleted : status;
        }
        else if (level == pveLevel + 1)
        {
            Statuses.Add(status);
        }
        else
        {
            Log.Error($"[PveLevelManager.{operation}] 必须按照顺序过关");
        }
    }
}
