namespace Pool.Engine;

/// <summary>The chainable steps with which a template places, sizes and equips a node.</summary>
public static class NodeBuilding
{
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Puts the pivot this far from the anchor, which is the parent's centre unless changed.</summary>
    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    public static Node At(this Node node, Vector2 position)
    {
        node.AnchoredPosition = position;
        return node;
    }

    /// <summary>Pins a point of the node, such as its upper left corner, to the same point of its parent, with an offset.</summary>
    public static Node Pinned(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
        return node.At(x, y);
    }

    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    /// <summary>Fixes the size, so that a label or layout no longer sizes the node to its content.</summary>
    public static Node Sized(this Node node, float width, float height) => node.Sized(new Vector2(width, height));

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Sized(this Node node, Vector2 size)
    {
        node.FitsWidth = node.FitsHeight = false;
        node.Size = size;
        return node;
    }

    /// <summary>Fixes the width alone: a label then wraps and grows in height.</summary>
    public static Node Wide(this Node node, float width)
    {
        node.FitsWidth = false;
        node.Width = width;
        return node;
    }

    public static Node High(this Node node, float height)
    {
        node.FitsHeight = false;
        node.Height = height;
        return node;
    }

    /// <summary>Covers the parent, less the insets, at whatever size the parent has.</summary>
    public static Node Stretched(this Node node, Insets insets = default)
    {
        node.FitsWidth = node.FitsHeight = false;
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SetOffsets(new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top));
        return node;
    }

    /// <summary>Spans the parent's width, less the insets, and leaves the vertical placement as it is.</summary>
    public static Node StretchedAcross(this Node node, float left = 0, float right = 0)
    {
        node.FitsWidth = false;
        (node.AnchorMin, node.AnchorMax) = (node.AnchorMin with { X = 0 }, node.AnchorMax with { X = 1 });
        node.SetOffsets(node.OffsetMin with { X = left }, node.OffsetMax with { X = -right });
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y)
    {
        node.Scale = new Vector2(x, y);
        return node;
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Keeps the node out of its parent's row, column or grid: for a ground or a badge.</summary>
    public static Node Floating(this Node node)
    {
        node.IgnoresLayout = true;
        return node;
    }

    /// <summary>Gives the node a <see cref="Group"/> with this alpha.</summary>
    public static Node Faded(this Node node, float alpha) => node.With<Group>(group => group.Alpha = alpha);

    /// <summary>Stops the pointer from reaching what lies behind the node's rectangle.</summary>
    public static Node Blocking(this Node node) => node.With<Blocker>();

    public static Node Holding(this Node node, params IEnumerable<Node?> children)
    {
        foreach (var child in children)
        {
            child?.SetParent(node);
        }
        return node;
    }

    public static Node With(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }

    /// <summary>Adds a component unless the node has one of that type, and lets the caller set it up.</summary>
    public static Node With<T>(this Node node, Action<T>? setUp = null) where T : Component, new()
    {
        var component = node.GetOrAdd<T>();
        setUp?.Invoke(component);
        return node;
    }
}
