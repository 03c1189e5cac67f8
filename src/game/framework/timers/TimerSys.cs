/*
 * Issues ids and keeps two schedules, one on real time in milliseconds and one on a frame count,
 * both advanced by OnUpdate. An id is reserved in tidList from GetTid until its task is deleted or
 * finishes, so live tasks on either clock never share one. Delete and Replace must be called for
 * the clock the task was added to; with the other one they find nothing and return false.
 */
namespace Pool.Framework;

/// <summary>
/// Runs tasks after a span of real time or a number of frames, a given number of times (0 is without end).
/// </summary>
public sealed class TimerSys : ManagerSingleton<TimerSys>
{
    const int LastId = int.MaxValue - 1;

    readonly Lock idLock = new();
    readonly HashSet<int> tidList = [];
    readonly List<int> recTidList = [];
    readonly TaskSchedule timeTasks = new();
    readonly TaskSchedule frameTasks = new();
    int frameCounter;

    /// <summary>The last id issued.</summary>
    internal int tid;

    static double NowMs => Clock.RealTime * 1000.0;

    public void InitSys() => Log.Info("TimeSys Init Done.");

    public int AddTimeTask(Action? callback, float delay, QvTimeUnit timeUnit = QvTimeUnit.Millisecond, int count = 1) =>
        timeTasks.Add(TimeTask(GetTid(), callback, delay, timeUnit, count));

    /// <summary>
    /// The id is released only if a task was really removed, so an id belonging to a frame task
    /// stays reserved.
    /// </summary>
    public bool DeleteTimeTask(int tid) => timeTasks.Remove(tid) && Release(tid);

    /// <summary>
    /// Keeps the id but starts afresh: the delay counts from now and the run count is reset. False
    /// means no such task is waiting.
    /// </summary>
    public bool ReplaceTimeTask(
        int tid, Action? callback, float delay, QvTimeUnit timeUnit = QvTimeUnit.Millisecond, int count = 1) =>
        timeTasks.Replace(TimeTask(tid, callback, delay, timeUnit, count));

    public int AddFrameTask(Action? callback, int delay, int count = 1) =>
        frameTasks.Add(new ScheduledTask(GetTid(), callback, frameCounter, delay, count));

    public bool DeleteFrameTask(int tid) => frameTasks.Remove(tid) && Release(tid);

    public bool ReplaceFrameTask(int tid, Action? callback, int delay, int count = 1) =>
        frameTasks.Replace(new ScheduledTask(tid, callback, frameCounter, delay, count));

    protected override void OnUpdate()
    {
        // The counter moves first, so a task added between updates with a delay of 1 runs in the
        // next update.
        frameTasks.RunDue(++frameCounter, recTidList);
        // Each task runs at most once per update. One with a 100 ms delay that is first checked at
        // 350 ms runs in this update and the next two until it has caught up.
        timeTasks.RunDue(NowMs, recTidList);
        // Finished ids are released only after both schedules have run, because callbacks may ask
        // for new ids meanwhile.
        foreach (var finished in recTidList)
        {
            Release(finished);
        }

        recTidList.Clear();
    }

    static ScheduledTask TimeTask(int tid, Action? callback, float delay, QvTimeUnit timeUnit, int count) =>
        new(tid, callback, NowMs, delay * MillisecondsPer(timeUnit), count);

    static double MillisecondsPer(QvTimeUnit timeUnit)
    {
        switch (timeUnit)
        {
            case QvTimeUnit.Millisecond:
                return 1;
            case QvTimeUnit.Second:
                return TimeSpan.MillisecondsPerSecond;
            case QvTimeUnit.Minute:
                return TimeSpan.MillisecondsPerMinute;
            case QvTimeUnit.Hour:
                return TimeSpan.MillisecondsPerHour;
            case QvTimeUnit.Day:
                return TimeSpan.MillisecondsPerDay;
            // An undefined unit is logged and its delay taken as milliseconds.
            default:
                Log.Info("Add Task TimeUnit Type Error...");
                return 1;
        }
    }

    int GetTid()
    {
        lock (idLock)
        {
            do
            {
                // Ids start at 1 and go on from 0 after LastId. The loop steps over ids still held
                // by live tasks, since Add returns false for them.
                tid = tid == LastId ? 0 : tid + 1;
            }
            while (!tidList.Add(tid));

            return tid;
        }
    }

    bool Release(int id)
    {
        lock (idLock)
        {
            return tidList.Remove(id);
        }
    }
}
