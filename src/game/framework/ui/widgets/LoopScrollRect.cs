namespace Pool.Framework;

/// <summary>Feeds the <see cref="RecyclingList"/> on its node, which pools the rows and tells each one its index.</summary>
public abstract class LoopScrollRect : Component
{
    public int totalCount { get; private set; } = -1;

    /// <summary>Starts again from the first row.</summary>
    public void Init(int totalCount)
    {
        var list = Node.Require<RecyclingList>();
        list.TotalCount = this.totalCount = totalCount;
        list.Refill();
    }
}
