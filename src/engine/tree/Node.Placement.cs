namespace Pool.Engine;

// Page units, y up. Anchors and the pivot are fractions of a rectangle, from its lower left corner.
// The world is the page: its origin is the middle of the window.
public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 sizeDelta;
    Vector2 size;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetSizing(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetSizing(ref anchorMax, value);
    }

    /// <summary>What the size adds to the span between the anchors; with one anchor point, the size itself.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => SetSizing(ref sizeDelta, value);
    }

    /// <summary>The point about which the node is placed, scaled and turned.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the x and y axes. The page is flat, so a tilt only foreshortens.</summary>
    public Vector2 Tilt { get; set; }

    /// <summary>Distance behind the page. It is carried for code that works in three axes; child order decides what covers what.</summary>
    public float Depth { get; set; }

    /// <summary>Whether a label or a layout on this node sets the width to that of its content.</summary>
    public bool FitsWidth
    {
        get;
        set => SetFitting(ref field, value);
    }

    public bool FitsHeight
    {
        get;
        set => SetFitting(ref field, value);
    }

    /// <summary>Leaves the node where it is when its parent lays out its children.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => size.X;
        set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => size.Y;
        set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * size, size);

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set => Scale = Parent?.WorldScale is { X: not 0, Y: not 0 } outer ? value / outer : value;
    }

    /// <summary>The rectangle on the page; meaningful for a node that is not turned.</summary>
    public Rect WorldRect => Rect.Between(ToWorld(Rect.Min), ToWorld(Rect.Max));

    public Matrix3x2 LocalToParent
    {
        get
        {
            var scale = Tilt == Vector2.Zero ? Scale : Scale * new Vector2(MathEx.Direction(Tilt.Y).X, MathEx.Direction(Tilt.X).X);
            var matrix = Matrix3x2.CreateScale(scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(Rotation * MathEx.DegreesToRadians);
            }
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 LocalToWorld => Parent == null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    Vector2 AnchorSpan => (Parent?.size ?? Vector2.Zero) * (anchorMax - anchorMin);

    Vector2 AnchorPoint => Parent == null ? Vector2.Zero : Parent.size * (anchorMin + (anchorMax - anchorMin) * Pivot - Parent.Pivot);

    public void SetScale(float uniform) => Scale = new Vector2(uniform);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * Pivot;
        SizeDelta = max - min;
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A point of the page in this node's space; the origin if the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Takes the size of the node's content in the directions in which it fits.</summary>
    internal void FitTo(Vector2 content) =>
        SizeDelta = new Vector2(FitsWidth ? content.X - AnchorSpan.X : sizeDelta.X, FitsHeight ? content.Y - AnchorSpan.Y : sizeDelta.Y);

    void InvalidateLayout() => Get<Layout>()?.Invalidate();

    void SetSizing(ref Vector2 part, Vector2 value)
    {
        part = value;
        RefreshSize();
    }

    void RefreshSize()
    {
        var fresh = AnchorSpan + sizeDelta;
        if (fresh == size)
        {
            return;
        }
        size = fresh;
        Parent?.InvalidateLayout();
        for (int i = 0; i < children.Count; i++)
        {
            children[i].RefreshSize();
        }
        AnnounceSize();
    }

    void SetFitting(ref bool fits, bool value)
    {
        if (fits != value)
        {
            fits = value;
            AnnounceSize();
        }
    }

    void AnnounceSize()
    {
        foreach (var component in components)
        {
            Log.Guard(component, static c => c.OnResize());
        }
    }

    void CopyPlacement(Node other)
    {
        (FitsWidth, FitsHeight, IgnoresLayout) = (other.FitsWidth, other.FitsHeight, other.IgnoresLayout);
        (anchorMin, anchorMax, Pivot) = (other.anchorMin, other.anchorMax, other.Pivot);
        (AnchoredPosition, Scale, Rotation) = (other.AnchoredPosition, other.Scale, other.Rotation);
        SizeDelta = new Vector2(FitsWidth ? sizeDelta.X : other.sizeDelta.X, FitsHeight ? sizeDelta.Y : other.sizeDelta.Y);
    }
}
