namespace Pool.Engine;

public sealed partial class Node
{
    // Replaced, never changed in place, so that a callback may add or remove components under a running loop.
    Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && (isRoot || Parent is { ActiveInHierarchy: true });

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        components = [.. components, component];
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }
        return null;
    }

    public Component? Get(Type type) => Array.Find(components, type.IsInstanceOfType);

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>On this node or the nearest one above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T RequireInParents<T>() where T : class =>
        GetInParents<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} on or above {Path}.");

    /// <summary>On this node or the first one under it, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < children.Count; i++)
        {
            found = children[i].GetInChildren<T>();
        }
        return found;
    }

    /// <summary>On this node and all under it, active or not.</summary>
    public List<T> GetAllInChildren<T>() where T : class => [.. Subtree().SelectMany(node => node.components).OfType<T>()];

    internal void Forget(Component component)
    {
        // A destroyed node keeps its components, so that code resuming after a load finds them and can see that they are gone.
        if (!IsDestroyed)
        {
            components = Array.FindAll(components, other => other != component);
        }
    }

    void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }
        // All flags change before any callback runs, so each callback sees a consistent tree and may change it again.
        var affected = new List<Component>();
        MarkActivity(affected);
        affected.ForEach(static component => component.Create());
        affected.ForEach(static component => component.Refresh());
    }

    void MarkActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }
        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var child in children)
        {
            child.MarkActivity(affected);
        }
        foreach (var component in components)
        {
            component.StopRoutines();
            affected.Add(component);
        }
    }
}
