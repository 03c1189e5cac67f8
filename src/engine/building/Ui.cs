namespace Pool.Engine;

/// <summary>The plain pieces that templates are made of. They have no look of their own: that is the theme's business.</summary>
public static class Ui
{
    /// <summary>A point that holds its children.</summary>
    public static Node Holder(string name, params IEnumerable<Node?> children) => new Node(name).Holding(children);

    /// <summary>A node that covers its parent.</summary>
    public static Node Cover(string name, params IEnumerable<Node?> children) => new Node(name).Stretched().Holding(children);

    /// <summary>A sprite at its native size; given another size, it keeps its proportions.</summary>
    public static Node Picture(string name, Sprite? sprite) =>
        new Node(name).Sized(sprite?.Size ?? Vector2.Zero).With(new Image { Sprite = sprite, PreserveAspect = true });

    public static Node Picture(string name, string address) => Picture(name, Assets.Load<Sprite>(address));

    /// <summary>An image whose sprite the page sets later.</summary>
    public static Node Picture(string name, float width, float height) => Picture(name, (Sprite?)null).Sized(width, height);

    public static Node Box(string name, ShapeStyle style, params IEnumerable<Node?> children) =>
        new Node(name).With(new Shape(style)).Holding(children);

    /// <summary>A flat rectangle, for lines and dimming.</summary>
    public static Node Block(string name, Color color) => new Node(name).With(new Shape { Color = color });

    /// <summary>A label as large as its text, until it is given a width or a size.</summary>
    public static Node Text(string name, string text, TextStyle style) =>
        Fitting(name).Pivoted(new Vector2(style.Alignment.X, 0.5f)).With(new Label(style) { Text = text });

    /// <summary>Children from left to right; as large as they are, until it is given a size.</summary>
    public static Node Row(float gap, params IEnumerable<Node?> children) => Laid(new LineLayout(Axis.Horizontal, gap), children);

    public static Node Column(float gap, params IEnumerable<Node?> children) => Laid(new LineLayout(Axis.Vertical, gap), children);

    public static Node Grid(int columns, Vector2 cell, float gap, params IEnumerable<Node?> children) =>
        Laid(new GridLayout(columns, cell, new Vector2(gap)) { Alignment = Anchors.Top }, children);

    /// <summary>Any layout, for one that needs padding, alignment or stretching.</summary>
    public static Node Laid(Layout layout, params IEnumerable<Node?> children)
    {
        var node = Fitting("").Holding(children).With(layout);
        layout.Rebuild();
        return node;
    }

    /// <summary>A masked view that scrolls its content; the caller gives it its size.</summary>
    public static Node Scroll(string name, Axis axis, Node content) => new Node(name)
        .Holding(content.Pinned(axis == Axis.Vertical ? Anchors.Top : Anchors.Left))
        .With<Mask>()
        .With(new ScrollView(content, axis));

    /// <summary>A scroll view filled by a <see cref="RecyclingList"/>.</summary>
    public static Node List(string name, Axis axis, RecyclingList list) => Scroll(name, axis, new Node("Content")).With(list);

    /// <summary>A child that code copies with <see cref="Node.Clone"/>.</summary>
    public static Node Prototype(string name, Func<Node> build) => new Template(name, build).Build().Named(name);

    /// <summary>An instance of another template, as part of this one.</summary>
    public static Node Instance(string address) =>
        (Assets.Load<Template>(address) ?? throw new InvalidOperationException($"There is no template {address}.")).Build();

    /// <summary>Makes the node a button that calls the nearest component of that type on or above it.</summary>
    public static Node OnClick<T>(this Node node, Action<T> handler) where T : class =>
        node.With<Button>(button => button.Clicked += () => handler(node.RequireInParents<T>()));

    static Node Fitting(string name) => new(name) { FitsWidth = true, FitsHeight = true };
}
