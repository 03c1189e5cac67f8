using System.Reflection;

namespace Pool.Harness;

public sealed record TestOptions
{
    /// <summary>The options of a game started without any; the gallery changes the window's size here.</summary>
    public static TestOptions Default { get; set; } = new();

    /// <summary>Local time; a Wednesday morning in mid-month, far from any reset.</summary>
    public DateTime Start { get; init; } = new(2026, 3, 11, 10, 0, 0);

    public TimeSpan UtcOffset { get; init; } = TimeSpan.FromHours(8);

    public int Seed { get; init; } = 1;

    public Vector2 Pixels { get; init; } = Screen.DefaultPixels;

    /// <summary>Assemblies with templates or scenes beside the game's own.</summary>
    public IReadOnlyList<Assembly> Content { get; init; } = [];
}
