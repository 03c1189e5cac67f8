/*
 * Values live in a JSON object in memory: the getters read it and the setters change it and raise
 * a flag, without touching the disk. Runtime.Start resets the state and then calls Open to load
 * the file, and Save runs at the end of each Step and again in Stop. Until Open succeeds there is
 * no path, so changes last only as long as the process state does.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pool.Engine;

/// <summary>Texts and numbers by key, in one file of the profile. Changes are written at <see cref="Save"/> or the frame's end.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    static JsonObject values = [];
    static string? path;
    static bool isChanged;

    static Prefs() => Statics.OnReset(() => (values, path, isChanged) = ([], null, false));

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no number for NaN or infinity and serialising one would throw, so 0 is stored
    /// instead.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    /// <summary>
    /// Or-ing keeps an earlier unsaved change pending when the key is absent.
    /// </summary>
    public static void DeleteKey(string key) => isChanged |= values.Remove(key);

    public static void DeleteAll() => (values, isChanged) = ([], true);

    public static void Save()
    {
        if (!isChanged || path == null)
        {
            return;
        }
        // Cleared first, so that an unwritable profile is reported once a change and not once a frame.
        isChanged = false;
        try
        {
            AtomicFile.Write(path, values.ToJsonString());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Prefs] Cannot write {path}: {exception.Message}");
        }
    }

    internal static void Open(string profileDirectory)
    {
        string file = Path.Combine(profileDirectory, FileName);
        try
        {
            values = File.Exists(file) ? ReadOrSetAside(file) : [];
            // Set only after the read, so that a file that could not be read is never overwritten.
            path = file;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Prefs] Cannot read {file}, so it is left alone and nothing will be saved: {exception.Message}");
        }
    }

    static JsonObject ReadOrSetAside(string file)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            // Duplicate keys, a bare null and a root that is not an object all end up as
            // JsonException, and so are set aside like broken syntax.
            return JsonNode.Parse(File.ReadAllText(file), null, strict) as JsonObject ?? throw new JsonException();
        }
        catch (JsonException)
        {
            // Takes the first free number: with damaged-1 present, the file becomes damaged-2.
            string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged-{n}").First(p => !File.Exists(p));
            File.Move(file, aside);
            Log.Warning($"[Prefs] The preferences were damaged and are kept as {aside}.");
            return [];
        }
    }

    /// <summary>
    /// A missing key, a JSON null or a value of another kind, such as text read through GetInt,
    /// gives the fallback.
    /// </summary>
    static T Get<T>(string key, T fallback) => values[key] is JsonValue held && held.TryGetValue(out T? value) ? value : fallback;

    static void Set(string key, JsonNode value)
    {
        values[key] = value;
        isChanged = true;
    }
}
