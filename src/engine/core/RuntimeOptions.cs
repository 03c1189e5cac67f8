using System.Reflection;

namespace Pool.Engine;

public sealed record RuntimeOptions(IHost Host, string ProfileDirectory)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Fixes every random draw, for runs that must repeat.</summary>
    public int? Seed { get; init; }

    /// <summary>The assemblies whose <see cref="TemplateAttribute"/> and <see cref="SceneAttribute"/> methods are served.</summary>
    public IReadOnlyList<Assembly> Content { get; init; } = [];
}
