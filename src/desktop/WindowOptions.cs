using System.Reflection;

namespace Pool.Desktop;

/// <summary>How to run the game in a window.</summary>
public sealed record WindowOptions
{
    public const string Usage = "[--profile DIR] [--size WxH] [--no-gl]";

    const int LongestSide = 16_384;

    /// <summary>The folder of the saved data.</summary>
    public string ProfileDirectory { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Billiards");

    /// <summary>With none, the window takes the default size, or less on a small screen.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool UseOpenGl { get; init; } = true;

    /// <summary>With none, the stage stays empty for the frame hook to fill.</summary>
    public string? Scene { get; init; } = App.FirstScene;

    /// <summary>Assemblies with scenes and templates beyond the game's own.</summary>
    public IReadOnlyList<Assembly> Content { get; init; } = [];

    public int? Seed { get; init; }

    /// <summary>For benchmarks: one step a frame, as fast as frames can be drawn, each finished before the next.</summary>
    public bool Unpaced { get; init; }

    /// <summary>Lays a command line over the defaults; null if it is not understood.</summary>
    public static WindowOptions? Parse(ReadOnlySpan<string> args, WindowOptions? defaults = null)
    {
        var options = defaults ?? new WindowOptions();
        return args switch
        {
            [] => options,
            ["--profile", { Length: > 0 } folder, .. var rest] =>
                Parse(rest, options with { ProfileDirectory = Path.GetFullPath(folder) }),
            ["--size", var text, .. var rest] when ParseSize(text) is { } size => Parse(rest, options with { Size = size }),
            ["--no-gl", .. var rest] => Parse(rest, options with { UseOpenGl = false }),
            _ => null,
        };
    }

    static (int, int)? ParseSize(string text) =>
        text.Split('x').Select(side => int.TryParse(side, out int length) ? length : 0).ToArray()
            is [> 0 and <= LongestSide and var width, > 0 and <= LongestSide and var height] ? (width, height) : null;
}
