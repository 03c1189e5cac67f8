namespace Pool.Framework;

/// <summary>The tasks on one clock of <see cref="TimerSys"/>. A callback may add, replace or delete any of them.</summary>
internal sealed class TaskSchedule
{
    readonly List<ScheduledTask> tasks = [];
    readonly List<ScheduledTask> running = [];

    public int Add(ScheduledTask task)
    {
        tasks.Add(task);
        return task.Tid;
    }

    public bool Remove(int tid) => tasks.RemoveAll(task => task.Tid == tid) > 0;

    public bool Replace(ScheduledTask replacement)
    {
        var index = tasks.FindIndex(task => task.Tid == replacement.Tid);
        if (index >= 0)
        {
            tasks[index] = replacement;
        }

        return index >= 0;
    }

    /// <summary>Runs what is due, once each. Tasks added meanwhile wait for the next call.</summary>
    public void RunDue(double now, List<int> finishedIds)
    {
        running.Clear();
        running.AddRange(tasks);
        foreach (var task in running)
        {
            if (!tasks.Contains(task))
            {
                continue;
            }

            task.RunIfDue(now);
            if (task.IsFinished && tasks.Remove(task))
            {
                finishedIds.Add(task.Tid);
            }
        }
    }
}
