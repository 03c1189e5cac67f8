namespace Pool.Engine;

/// <summary>Offers a node's presses as events, for code that lives on another node.</summary>
public sealed class PointerTrigger : Component, IPressHandler
{
    public event Action<PointerEvent>? Down;

    public event Action<PointerEvent>? Moved;

    public event Action<PointerEvent>? Up;

    public void OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    public void OnPointerMove(PointerEvent pointer) => Moved?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);
}
