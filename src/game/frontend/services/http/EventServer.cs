using System.Text.Json;
using Pool.Services;

namespace Pool.Frontend;

/// <summary>The event server's addresses. With no server set they are bare paths, for the embedded one.</summary>
public static class EventServer
{
    public const int Success = EmbeddedEventServer.Success;

    public static string GetRank => Secure + EventPaths.GetRank;

    public static string UpdateScores => Secure + EventPaths.UpdateScores;

    public static string FilterWay => Secure + EventPaths.FilterWay;

    public static string QueryMail => ForMail + EventPaths.QueryMail;

    public static string ReceiveMail => ForMail + EventPaths.ReceiveMail;

    static string Secure => AppSettings.Current.EventServerUrl.TrimEnd('/');

    static string Plain => AppSettings.Current.EventServerPlainUrl.TrimEnd('/');

    static string ForMail => Secure != "" && Plain != "" ? Plain : Secure;

    public static bool IsEmbedded(string url) => Secure == "" && url.StartsWith(EventPaths.Prefix, StringComparison.Ordinal);

    /// <summary>The reply as a record; null if it is anything else.</summary>
    public static T? Read<T>(string reply) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(reply, JsonSerializerOptions.Web);
        }
        catch (JsonException error)
        {
            Log.Warning($"[EventServer] The reply is no {typeof(T).Name}: {error.Message}");
            return null;
        }
    }
}
