namespace Pool.Engine;

/// <summary>Rows of equal cells, filled from the upper left. Each child keeps its size and is centred in its cell.</summary>
public sealed class GridLayout(int columns, Vector2 cell, Vector2 gap) : Layout
{
    protected override Vector2 Measure(List<Node> children)
    {
        int rows = (children.Count + columns - 1) / columns;
        return Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * (cell + gap) - gap);
    }

    protected override void Arrange(List<Node> children, Vector2 corner, Vector2 block)
    {
        for (int i = 0; i < children.Count; i++)
        {
            Place(children[i], corner + new Vector2(i % columns, i / columns) * (cell + gap) + (cell - children[i].Size) / 2);
        }
    }
}
