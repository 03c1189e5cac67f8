/*
 * Keeps one combined delegate per event in a static table and calls it synchronously on broadcast.
 * The AddListener and RemoveListener overloads give the callback a typed signature and pass it to
 * Add and Remove, which BusListening calls directly; the Broadcast overloads find their delegate
 * through ListenersOf. The first listener of an event sets its delegate type, which holds until
 * the last one is removed. The table keeps listeners and their targets referenced until they are
 * removed or the table is cleared.
 */
namespace Pool.Framework;

/// <summary>
/// The app-wide notification bus, for the main thread only. All listeners of one event share one signature; mixing
/// signatures is a programming fault and throws. Components usually listen through <see cref="BusListening"/>.
/// </summary>
public static class EventCenter
{
    static readonly Dictionary<CustomEventType, Delegate> m_EventTable = [];

    /// <summary>
    /// Once this reset action has run, removing a listener added before it throws in Remove,
    /// because its event no longer has an entry.
    /// </summary>
    static EventCenter() => Statics.OnReset(m_EventTable.Clear);

    public static void AddListener(CustomEventType eventType, CallBack callBack) => Add(eventType, callBack);

    public static void AddListener<T>(CustomEventType eventType, CallBack<T> callBack) => Add(eventType, callBack);

    public static void AddListener<T, X>(CustomEventType eventType, CallBack<T, X> callBack) => Add(eventType, callBack);

    public static void AddListener<T, X, Y>(CustomEventType eventType, CallBack<T, X, Y> callBack) => Add(eventType, callBack);

    public static void AddListener<T, X, Y, Z>(CustomEventType eventType, CallBack<T, X, Y, Z> callBack) =>
        Add(eventType, callBack);

    public static void AddListener<T, X, Y, Z, W>(CustomEventType eventType, CallBack<T, X, Y, Z, W> callBack) =>
        Add(eventType, callBack);

    public static void RemoveListener(CustomEventType eventType, CallBack callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T>(CustomEventType eventType, CallBack<T> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T, X>(CustomEventType eventType, CallBack<T, X> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T, X, Y>(CustomEventType eventType, CallBack<T, X, Y> callBack) =>
        Remove(eventType, callBack);

    public static void RemoveListener<T, X, Y, Z>(CustomEventType eventType, CallBack<T, X, Y, Z> callBack) =>
        Remove(eventType, callBack);

    public static void RemoveListener<T, X, Y, Z, W>(CustomEventType eventType, CallBack<T, X, Y, Z, W> callBack) =>
        Remove(eventType, callBack);

    /// <summary>
    /// With no listeners nothing happens. Listeners run in the order they were added, and an
    /// exception in one reaches the caller and skips the rest. Delegates are immutable, so
    /// listeners added or removed during a broadcast count from the next one.
    /// </summary>
    public static void Broadcast(CustomEventType eventType) => ListenersOf<CallBack>(eventType)?.Invoke();

    /// <summary>
    /// T is inferred from the argument's static type: passing an int looks for a CallBack of int
    /// and throws if the listeners take a long.
    /// </summary>
    public static void Broadcast<T>(CustomEventType eventType, T arg1) => ListenersOf<CallBack<T>>(eventType)?.Invoke(arg1);

    public static void Broadcast<T, X>(CustomEventType eventType, T arg1, X arg2) =>
        ListenersOf<CallBack<T, X>>(eventType)?.Invoke(arg1, arg2);

    public static void Broadcast<T, X, Y>(CustomEventType eventType, T arg1, X arg2, Y arg3) =>
        ListenersOf<CallBack<T, X, Y>>(eventType)?.Invoke(arg1, arg2, arg3);

    public static void Broadcast<T, X, Y, Z>(CustomEventType eventType, T arg1, X arg2, Y arg3, Z arg4) =>
        ListenersOf<CallBack<T, X, Y, Z>>(eventType)?.Invoke(arg1, arg2, arg3, arg4);

    public static void Broadcast<T, X, Y, Z, W>(CustomEventType eventType, T arg1, X arg2, Y arg3, Z arg4, W arg5) =>
        ListenersOf<CallBack<T, X, Y, Z, W>>(eventType)?.Invoke(arg1, arg2, arg3, arg4, arg5);

    internal static void Add(CustomEventType eventType, Delegate callBack)
    {
        if (m_EventTable.TryGetValue(eventType, out var listeners) && listeners.GetType() != callBack.GetType())
        {
            throw new InvalidOperationException(
                $"尝试为事件{eventType}添加不同类型的委托，" +
                $"当前事件所对应的委托是{listeners.GetType()}，要添加的委托类型为{callBack.GetType()}");
        }

        // For an event without an entry, listeners is null and Combine returns callBack itself. A
        // listener added twice is held twice and runs twice per broadcast.
        m_EventTable[eventType] = Delegate.Combine(listeners, callBack);
    }

    internal static void Remove(CustomEventType eventType, Delegate callBack)
    {
        if (!m_EventTable.TryGetValue(eventType, out var listeners))
        {
            throw new InvalidOperationException($"移除监听错误：没有事件码{eventType}");
        }

        if (listeners.GetType() != callBack.GetType())
        {
            throw new InvalidOperationException(
                $"移除监听错误：尝试为事件{eventType}移除不同类型的委托，" +
                $"当前委托类型为{listeners.GetType()}，要移除的委托类型为{callBack.GetType()}");
        }

        // Takes out one occurrence, the last that matches, and leaves the list as it was if
        // callBack is not in it. A null result means no listener is left; dropping the entry then
        // frees the event for another signature.
        if (Delegate.Remove(listeners, callBack) is { } remaining)
        {
            m_EventTable[eventType] = remaining;
        }
        else
        {
            m_EventTable.Remove(eventType);
        }
    }

    /// <summary>
    /// Separates two cases: a missing entry gives null, which Broadcast skips, while an entry of
    /// another delegate type throws.
    /// </summary>
    static TCallBack? ListenersOf<TCallBack>(CustomEventType eventType)
        where TCallBack : Delegate
    {
        if (!m_EventTable.TryGetValue(eventType, out var listeners))
        {
            return null;
        }

        return listeners as TCallBack ?? throw new InvalidOperationException($"广播事件错误：事件{eventType}对应委托具有不同的类型");
    }
}
