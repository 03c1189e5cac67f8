using static Pool.Engine.Ui;

namespace Pool.Theme;

/// <summary>
/// The pieces that every page is built from. Each returns a node to place, size and add to. A piece's first argument names
/// its node; the children that code may touch have names of their own, which <see cref="Renaming"/> changes; all other
/// children are nameless, so that binding by name never finds one by accident.
/// </summary>
public static partial class Kit
{
    /// <summary>Gives a part of a piece the name that a page binds: <c>.Renaming(Kit.PopupTitle, "title")</c>.</summary>
    public static Node Renaming(this Node node, string part, string name)
    {
        node.Part(part).Name = name;
        return node;
    }

    /// <summary>The descendant of that name, which must be there.</summary>
    public static Node Part(this Node node, string name) =>
        node.FindDeep(name) ?? throw new InvalidOperationException($"{node.Path} has no part named {name}.");

    /// <summary>Colours the node's own picture, shape or text.</summary>
    public static Node Tinted(this Node node, Color color)
    {
        node.Require<Graphic>().Color = color;
        return node;
    }

    /// <summary>Drains the colour of a whole subtree, or gives it back.</summary>
    public static Node Greyed(this Node node, bool grey = true)
    {
        node.GetAllInChildren<Graphic>().ForEach(graphic => graphic.Grey = grey);
        return node;
    }

    /// <summary>Readies a sized label for a name that a player chose: tags in it are not read, and a long one shrinks.</summary>
    public static Node ForPlayerName(this Node node)
    {
        var label = node.Require<Label>();
        label.IsPlain = label.ShrinksToFit = true;
        return node;
    }

    /// <summary>Readies a label for a text from outside the game: tags in it are not read.</summary>
    public static Node Plain(this Node node)
    {
        node.Require<Label>().IsPlain = true;
        return node;
    }

    /// <summary>A picture fitted into a square.</summary>
    public static Node Icon(string name, Sprite? sprite, float size) => Picture(name, sprite).Sized(size);

    static Node ShownIf(this Node node, bool shown) => shown ? node : node.Hidden();

    /// <summary>Sets a node between two shares of its parent's height, across the whole width less a margin.</summary>
    static Node Spanning(this Node node, float bottom, float top, Insets insets)
    {
        node.Stretched(insets);
        (node.AnchorMin, node.AnchorMax) = (new Vector2(0, bottom), new Vector2(1, top));
        return node;
    }

    /// <summary>Centres a node on a point of its parent's outline.</summary>
    static Node Astride(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Pinned(anchor, x, y).Pivoted(Anchors.Centre).Floating();
}
