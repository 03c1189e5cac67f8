namespace Pool.Engine;

/// <summary>
/// A named object of the scene tree, with children, components and a rectangle. A new node stands outside the scene, so a
/// template can be put together before any of its components runs; it comes alive once it is under <see cref="Stage.Root"/>.
/// </summary>
public sealed partial class Node(string name = "")
{
    readonly List<Node> children = [];
    bool isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>Later children are drawn over earlier ones.</summary>
    public IReadOnlyList<Node> Children => children;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a child of the root alive when the scene is replaced.</summary>
    public bool SurvivesSceneChange { get; set; }

    /// <summary>The template that built this node, if it is the top of an instance.</summary>
    public Template? Source { get; internal set; }

    public string Path => Parent is { isRoot: false } ? $"{Parent.Path}/{Name}" : Name;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent != null)
            {
                Parent.children.Remove(this);
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
                Parent.InvalidateLayout();
            }
        }
    }

    internal List<Node> ChildList => children;

    /// <summary>Makes a node that is in the scene at once.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            Parent?.InvalidateLayout();
            RefreshActivity();
        }
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>; no parent means the scene's root.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        parent ??= Stage.Root;
        if (parent == Parent || IsDestroyed)
        {
            return;
        }
        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot be put under itself.");
        }
        if (parent.IsDestroyed)
        {
            // A load can finish after the page that asked for it has gone.
            Destroy();
            return;
        }
        var (position, rotation, scale) = keepWorldPlacement ? (WorldPosition, WorldRotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.InvalidateLayout();
        RefreshSize();
        if (keepWorldPlacement)
        {
            (WorldPosition, WorldRotation, WorldScale) = (position, rotation, scale);
        }
        RefreshActivity();
    }

    /// <summary>True for the node itself and for anything under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A child by name, or a descendant by an "a/b" path; inactive nodes count.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/> at any depth: a node's own children first, then each child's subtree in turn.</summary>
    public Node? FindDeep(string path)
    {
        var found = Find(path);
        for (int i = 0; found == null && i < children.Count; i++)
        {
            found = children[i].FindDeep(path);
        }
        return found;
    }

    /// <summary>This node and all under it, parents first.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Collect(nodes);
        return nodes;
    }

    /// <summary>Builds this node's template again, and places and shows the copy as this node is now.</summary>
    public Node Clone(Node? parent = null)
    {
        var copy = (Source ?? throw new InvalidOperationException($"{Path} was not built by a template.")).Build();
        copy.Name = Name;
        copy.ActiveSelf = ActiveSelf;
        copy.CopyPlacement(this);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Destroys the node and all under it now; safe from inside any callback.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }
        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in components)
        {
            component.Destroy();
        }
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
        Detach();
    }

    /// <summary>Destroys the node at the end of this frame, or of the frame that many seconds on.</summary>
    public void DestroyLater(float seconds = 0) => Stage.Doom(this, seconds);

    public override string ToString() => Path;

    internal static Node NewRoot() => new("Stage") { isRoot = true, ActiveInHierarchy = true, SizeDelta = Screen.Size };

    void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            child.Collect(nodes);
        }
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }
}
