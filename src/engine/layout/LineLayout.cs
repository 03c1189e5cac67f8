namespace Pool.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout(Axis axis, float gap) : Layout
{
    /// <summary>Makes every child as broad as the node, across the line.</summary>
    public bool StretchesChildren { get; init; }

    /// <summary>Gives a child the room of its scaled height. Whoever changes a scale invalidates the layout.</summary>
    public bool CountsHeightScale { get; init; }

    int Along => (int)axis;

    int Across => 1 - (int)axis;

    protected override Vector2 Measure(List<Node> children)
    {
        var block = Vector2.Zero;
        foreach (var child in children)
        {
            if (StretchesChildren)
            {
                Stretch(child);
            }
            var extent = ExtentOf(child);
            block[Along] += extent[Along];
            block[Across] = Math.Max(block[Across], extent[Across]);
        }
        block[Along] += gap * Math.Max(0, children.Count - 1);
        return block;
    }

    protected override void Arrange(List<Node> children, Vector2 corner, Vector2 block)
    {
        foreach (var child in children)
        {
            var extent = ExtentOf(child);
            var place = corner;
            place[Across] += (block[Across] - extent[Across]) * Lead[Across];
            place.Y += (extent.Y - child.Height) * (1 - child.Pivot.Y);
            Place(child, place);
            corner[Along] += extent[Along] + gap;
        }
    }

    Vector2 ExtentOf(Node child) => CountsHeightScale ? child.Size with { Y = child.Height * child.Scale.Y } : child.Size;

    void Stretch(Node child)
    {
        var room = Node.Size - Padding.Total;
        if (axis == Axis.Vertical)
        {
            child.Wide(room.X);
        }
        else
        {
            child.High(room.Y);
        }
    }
}
