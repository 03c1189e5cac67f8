/*
 * Starts analytics with the stored keys if there are any, and otherwise with a pair picked from
 * the reply of the ad control URL. GetAppKey settles the matter at once or sends the request,
 * whose reply comes to OnVariantReply and is judged by ChooseVariant. Each route ends in
 * StartAnalytics, but only a pair chosen from a readable reply is stored.
 */
using System.Globalization;
using System.Text.Json;

namespace Pool.Frontend;

// Choosing between the two analytics key pairs, once for each installation. Start-up does not wait for it.
public sealed partial class LoadingUI
{
    public const string AnalyticsAppKey = "AnalyticsAppKey";
    public const string LogServiceAppKey = "LogServiceAppKey";

    static AppSettings Settings => AppSettings.Current;

    static KeyPair VariantA => new(Settings.AnalyticsKeyA, Settings.LogServiceAppIdA);

    static KeyPair VariantB => new(Settings.AnalyticsKeyB, Settings.LogServiceAppIdB);

    /// <summary>Whether variant A is drawn, given its share in percent.</summary>
    public static bool GetRandomResult(float range) => range / 100 * 1000 >= Clock.UtcNow.Ticks % 1000;

    static void GetAppKey()
    {
        if (Prefs.GetString(AnalyticsAppKey) != "")
        {
            StartAnalytics(new KeyPair(Prefs.GetString(AnalyticsAppKey), Prefs.GetString(LogServiceAppKey)));
        }
        else if (Settings.AdControlUrl == "")
        {
            // Not stored, so a later start that finds a control URL set still asks it.
            StartAnalytics(VariantA);
        }
        else
        {
            string appId = Uri.EscapeDataString(Settings.AdControlAppId);
            HttpRestful.Instance.Get($"{Settings.AdControlUrl.TrimEnd('/')}/events/selectinfo?appid={appId}", OnVariantReply);
        }
    }

    static void OnVariantReply(bool isError, string reply)
    {
        if (!isError && ChooseVariant(reply) is { } chosen)
        {
            Prefs.SetString(AnalyticsAppKey, chosen.Analytics);
            Prefs.SetString(LogServiceAppKey, chosen.LogService);
            StartAnalytics(chosen);
        }
        else
        {
            Log.Warning($"[LoadingUI] No analytics keys were chosen: {(isError ? reply : "the reply is unreadable")}");
            StartAnalytics(VariantA);
        }
    }

    static KeyPair? ChooseVariant(string reply)
    {
        try
        {
            using var json = JsonDocument.Parse(reply);
            var content = json.RootElement.GetProperty("content");
            string status = content.GetProperty("status").ToString();
            string range = content.GetProperty("bannerConfig").GetProperty("range").ToString();
            // Status 0 gives A without a draw, whether it was sent as a number or as a string.
            // Otherwise a range of 30 becomes 300, and A is taken when the tick count ends in 000
            // to 300.
            return status == "0" || GetRandomResult(float.Parse(range, CultureInfo.InvariantCulture)) ? VariantA : VariantB;
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            // A missing key, a value of the wrong kind and a range that is no number all end here,
            // and OnVariantReply then falls back to variant A.
            return null;
        }
    }

    static void StartAnalytics(KeyPair keys)
    {
        AnalyticsManage.Instance.Init(keys.Analytics, keys.LogService);
        AnalyticsManage.Instance.SendEvent("ta_app_start");
    }

    sealed record KeyPair(string Analytics, string LogService);
}
