namespace Pool.Engine;

/// <summary>Positions and the movement since the last event, all in page units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Makes a node's rectangle take the pointer. What its components do not handle goes to the nearest parent that does.</summary>
public interface IPointerTarget;

/// <summary>Follows a press to its end, wherever the pointer goes.</summary>
public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerMove(PointerEvent pointer) { }

    /// <summary>The button was released, or a drag handler above took the press over.</summary>
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and a release on the same node, with no drag of another node between them.</summary>
public interface IClickHandler : IPointerTarget
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Takes over a press on the node or under it once the pointer has travelled a little, as a scroll view does.</summary>
public interface IDragHandler : IPointerTarget
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerTarget
{
    /// <summary>Notches are positive away from the player.</summary>
    void OnWheel(float notches);
}
