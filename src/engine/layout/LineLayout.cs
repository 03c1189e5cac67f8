namespace Pool.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout(Axis axis, float gap) : Layout
{
    /// <summary>Makes every child as broad as the node, across the line.</summary>
    public bool StretchesChildren { get; init; }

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
            block[Along] += child.Size[Along];
            block[Across] = Math.Max(block[Across], child.Size[Across]);
        }
        block[Along] += gap * Math.Max(0, children.Count - 1);
        return block;
    }

    protected override void Arrange(List<Node> children, Vector2 corner, Vector2 block)
    {
        foreach (var child in children)
        {
            var place = corner;
            place[Across] += (block[Across] - child.Size[Across]) * Lead[Across];
            Place(child, place);
            corner[Along] += child.Size[Along] + gap;
        }
    }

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
