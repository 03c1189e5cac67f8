namespace Pool.Engine;

/// <summary>Puts static state back as a new process would find it, so that one process can run the game many times.</summary>
public static class Statics
{
    static readonly List<Action> resets = [];

    /// <summary>Call from the static constructor of any class that has mutable statics.</summary>
    public static void OnReset(Action reset)
    {
        lock (resets)
        {
            resets.Add(reset);
        }
    }

    public static void Reset()
    {
        Action[] all;
        lock (resets)
        {
            all = [.. resets];
        }
        foreach (var reset in all)
        {
            reset();
        }
    }
}
