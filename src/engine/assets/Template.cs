namespace Pool.Engine;

/// <summary>A recipe for a subtree; each instance runs it again.</summary>
public sealed class Template(string address, Func<Node> build)
{
    public string Address => address;

    /// <summary>The same recipe with one more step at its end.</summary>
    public Template With(Action<Node> finish) => new(address, () =>
    {
        var node = build();
        finish(node);
        return node;
    });

    /// <summary>Builds an instance that stands outside the scene, to be placed by another template.</summary>
    public Node Build()
    {
        var node = build();
        node.Source = this;
        if (node.Name == "")
        {
            node.Name = Path.GetFileNameWithoutExtension(address);
        }
        return node;
    }

    /// <summary>Builds an instance in the scene: under the parent, or else under the root.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }
}
