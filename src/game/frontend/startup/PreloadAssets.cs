namespace Pool.Frontend;

/// <summary>Loads that were started ahead of need, and the share of the progress bar that they stand for.</summary>
public sealed class PreloadAssets(float percentTotal = 1)
{
    public readonly List<Task> preloadList = [];
    public readonly float percentTotal = percentTotal;
    public float percentComplete;

    public void Add(Task task) => preloadList.Add(task);

    /// <summary>Waits for each load in turn; one that fails counts as ended.</summary>
    public async Task<bool> LoadAll()
    {
        for (int i = 0; i < preloadList.Count; i++)
        {
            await Task.WhenAny(preloadList[i]);
            percentComplete = percentTotal * (i + 1) / preloadList.Count;
        }

        return true;
    }
}
