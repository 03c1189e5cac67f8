namespace Pool.Framework;

/// <summary>Finding and clearing a node's descendants.</summary>
public static class TransformExtForAutoLink
{
    /// <inheritdoc cref="Node.FindDeep"/>
    public static Node? FindRecursive(this Node node, string name) => node.FindDeep(name);

    /// <summary>Destroys the children from the last to the first: at once, or else at the end of the frame.</summary>
    public static void DestroyAllChildren(this Node node, bool immediately = false) => node.DestroyAllChilds(immediately);
}
