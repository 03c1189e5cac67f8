namespace Pool.Framework;

/// <summary>The main-thread queue: any thread may post an action, which then runs in the queue's next frame.</summary>
public sealed class Loom : ManagerSingleton<Loom>
{
    public const int maxThreads = 8;

    // Static, so that a worker thread never has to touch the scene to post.
    static readonly List<Action> _actions = [];
    static readonly List<DelayedQueueItem> _delayed = [];
    static readonly Lock queueLock = new();
    static readonly SemaphoreSlim workerSlots = new(maxThreads);

    readonly List<Action> _currentActions = [];

    static Loom() => Statics.OnReset(() =>
    {
        lock (queueLock)
        {
            _actions.Clear();
            _delayed.Clear();
        }
    });

    public static Loom Current => Instance;

    /// <summary>Makes the queue run. The game calls it as it starts.</summary>
    public static void Initialize() => _ = Instance;

    /// <summary>Runs the action on the main thread once <paramref name="time"/> seconds of frame time have passed.</summary>
    public static void QueueOnMainThread(Action action, float time = 0)
    {
        lock (queueLock)
        {
            if (time == 0)
            {
                _actions.Add(action);
            }
            else
            {
                _delayed.Add(new DelayedQueueItem(Clock.Time + time, action));
            }
        }
    }

    /// <summary>Runs the action on a worker thread. The caller is held up while <see cref="maxThreads"/> are busy.</summary>
    public static void RunAsync(Action action)
    {
        workerSlots.Wait();
        ThreadPool.QueueUserWorkItem(_ => Work(action));
    }

    protected override void OnUpdate()
    {
        TakeWhatIsDue();
        _currentActions.ForEach(Log.Guard);
        _currentActions.Clear();
    }

    static void Work(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            // Nobody waits for a worker, and an exception that left the pool's thread would end the process.
        }
        finally
        {
            workerSlots.Release();
        }
    }

    void TakeWhatIsDue()
    {
        lock (queueLock)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
            foreach (var item in _delayed)
            {
                if (item.IsDue)
                {
                    _currentActions.Add(item.Action);
                }
            }

            _delayed.RemoveAll(static item => item.IsDue);
        }
    }

    readonly record struct DelayedQueueItem(float Time, Action Action)
    {
        public bool IsDue => Time <= Clock.Time;
    }
}
