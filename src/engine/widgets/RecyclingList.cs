namespace Pool.Engine;

/// <summary>A component of a <see cref="RecyclingList"/>'s cell.</summary>
public interface IScrollCell
{
    void ScrollCellIndex(int index);

    void ScrollCellReturn() { }
}

/// <summary>Fills the scroll view on its node with equal cells, of which only those in sight or within a view's length of it exist.</summary>
/// <param name="perLine">Cells side by side, across the scrolling direction.</param>
public sealed class RecyclingList(Template cell, Vector2 cellSize, float gap, int perLine = 1) : Component
{
    const int CellsAheadAFrame = 2;

    readonly Dictionary<int, Node> shown = [];
    readonly Stack<Node> pool = new();

    /// <summary>Raised after the cell's own components were told, for a page that fills its cells itself.</summary>
    public event Action<Node, int>? CellShown;

    /// <summary>Takes effect at the next <see cref="Refill"/> or <see cref="RefreshCells"/>.</summary>
    public int TotalCount { get; set; }

    /// <summary>Room before the first line and after the last.</summary>
    public float Margin { get; init; }

    public IReadOnlyDictionary<int, Node> ShownCells => shown;

    ScrollView View => field ??= Node.Require<ScrollView>();

    int Along => (int)View.Axis;

    float Pitch => cellSize[Along] + gap;

    int Count { get; set; }

    /// <summary>Starts again with this row at the top.</summary>
    public void Refill(int firstIndex = 0) => Fill(firstIndex / perLine * Pitch);

    /// <summary>Tells the cells their rows again, without scrolling.</summary>
    public void RefreshCells() => Fill(View.Offset);

    protected override void OnUpdate() => ShowCells(aheadToMake: CellsAheadAFrame);

    void Fill(float offset)
    {
        ReturnOutside(0, 0);
        Count = TotalCount;
        var size = View.Content.SizeDelta;
        size[Along] = Math.Max(0, (Count + perLine - 1) / perLine * Pitch - gap) + 2 * Margin;
        View.Content.SizeDelta = size;
        View.ScrollTo(offset);
        ShowCells(aheadToMake: 0);
    }

    /// <summary>
    /// Shows the cells in sight, and keeps those within a view's length of it, so that what scrolls in next has been drawn,
    /// unseen, before. Those are made a few at a time, so that opening a list costs no more than what it shows.
    /// </summary>
    void ShowCells(int aheadToMake)
    {
        if (!Node.ActiveInHierarchy)
        {
            return;
        }
        float length = Node.Size[Along];
        var (inSight, kept) = (LinesFrom(View.Offset - Margin, length), LinesFrom(View.Offset - Margin - length, 3 * length));
        ReturnOutside(kept.First, kept.End);
        for (int index = kept.First; index < Math.Min(kept.End, Count); index++)
        {
            bool isInSight = index >= inSight.First && index < inSight.End;
            if (!shown.ContainsKey(index) && (isInSight || aheadToMake-- > 0))
            {
                Show(index);
            }
        }
    }

    // The cells of the lines that reach into a stretch of the content.
    (int First, int End) LinesFrom(float start, float length) =>
        (Math.Max(0, (int)MathF.Floor(start / Pitch)) * perLine, (int)MathF.Ceiling((start + length) / Pitch) * perLine);

    void ReturnOutside(int first, int end)
    {
        foreach (var (index, node) in shown)
        {
            if (index < first || index >= end)
            {
                shown.Remove(index);
                ReturnObject(node);
            }
        }
    }

    void Show(int index)
    {
        var node = shown[index] = GetObject();
        float along = Margin + index / perLine * Pitch + cellSize[Along] / 2;
        float across = (index % perLine - (perLine - 1) / 2f) * (cellSize[1 - Along] + gap);
        bool isVertical = View.Axis == Axis.Vertical;
        node.Pinned(isVertical ? Anchors.Top : Anchors.Left).Pivoted(Anchors.Centre).Sized(cellSize)
            .At(isVertical ? new Vector2(across, -along) : new Vector2(along, -across))
            .SetActive(true);
        ProvideData(node, index);
    }

    Node GetObject() => pool.TryPop(out var kept) ? kept : cell.Instantiate(View.Content);

    void ReturnObject(Node node)
    {
        node.Get<IScrollCell>()?.ScrollCellReturn();
        node.SetActive(false);
        pool.Push(node);
    }

    void ProvideData(Node node, int index)
    {
        node.Get<IScrollCell>()?.ScrollCellIndex(index);
        CellShown?.Invoke(node, index);
    }
}
