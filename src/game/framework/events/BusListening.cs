namespace Pool.Framework;

/// <summary>Listeners of <see cref="EventCenter"/> that take themselves off the bus.</summary>
public static class BusListening
{
    /// <summary>Listens, shown or hidden, until the owner's node is destroyed. Call it from <c>OnCreate</c>.</summary>
    public static void Listen(this Component owner, CustomEventType eventType, CallBack listener) =>
        owner.Node.Add(new Subscription(eventType, listener, endsWhenHidden: false));

    /// <inheritdoc cref="Listen(Component, CustomEventType, CallBack)"/>
    public static void Listen<T>(this Component owner, CustomEventType eventType, CallBack<T> listener) =>
        owner.Node.Add(new Subscription(eventType, listener, endsWhenHidden: false));

    /// <summary>Listens until the owner's node is next hidden. Call it from <c>OnEnable</c>.</summary>
    public static void ListenUntilHidden(this Component owner, CustomEventType eventType, CallBack listener) =>
        owner.Node.Add(new Subscription(eventType, listener, endsWhenHidden: true));

    sealed class Subscription(CustomEventType eventType, Delegate listener, bool endsWhenHidden) : Component
    {
        protected override void OnCreate() => EventCenter.Add(eventType, listener);

        protected override void OnDisable()
        {
            if (endsWhenHidden)
            {
                Destroy();
            }
        }

        protected override void OnDestroy() => EventCenter.Remove(eventType, listener);
    }
}
