namespace Pool.Engine;

/// <summary>Serves a <c>static Node Build()</c> as the scene of that name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
