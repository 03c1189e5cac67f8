using System.Collections.Concurrent;

namespace Pool.Engine;

/// <summary>Loads templates, sprites, sounds and texts by address. This is the one place that maps addresses to files.</summary>
public static class Assets
{
    const string AddressRoot = "Assets/";

    // Assets never change, so they outlive a reset; which of them count as loaded does not.
    static readonly ConcurrentDictionary<string, object?> cache = [];
    static readonly Dictionary<string, object?> replaced = [];
    static readonly HashSet<string> loaded = [];

    static Assets() => Statics.OnReset(() =>
    {
        replaced.Clear();
        loaded.Clear();
        Missed = null;
    });

    /// <summary>Tells of an address that gave nothing. The game bears that; its tests do not.</summary>
    public static event Action<string>? Missed;

    /// <summary>The assets folder: beside a published program, or at the top of the checkout that built it.</summary>
    public static string Folder { get; } = FindFolder();

    public static IEnumerable<Template> Templates => Catalogue.Templates;

    /// <summary>Completes in the next frame the first time and at once after that; a missing asset gives nothing.</summary>
    public static async Task<T?> LoadAsync<T>(string address) where T : class
    {
        if (!loaded.Contains(address))
        {
            await Wait.NextFrame();
        }
        return Load<T>(address);
    }

    /// <summary>Loads on the spot, as templates do for their own pictures.</summary>
    public static T? Load<T>(string address) where T : class
    {
        if (Fetch(address) is T asset)
        {
            loaded.Add(address);
            return asset;
        }
        Missed?.Invoke(address);
        return null;
    }

    /// <summary>For an asset that the game cannot be without.</summary>
    public static T Require<T>(string address) where T : class =>
        Load<T>(address) ?? throw new FileNotFoundException($"The asset {address} is missing.");

    public static bool Exists(string address) => Fetch(address) != null;

    /// <summary>Parses all the art on a thread of its own, so that no page has to wait for that when it first opens.</summary>
    public static void ParseArtAhead() => new Thread(() => Log.Guard(ParseArt)) { IsBackground = true, Name = "Art" }.Start();

    /// <summary>Serves another asset, or none, at an address until the next reset; for tests of broken data.</summary>
    public static void Replace(string address, object? asset) => replaced[address] = asset;

    static void ParseArt()
    {
        foreach (string file in Directory.EnumerateFiles(Folder, "*.svg", SearchOption.AllDirectories))
        {
            string address = AddressRoot + Path.GetRelativePath(Folder, Path.ChangeExtension(file, ".png")).Replace('\\', '/');
            _ = (cache.GetOrAdd(address, Read) as Sprite)?.Drawing;
        }
    }

    static object? Fetch(string address)
    {
        if (replaced.TryGetValue(address, out object? asset))
        {
            return asset;
        }
        if (address.EndsWith(".prefab", StringComparison.Ordinal))
        {
            return Catalogue.Template(address);
        }
        if (Catalogue.Sprite(address) is { } painted)
        {
            return painted;
        }
        return cache.GetOrAdd(address, Read);
    }

    static object? Read(string address)
    {
        // Parts of an address can come from a server, so it must not climb out of the folder.
        if (!address.StartsWith(AddressRoot, StringComparison.Ordinal) || address.Contains(".."))
        {
            return null;
        }
        string path = Path.Join(Folder, address.AsSpan(AddressRoot.Length));
        try
        {
            return Path.GetExtension(path) switch
            {
                ".png" => FirstFile(path, ".svg") is { } file ? Sprite.FromSvg(File.ReadAllText(file), address) : null,
                ".mp3" => FirstFile(path, ".wav", ".ogg") is { } file ? AudioClip.Load(file) : null,
                _ => File.Exists(path) ? new TextAsset(File.ReadAllText(path)) : null,
            };
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"[Assets] Cannot read {address}: {exception.Message}");
            return null;
        }
    }

    static string? FirstFile(string path, params string[] endings) =>
        endings.Select(ending => Path.ChangeExtension(path, ending)).FirstOrDefault(File.Exists);

    static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Join(folder.FullName, "assets");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }
        return Path.Join(AppContext.BaseDirectory, "assets");
    }
}
