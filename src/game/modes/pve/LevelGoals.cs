/*
 * Turns a level's condition ids and numbers into text for the player. The target and the crown
 * share one path: the level's row gives an id and a parameter, and Describe puts the parameter
 * into that condition's template.
 */
using PoolGame;

namespace Pool.Modes;

/// <summary>A level's target and crown in the player's words. Both take a level index.</summary>
public static class LevelGoals
{
    const string Placeholder = "$$";

    public static string BuildLevelConditionDesc(int index)
    {
        var level = LevelConf.Instance.GetLevel(index);
        return Describe(level.completeCondition, level.completeParam);
    }

    /// <summary>Empty for a level without a crown.</summary>
    public static string BuildStarConditionDesc(int index)
    {
        var level = LevelConf.Instance.GetLevel(index);
        return Describe(level.c1, level.p1);
    }

    public static string Describe(int conditionId, int parameter)
    {
        string template = LevelConf.Instance.GetCondition(conditionId).stringTemplate ?? "";
        // "At most 0 scratches" would read oddly, so this case gets its own sentence. With a
        // parameter of 2 the template is filled with "2" as usual.
        bool allowsNoScratch = conditionId == LevelCrown.FewScratches && parameter == 0;
        return allowsNoScratch && template.Contains(Placeholder) ? "母球不进洞" : template.Replace(Placeholder, $"{parameter}");
    }

    /// <summary>
    /// Actual level 31 in chapter 2 gives "2 - 1", as 30 levels come before that chapter.
    /// </summary>
    public static string Title(int actualLevel, int chapter) =>
        $"关卡：{chapter} - {PveLevelManager.Instance.GetShowLevelInChapter(actualLevel, chapter)}";
}
