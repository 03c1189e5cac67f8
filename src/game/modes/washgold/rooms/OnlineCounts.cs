namespace Pool.Modes;

/// <summary>The made-up numbers of players in each room. They creep up every few minutes and never fall.</summary>
public sealed class OnlineCounts
{
    const long RefreshMs = 300_000;
    const int RoomCount = 4;
    const int Fewest = 3000;
    const int Most = 50_000;
    const int LargestRise = 999;

    readonly List<int> amounsOnline = [];
    long refreshTime;

    /// <summary>True once in five minutes.</summary>
    public bool CanRefreshAmountsOnline()
    {
        if (Clock.NowMs - refreshTime < RefreshMs)
        {
            return false;
        }

        refreshTime = Clock.NowMs;
        return true;
    }

    /// <summary>The room's next count.</summary>
    public int GetAmountsOnline(int room)
    {
        if (room >= RoomCount)
        {
            return Fewest;
        }

        while (amounsOnline.Count < RoomCount)
        {
            amounsOnline.Add(Rng.Range(Fewest, Most));
        }

        return amounsOnline[room] = Math.Min(amounsOnline[room] + Rng.Range(0, LargestRise + 1), Most);
    }
}
