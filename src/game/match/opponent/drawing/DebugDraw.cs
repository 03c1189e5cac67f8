/*
 * Builds shapes out of clones of one segment node, converting metres to pixels on the way.
 * Polylines, circles, arcs and boxes all end in Connect, which calls Line for each pair of
 * neighbouring points, and Line and Point get their clone from AddPiece. Circles, arcs and boxes
 * place a named node at their origin and draw inside it with coordinates relative to that node.
 * Scale, line width and colour come from the current state at the moment of drawing, so set them
 * first.
 */
namespace PoolPhys.Geom;

/// <summary>
/// Draws plane geometry over the table for developers. Each straight piece is a stretched copy of one small graphic, and
/// each shape is a named node, so the scene tree reads as a list of what was drawn. It stays until its parent is destroyed.
/// </summary>
public sealed class DebugDraw
{
    const int ArcPieces = 8;
    const int OffScreenMargin = 1000;

    public static readonly Color orange = new(1, 0.647f, 0);
    public static readonly Color hotpink = new(1, 0.412f, 0.706f);
    public static readonly Color deephotpink = new(1, 0.078f, 0.576f);
    public static readonly Color deepskyblue = new(0.118f, 0.565f, 1);
    public static readonly Color darkgreen = new(0, 0.392f, 0);
    public static readonly Color lightgray = new(0.827f, 0.827f, 0.827f);

    /// <summary>A plain rectangle to draw with.</summary>
    public static readonly Template Segment = new("DebugDrawSegment", () => new Node().With<Shape>());

    readonly Node container;
    readonly Node segment;
    readonly Stack<DrawingState> stateStack = new();
    DrawingState state;

    /// <summary>The segment is an instance of a template, such as <see cref="Segment"/>.</summary>
    public DebugDraw(Node container, Node segment, float ptm)
    {
        this.container = container;
        this.segment = segment;
        state = new DrawingState { ptm = ptm, lineWidth = 2, color = new Color(1, 0, 0) };
        // The segment is the master that AddPiece clones, so it is kept but parked above the view:
        // on a screen 1080 high, at 540 + 1000 = 1540.
        segment.LocalPosition = new Vector2(0, (int)Screen.Size.Y / 2 + OffScreenMargin);
    }

    /// <summary>
    /// Metres per pixel: a larger value draws everything smaller, and zero would break the
    /// divisions.
    /// </summary>
    public float ptm
    {
        get => state.ptm;
        set => state.ptm = value;
    }

    public int lineWidth
    {
        get => state.lineWidth;
        set => state.lineWidth = value;
    }

    public Color color
    {
        get => state.color;
        set => state.color = value;
    }

    public void PushState() => stateStack.Push(state);

    /// <summary>
    /// Needs an earlier PushState; popping an empty stack throws.
    /// </summary>
    public void PopState() => state = stateStack.Pop();

    public Node AddContainer(string name = "Container", Node? parent = null) => Node.Create(name, parent ?? container);

    /// <summary>
    /// The size is in pixels and ignores ptm, so a point looks equally large at any scale; the turn
    /// by 45 degrees makes the square a diamond.
    /// </summary>
    public void Point(Vec2 p, float size = 3, Node? parent = null) =>
        AddPiece($"P {p}", p, parent).Pivoted(new Vector2(0.5f, 0.5f)).Sized(size).Rotated(45);

    /// <summary>
    /// The pivot in the middle of the left edge keeps the piece fixed at a while it stretches and
    /// turns towards b. At 0.002 metres per pixel, 0.5 m becomes 250 pixels, while the width is in
    /// pixels already.
    /// </summary>
    public void Line(Vec2 a, Vec2 b, Node? parent = null) =>
        AddPiece($"L {a} {b}", a, parent)
            .Pivoted(new Vector2(0, 0.5f))
            .Sized((float)(b - a).Magnitude / ptm, lineWidth)
            .Rotated((float)(b - a).Radian * Constants.R2D);

    public void PolyLine(Vec2[] p, Node? parent = null) => Connect(p, AddContainer($"PL {p.Length}", parent));

    public void PolyLine(PolyLine pl, Node? parent = null) => PolyLine([.. pl.points.Select(point => point.XZ)], parent);

    /// <summary>
    /// The points lie around zero because the shape's node already stands at c; adding c to them
    /// would shift the circle twice.
    /// </summary>
    public void Circle(Vec2 c, double r, int segments = 16, Node? parent = null) =>
        PolyLine(ArcPoints(r, 0, 360, segments), AddShape($"C {c} {r}", c, parent));

    public void Circle(Circle c, int segments = 16, Node? parent = null) => Circle(c.c, c.r, segments, parent);

    public void Circle(Vec3 c, double r, int segments = 16, Node? parent = null) => Circle(c.XZ, r, segments, parent);

    /// <summary>From <paramref name="sa"/> to <paramref name="ea"/>, in degrees.</summary>
    public void Arc(Vec2 c, double r, double sa, double ea, Node? parent = null) =>
        PolyLine(ArcPoints(r, sa, ea, ArcPieces), AddShape($"A {c} {r:F5} {sa:F2} {ea:F2}", c, parent));

    public void Arc(Vec3 c, double r, double sa, double ea, Node? parent = null) => Arc(c.XZ, r, sa, ea, parent);

    public void Box(Vec2 bl, Vec2 tr, Node? parent = null)
    {
        var size = tr - bl;
        // The corners are relative to bl, and the first is repeated so that the fourth side gets
        // drawn.
        Connect([Vec2.zero, new Vec2(0, size.y), size, new Vec2(size.x, 0), Vec2.zero], AddShape($"B {bl} {tr}", bl, parent));
    }

    /// <summary>
    /// Both ends are included, so 8 pieces need 9 points, 11.25 degrees apart over a quarter turn.
    /// Angles do not wrap: 350 to 10 runs backwards the long way round, while 350 to 370 crosses
    /// zero.
    /// </summary>
    static Vec2[] ArcPoints(double radius, double fromDegrees, double toDegrees, int pieces) =>
    [
        .. Enumerable.Range(0, pieces + 1)
            .Select(i => double.Lerp(fromDegrees, toDegrees, (double)i / pieces))
            .Select(degrees => radius * Vec2.FromRad(double.DegreesToRadians(degrees))),
    ];

    void Connect(Vec2[] points, Node parent)
    {
        // Fewer than two points draw nothing, though the parent node remains.
        for (int i = 1; i < points.Length; i++)
        {
            Line(points[i - 1], points[i], parent);
        }
    }

    Node AddShape(string name, Vec2 origin, Node? parent) => AddContainer(name, parent).At(ToPixels(origin));

    Node AddPiece(string name, Vec2 origin, Node? parent)
    {
        var piece = segment.Clone(parent ?? container).Named(name).Scaled(1).At(ToPixels(origin));
        piece.Require<Graphic>().Color = color;
        return piece;
    }

    Vector2 ToPixels(Vec2 metres) => new Vector2((float)metres.x, (float)metres.y) / ptm;
}
