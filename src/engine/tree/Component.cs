namespace Pool.Engine;

/// <summary>
/// Behaviour attached to a node. When a subtree becomes active, all its components are first created and then enabled,
/// children before parents, so a page's own steps find its widgets ready.
/// </summary>
public abstract class Component
{
    bool isCreated;
    bool isStarted;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal int RoutineEpoch { get; private set; }

    internal bool IsListed { get; set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Shows or hides the component's node.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Abandons every routine that waits through this component.</summary>
    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes the component off its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }
        IsDestroyed = true;
        Refresh();
        StopRoutines();
        if (isCreated)
        {
            Log.Guard(this, static c => c.OnDestroy());
        }
        Node.Forget(this);
    }

    /// <summary>As the component is put on its node, which may not be in the scene yet.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when the node is first active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>When the application is closing, before anything is disabled.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Whenever the node's size has changed, active or not.</summary>
    protected internal virtual void OnResize() { }

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttach();
        Create();
        Refresh();
    }

    internal void Create()
    {
        if (!isCreated && !IsDestroyed && Node.ActiveInHierarchy)
        {
            isCreated = true;
            Log.Guard(this, static c => c.OnCreate());
        }
    }

    internal void Refresh()
    {
        bool live = isCreated && Enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (live == IsLive)
        {
            return;
        }
        IsLive = live;
        if (live)
        {
            Lifecycle.Enlist(this);
            Log.Guard(this, static c => c.OnEnable());
        }
        else
        {
            Log.Guard(this, static c => c.OnDisable());
        }
    }

    internal void Start()
    {
        if (IsLive && !isStarted)
        {
            isStarted = true;
            Log.Guard(this, static c => c.OnStart());
        }
    }

    internal void Update()
    {
        Start();
        if (IsLive)
        {
            Log.Guard(this, static c => c.OnUpdate());
        }
    }

    internal void Quit()
    {
        if (isCreated && !IsDestroyed)
        {
            Log.Guard(this, static c => c.OnQuit());
        }
    }
}
