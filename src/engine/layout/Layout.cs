namespace Pool.Engine;

/// <summary>Places a node's active children. Changes are gathered and applied before the next hit test or drawing.</summary>
public abstract class Layout : Component
{
    // Nested layouts settle in a few rounds; only two that size each other would go on.
    const int MostRebuildsAFrame = 10_000;

    static readonly Queue<Layout> pending = new();

    readonly List<Node> items = [];
    bool isPending;
    bool isArranging;

    static Layout() => Statics.OnReset(() =>
    {
        while (pending.TryDequeue(out var layout))
        {
            layout.isPending = false;
        }
    });

    public Insets Padding { get; init; }

    /// <summary>Where the children gather when they do not fill the node, as a fraction from its lower left corner.</summary>
    public Vector2 Alignment { get; init; } = Anchors.Centre;

    /// <summary>Applies now whatever is waiting to be laid out, for code that reads sizes straight after a change.</summary>
    public static void RebuildPending()
    {
        for (int i = 0; i < MostRebuildsAFrame && pending.TryDequeue(out var layout); i++)
        {
            layout.isPending = false;
            if (!layout.IsDestroyed)
            {
                layout.Rebuild();
            }
        }
    }

    /// <summary>Lays out a subtree now, whether or not a change was noticed.</summary>
    public static void Rebuild(Node top)
    {
        top.GetAllInChildren<Layout>().ForEach(layout => layout.Invalidate());
        RebuildPending();
    }

    public void Invalidate()
    {
        if (!isPending && !isArranging)
        {
            isPending = true;
            pending.Enqueue(this);
        }
    }

    /// <summary>Sizes the children where the layout does that, and returns the room that they take together.</summary>
    protected abstract Vector2 Measure(List<Node> children);

    /// <summary>Places the children in a block; its corner is measured from the node's upper left one, with y down.</summary>
    protected abstract void Arrange(List<Node> children, Vector2 corner, Vector2 block);

    protected static void Place(Node child, Vector2 corner)
    {
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = Anchors.TopLeft;
        child.Size = size;
        child.AnchoredPosition = new Vector2(corner.X + size.X * child.Pivot.X, -corner.Y - size.Y * (1 - child.Pivot.Y));
    }

    /// <summary>The share of spare room that goes before the children, with y down.</summary>
    protected Vector2 Lead => new(Alignment.X, 1 - Alignment.Y);

    protected override void OnAttach() => Invalidate();

    protected internal override void OnResize() => Invalidate();

    internal void Rebuild()
    {
        isArranging = true;
        items.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child is { ActiveSelf: true, IgnoresLayout: false })
            {
                items.Add(child);
            }
        }
        var block = Measure(items);
        Node.FitTo(block + Padding.Total);
        Arrange(items, new Vector2(Padding.Left, Padding.Top) + (Node.Size - Padding.Total - block) * Lead, block);
        isArranging = false;
    }
}
