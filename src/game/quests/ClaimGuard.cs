namespace Pool.Quests;

/// <summary>
/// Lets one claim of a key run at a time. A claim is marked in the record only after its grant, which may wait for a
/// table; without the guard a double click in that gap would be paid twice.
/// </summary>
public sealed class ClaimGuard<TKey>
{
    private readonly HashSet<TKey> underWay = [];

    /// <summary>Runs the claim, or does nothing while another claim of the key is under way.</summary>
    public async Task Run(TKey key, Func<Task> claim)
    {
        if (!underWay.Add(key))
        {
            return;
        }

        try
        {
            await claim();
        }
        finally
        {
            underWay.Remove(key);
        }
    }
}
