/*
 * Queues what the host reports and turns it into calls on handlers when Dispatch empties the
 * queue. Each report first moves Position, then may press, release or turn the wheel. Press picks
 * the nodes that will hear of the whole gesture, and they are kept until Release, wherever the
 * pointer goes. In between, MoveTo may start a drag, which can take the press away from the node
 * that had it.
 */
namespace Pool.Engine;

/// <summary>The mouse. The host reports it in window pixels; handlers hear of it in page units, at the start of a frame.</summary>
public static class Pointer
{
    // Page units that a press may wander and still be a click inside something that scrolls.
    const float DragThreshold = 14;

    enum Kind { Move, Down, Up, Wheel }

    readonly record struct Report(Kind Kind, Vector2 Pixel, float Notches = 0);

    static readonly Queue<Report> reports = new();
    static Vector2 pressPosition;
    static Node? pressed;
    /// <summary>
    /// Chosen at the press, before it is known whether a drag will follow; isDragging tells whether
    /// one has begun.
    /// </summary>
    static Node? dragged;
    static bool isDragging;

    static Pointer() => Statics.OnReset(() =>
    {
        reports.Clear();
        (pressed, dragged, isDragging, IsDown, WentDown, Position) = (null, null, false, false, false, default);
    });

    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>The button went down in this frame.</summary>
    public static bool WentDown { get; private set; }

    public static void Move(Vector2 pixel) => reports.Enqueue(new Report(Kind.Move, pixel));

    public static void Down(Vector2 pixel) => reports.Enqueue(new Report(Kind.Down, pixel));

    public static void Up(Vector2 pixel) => reports.Enqueue(new Report(Kind.Up, pixel));

    public static void Wheel(Vector2 pixel, float notches) => reports.Enqueue(new Report(Kind.Wheel, pixel, notches));

    internal static void Dispatch()
    {
        // Cleared only here, so a press and release within one dispatch leave IsDown false but
        // WentDown true.
        WentDown = false;
        while (reports.TryDequeue(out var report))
        {
            // Handlers get one move a frame, however fast the mouse reports.
            if (report.Kind == Kind.Move && reports.TryPeek(out var next) && next.Kind == Kind.Move)
            {
                // Nothing is lost, as the next delta is measured from Position: moves to 3, 7 and
                // 12 from 0 arrive as one of 12. A move just before a press or release is kept.
                continue;
            }
            MoveTo(Screen.ToPage(report.Pixel));
            switch (report.Kind)
            {
                // A second press while the button is down, or a release while it is up, only moves
                // the pointer.
                case Kind.Down when !IsDown:
                    Press();
                    break;
                case Kind.Up when IsDown:
                    Release();
                    break;
                case Kind.Wheel:
                    Turn(report.Notches);
                    break;
            }
        }
    }

    static void Press()
    {
        (IsDown, WentDown, pressPosition) = (true, true, Position);
        var hit = HitTest.At(Position);
        // One hit can serve two nodes: a button gets the press while the scrolling parent around
        // it waits for a drag.
        pressed = HitTest.PressTarget(hit);
        dragged = HitTest.Nearest<IDragHandler>(hit);
        Send<IPressHandler>(pressed, Event(), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    static void MoveTo(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (!IsDown || delta == Vector2.Zero)
        {
            return;
        }
        // The straight distance from the press counts, not the path travelled. From (100, 100), a
        // move to (114, 100) is exactly 14 and starts nothing; (110, 110) is about 14.1 and does.
        if (dragged != null && !isDragging && Vector2.Distance(position, pressPosition) > DragThreshold)
        {
            BeginDrag();
        }
        Send<IPressHandler>(pressed, Event(delta), static (handler, pointer) => handler.OnPointerMove(pointer));
        if (isDragging)
        {
            Send<IDragHandler>(dragged, Event(delta), static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    static void BeginDrag()
    {
        isDragging = true;
        // Another node's press ends here with an up, and clearing it stops further moves and the
        // click. A node that is both pressed and dragged keeps hearing both kinds of event.
        if (pressed != dragged)
        {
            Send<IPressHandler>(pressed, Event(), static (handler, pointer) => handler.OnPointerUp(pointer));
            pressed = null;
        }
        Send<IDragHandler>(dragged, Event(), static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    static void Release()
    {
        IsDown = false;
        // Decided before the up is sent, because a handler may move or hide the node and change
        // the answer.
        bool isClick = !isDragging && IsStillOnPressed();
        Send<IPressHandler>(pressed, Event(), static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick)
        {
            Send<IClickHandler>(pressed, Event(), static (handler, pointer) => handler.OnClick(pointer));
        }
        if (isDragging)
        {
            Send<IDragHandler>(dragged, Event(), static (handler, pointer) => handler.OnDragEnd(pointer));
        }
        (pressed, dragged, isDragging) = (null, null, false);
    }

    /// <summary>
    /// Climbing from the new hit lets a press on a button's label and a release on its icon count
    /// as one click.
    /// </summary>
    static bool IsStillOnPressed() => pressed != null && HitTest.PressTarget(HitTest.At(Position)) == pressed;

    /// <summary>
    /// Only the nearest node with a live wheel handler hears of it, not those further out.
    /// </summary>
    static void Turn(float notches) =>
        Send<IWheelHandler>(HitTest.Nearest<IWheelHandler>(HitTest.At(Position)), Event(), (handler, _) => handler.OnWheel(notches));

    static PointerEvent Event(Vector2 delta = default) => new(Position, delta, pressPosition);

    static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> send)
    {
        foreach (var component in node == null ? [] : node.Components)
        {
            // Checked just before each call, so a component that an earlier handler has put out of
            // action is skipped.
            if (component is T handler && component.IsLive)
            {
                Log.Guard((handler, pointer, send), static call => call.send(call.handler, call.pointer));
            }
        }
    }
}
