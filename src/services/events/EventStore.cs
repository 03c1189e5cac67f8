using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pool.Services;

/// <summary>A player's latest score on one list.</summary>
public sealed record StoredScore(string Type, string Openid, long Scores, string Name = "", string Figureurl = "");

/// <summary>A mail for the player with that id or, with none, for anyone. Its goods are JSON: "[[ids],[amounts]]".</summary>
public sealed record StoredMail(
    [property: JsonPropertyName("_id")] string Id, string Title, string Message, string Content = "", string Openid = "");

/// <summary>All that the embedded event server knows, as one file.</summary>
public sealed class EventStore
{
    public const string FileName = "event-server.json";

    internal static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public List<StoredScore> Scores { get; init; } = [];

    public List<StoredMail> Mails { get; init; } = [];

    /// <summary>A missing file is an empty store, and so is a damaged one, which is kept aside.</summary>
    public static EventStore Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            return new EventStore();
        }

        try
        {
            var store = JsonSerializer.Deserialize<EventStore>(File.ReadAllText(path), Json) ?? new EventStore();
            store.Scores.RemoveAll(score => score is null);
            store.Mails.RemoveAll(mail => mail is null);
            return store;
        }
        catch (JsonException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            return new EventStore();
        }
    }

    public void Save(string folder)
    {
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        File.WriteAllText(path + ".new", JsonSerializer.Serialize(this, Json));
        File.Move(path + ".new", path, overwrite: true);
    }
}
