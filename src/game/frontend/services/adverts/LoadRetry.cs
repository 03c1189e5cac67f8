namespace Pool.Frontend;

/// <summary>Repeats a failed load until one succeeds. However many errors come meanwhile, there is one task.</summary>
sealed class LoadRetry(float periodSeconds)
{
    int? taskId;

    public void Start(Action reload) =>
        taskId ??= TimerSys.Instance.AddTimeTask(reload, periodSeconds, QvTimeUnit.Second, count: 0);

    public void Stop()
    {
        if (taskId is { } id)
        {
            TimerSys.Instance.DeleteTimeTask(id);
            taskId = null;
        }
    }
}
