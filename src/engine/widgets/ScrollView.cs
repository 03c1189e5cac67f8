namespace Pool.Engine;

/// <summary>Moves a content node behind its own masked rectangle, by drag, by inertia and by the wheel.</summary>
public sealed class ScrollView(Node content, Axis axis) : Component, IDragHandler, IWheelHandler
{
    const float UnitsPerNotch = 160;

    // Shares for one frame.
    const float SpeedKept = 0.955f;
    const float SpeedKeptPastEnd = 0.55f;
    const float SpringBack = 0.2f;
    const float WheelCatchUp = 0.25f;

    const float DragPastEnd = 0.35f;
    const float Still = 0.05f;

    // Units a frame.
    float speed;
    float wheelLeft;
    float draggedThisFrame;
    bool isDragging;

    public Node Content => content;

    public Axis Axis => axis;

    /// <summary>How far the content is scrolled from its top or left end.</summary>
    public float Offset
    {
        get => axis == Axis.Vertical
            ? content.LocalPosition.Y + content.Rect.Max.Y - Node.Rect.Max.Y
            : Node.Rect.Min.X - content.LocalPosition.X - content.Rect.Min.X;
        set => content.AnchoredPosition += Forward * (value - Offset);
    }

    public float MaxOffset => Math.Max(0, (content.Size - Node.Size)[(int)axis]);

    /// <summary>0 at the top or left end, 1 at the other.</summary>
    public float Fraction
    {
        get => MaxOffset > 0 ? MathEx.Clamp01(Offset / MaxOffset) : 0;
        set
        {
            Layout.RebuildPending();
            ScrollTo(value * MaxOffset);
        }
    }

    Vector2 Forward => axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    float PastEnd => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Jumps to an offset within the ends, and stops there.</summary>
    public void ScrollTo(float offset)
    {
        Layout.RebuildPending();
        StopMovement();
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    /// <summary>Brings a node of the content as near the middle of the view as the ends allow.</summary>
    public void CentreOn(Node item)
    {
        Layout.RebuildPending();
        var inContent = item.Rect.Centre;
        for (var node = item; node != Node && node != null; node = node.Parent)
        {
            inContent = Vector2.Transform(inContent, node.LocalToParent);
        }
        ScrollTo(Offset + Vector2.Dot(Node.Rect.Centre - inContent, Forward));
    }

    public void StopMovement() => speed = wheelLeft = draggedThisFrame = 0;

    public void OnDragBegin(PointerEvent pointer)
    {
        StopMovement();
        isDragging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        float moved = Vector2.Dot(Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta), Forward);
        float wanted = Offset + moved;
        float free = Math.Clamp(wanted, Math.Min(0, Offset), Math.Max(MaxOffset, Offset));
        Offset = free + (wanted - free) * DragPastEnd;
        draggedThisFrame += moved;
    }

    public void OnDragEnd(PointerEvent pointer) => isDragging = false;

    public void OnWheel(float notches)
    {
        speed = 0;
        wheelLeft = Math.Clamp(Offset + wheelLeft - notches * UnitsPerNotch, 0, MaxOffset) - Offset;
    }

    protected override void OnDisable()
    {
        StopMovement();
        isDragging = false;
    }

    protected override void OnUpdate()
    {
        if (isDragging)
        {
            (speed, draggedThisFrame) = ((speed + draggedThisFrame) / 2, 0);
            return;
        }
        float pastEnd = PastEnd;
        speed *= pastEnd == 0 ? SpeedKept : SpeedKeptPastEnd;
        speed = Math.Abs(speed) < Still ? 0 : speed;
        float wheeled = Share(wheelLeft, WheelCatchUp);
        wheelLeft -= wheeled;
        Offset += speed + wheeled - Share(pastEnd, SpringBack);
    }

    static float Share(float distance, float share) => Math.Abs(distance) < 1 ? distance : distance * share;
}
