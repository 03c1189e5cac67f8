namespace PoolPhys;

/// <summary>A record recycled through a free list. Each thread has its own list, so shots can run side by side.</summary>
public class PooledObject<T> where T : PooledObject<T>, new()
{
    [ThreadStatic]
    static Stack<T>? freed;

    /// <summary>The most recently freed record, as it was left, or a new one.</summary>
    public static T Get() => freed is { Count: > 0 } stack ? stack.Pop() : new T();

    public static void Free(T instance) => (freed ??= new Stack<T>()).Push(instance);

    public virtual void Free() => throw new NotSupportedException("Method Free is not implemented");
}
