namespace Pool.Engine;

/// <summary>Draws and hit-tests a subtree by a sorting order instead of by its place in the tree.</summary>
public sealed class Layer(int order) : Component
{
    static readonly List<Layer> live = [];

    static Layer() => Statics.OnReset(live.Clear);

    public int Order => order;

    /// <summary>One subtree for each live layer, and one for all that lies in none.</summary>
    internal static int SubtreeCount => live.Count + 1;

    protected override void OnEnable() => live.Insert(live.FindLastIndex(layer => layer.Order <= order) + 1, this);

    protected override void OnDisable() => live.Remove(this);

    /// <summary>The top node of the nth subtree from the back. What lies in no layer comes just above order 0.</summary>
    internal static Node TopOf(int n)
    {
        int loose = live.FindLastIndex(static layer => layer.Order <= 0) + 1;
        return n == loose ? Stage.Root : live[n < loose ? n : n - 1].Node;
    }
}
