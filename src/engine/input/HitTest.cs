/*
 * Searches the page from front to back for a node that takes the pointer. At goes through the
 * layers from last to first, Within settles pending layouts, and Search walks down one tree,
 * turning the point into each node's own space. PressTarget and Nearest climb from the node found
 * to one that handles the event.
 */
namespace Pool.Engine;

/// <summary>Finds the frontmost node that takes the pointer at a point of the page.</summary>
public static class HitTest
{
    public static Node? At(Vector2 point)
    {
        Node? hit = null;
        for (int i = Layer.SubtreeCount - 1; hit == null && i >= 0; i--)
        {
            hit = Within(Layer.TopOf(i), point);
        }
        return hit;
    }

    /// <summary>Looks in one layer or subtree only, whatever covers it.</summary>
    public static Node? Within(Node top, Vector2 point)
    {
        Layout.RebuildPending();
        return top.ActiveInHierarchy && Stage.Root.Rect.Contains(point) ? Search(top, top.Parent?.ToLocal(point) ?? point) : null;
    }

    /// <summary>The node that a press on <paramref name="hit"/> goes to.</summary>
    public static Node? PressTarget(Node? hit) =>
        hit == null || Has<IPressHandler>(hit) || Has<IClickHandler>(hit) ? hit : PressTarget(hit.Parent);

    internal static Node? Nearest<T>(Node? node) => node == null || Has<T>(node) ? node : Nearest<T>(node.Parent);

    static bool Has<T>(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is T && component.IsLive)
            {
                return true;
            }
        }
        return false;
    }

    static Node? Search(Node node, Vector2 inParent)
    {
        // A transform squashed flat, such as by a scale of zero, has no inverse, so nothing under
        // it can be hit.
        if (node.Get<Group>() is { TakesPointer: false } || !Matrix3x2.Invert(node.LocalToParent, out var toLocal))
        {
            return null;
        }
        var point = Vector2.Transform(inParent, toLocal);
        bool isInside = node.Rect.Contains(point);
        // Without a mask the children are still searched, since they may stick out of their
        // parent.
        if (!isInside && Has<Mask>(node))
        {
            return null;
        }
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            // A child with its own layer is passed over, as At searches layers separately.
            if (child.ActiveSelf && !Has<Layer>(child) && Search(child, point) is { } hit)
            {
                return hit;
            }
        }
        return isInside && Has<IPointerTarget>(node) ? node : null;
    }
}
