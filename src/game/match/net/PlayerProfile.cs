/*
 * Writes the player's own profile as JSON for the match request and reads an opponent's back into
 * a PlayerInfo. The property names in WriteOwn become the JSON keys, so they have to match the
 * strings in Read; a key renamed on one side quietly reads as its default. Numbers travel as texts
 * in the invariant culture, which keeps them readable between clients with different regional
 * settings.
 */
using System.Globalization;
using System.Text.Json;
using Pool.Cues;
using Pool.Ladder;

namespace PoolGame.Networking;

/// <summary>What an online player tells the opponent about itself: a flat JSON object whose values are all texts.</summary>
public static class PlayerProfile
{
    public static async Task<string> WriteOwn()
    {
        GameDataStruct record = GameData.Instance.data;
        return JsonSerializer.Serialize(new
        {
            record.nickname,
            pvpScore = Text(record.pvpScore),
            stickId = Text(record.stickId),
            breakCountUsing = Text(StickManager.GetStickFromClaimedSticks(record.stickId)?.breakCountUsing ?? 0),
            avatarIndex = Text(record.avatarIndex),
            avatar = record.avatar ?? "",
            happyCoin = Text(record.happyCoin),
            prestigeLevel = Text(await PrestigeManager.Instance.GetCurrentLevel()),
        });
    }

    /// <summary>The text comes from a stranger: whatever is missing or makes no sense is left at its default.</summary>
    public static PlayerInfo Read(string id, string profile)
    {
        Dictionary<string, string?> values = ReadValues(profile);
        // Each value falls back by itself: "-3" or "abc" gives 0 and spoils nothing else.
        // "99999999999" is too big for the int stickId and gives 0 there, but is a valid
        // happyCoin, which is a long.
        return new PlayerInfo(id, values.GetValueOrDefault("nickname"), PlayerInfo.Gender.Unknown, BallType.Unknown)
        {
            prestigeLevel = Number<int>(values, "prestigeLevel"),
            stickId = Number<int>(values, "stickId"),
            breakCountUsing = Number<int>(values, "breakCountUsing"),
            avatar = values.GetValueOrDefault("avatar") ?? "",
            avatarIndex = Number<int>(values, "avatarIndex"),
            happyCoin = Number<long>(values, "happyCoin"),
            pvpScore = Number<long>(values, "pvpScore"),
        };
    }

    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Digits only: none of a profile's numbers can be negative.</summary>
    private static T Number<T>(Dictionary<string, string?> values, string key)
        where T : struct, INumber<T> =>
        T.TryParse(values.GetValueOrDefault(key), NumberStyles.None, CultureInfo.InvariantCulture, out T value) ? value : T.Zero;

    private static Dictionary<string, string?> ReadValues(string profile)
    {
        try
        {
            // The JSON text "null" deserializes to null and ends up as an empty dictionary. A
            // value that is not a text, as in {"stickId":7}, throws, and the whole profile is then
            // ignored.
            return string.IsNullOrEmpty(profile) ? [] : JsonSerializer.Deserialize<Dictionary<string, string?>>(profile) ?? [];
        }
        catch (JsonException)
        {
            Log.Warning("[Net] Ignored a player profile that could not be read");
            return [];
        }
    }
}
