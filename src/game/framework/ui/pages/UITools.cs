namespace Pool.Framework;

/// <summary>Placement steps for layers and pages.</summary>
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

    /// <summary>Makes a page cover its layer exactly.</summary>
    public static void NormalizeUI(Node page) => page.Stretched().resetScale();
}
