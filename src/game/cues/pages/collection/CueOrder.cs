/*
 * Ranks cues by a tuple of grade, level and claim time: the member that the order names comes
 * first and the other two break ties.
 */
namespace Pool.Cues;

/// <summary>Sorts owned cues. The one in use always comes first, and equals keep their order.</summary>
public static class CueOrder
{
    public static List<SticksDataBean> Sort(IEnumerable<SticksDataBean> cues, OrderType order)
    {
        // The sort is ascending, so a Down order negates its keys: grades 3 and 5 become -3 and
        // -5, which puts 5 first.
        int sign = order is OrderType.QualityUp or OrderType.LevelUp or OrderType.ClaimTimeUp ? 1 : -1;
        return [.. cues.OrderByDescending(cue => StickManager.IsStickInUse(cue.Id)).ThenBy(KeysOf)];

        (long, long, long) KeysOf(SticksDataBean cue)
        {
            long grade = sign * cue.Grade;
            long level = sign * StickManager.GetStickLevel(cue.Id);
            long time = sign * StickManager.GetStickClaimTime(cue.Id);
            return order switch
            {
                OrderType.QualityDown or OrderType.QualityUp => (grade, level, time),
                OrderType.LevelDown or OrderType.LevelUp => (level, grade, time),
                _ => (time, level, grade),
            };
        }
    }
}
