namespace Pool.Theme;

/// <summary>Shows where a scroll view stands, and so that there is more to see. It is hidden while everything fits.</summary>
sealed class ScrollThumb(ScrollView view, Node thumb) : Component
{
    const float Thickness = 6;
    const float Shortest = 60;
    const float Margin = 2;

    protected override void OnUpdate()
    {
        thumb.SetActive(view.MaxOffset > 1);
        if (!thumb.ActiveSelf)
        {
            return;
        }

        float room = Node.Size[(int)view.Axis];
        float length = Math.Max(Shortest, room * room / (room + view.MaxOffset));
        float travelled = (room - length) * view.Fraction;
        if (view.Axis == Axis.Vertical)
        {
            thumb.Sized(Thickness, length).Pinned(Anchors.TopRight, -Margin, -travelled);
        }
        else
        {
            thumb.Sized(length, Thickness).Pinned(Anchors.BottomLeft, travelled, Margin);
        }
    }
}
