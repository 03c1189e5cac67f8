using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pool.Framework;

/// <summary>The stored form of the player's record: one line of pure ASCII JSON.</summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDefaultsForNulls } },
    };

    public static string Write(GameDataStruct record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not a record.</exception>
    public static GameDataStruct Read(string text) =>
        JsonSerializer.Deserialize<GameDataStruct>(text, Options) ?? throw new JsonException("The text holds no record.");

    // A stored null counts as a member or a list entry that is missing, so that nothing in a record is ever null.
    static void KeepDefaultsForNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.Set is not { } set)
            {
                continue;
            }

            member.Set = (owner, value) =>
            {
                while (value is IList list && list.Contains(null))
                {
                    list.Remove(null);
                }

                if (value is not null)
                {
                    set(owner, value);
                }
            };
        }
    }
}
