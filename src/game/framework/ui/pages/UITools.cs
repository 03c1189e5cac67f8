/*
 * Puts a layer's node under its parent and stretches it, as UIManager does when building a layer;
 * null nodes are passed over.
 */
namespace Pool.Framework;

/// <summary>Placement steps for layers.</summary>
public static class UITools
{
    public static void AddChildToTarget(Node? target, Node? child, bool resetPlacement = true)
    {
        if (target is null || child is null)
        {
            return;
        }

        child.SetParent(target);
        if (resetPlacement)
        {
            child.ResetTransfrom();
        }
    }

    public static void FillInCanvas(Node? node) => node?.Stretched();
}
