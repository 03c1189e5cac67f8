/*
 * Reports events to a log service over HTTP by two routes. SendEvent refreshes the installation's
 * identity through Identify and sends at once. logEvent only queues, and a single SendQueued loop
 * empties the queue once Init has given the channel and Identify the player id. As only SendEvent
 * calls Identify, queued events wait until a SendEvent has run after Init. Both routes end in
 * BuildUrl and Send.
 */
using System.Globalization;

namespace Pool.Frontend;

/// <summary>Reports each event to the log service as one GET, with the installation's identity in the query.</summary>
public sealed class LogServiceAnalytics : Singleton<LogServiceAnalytics>
{
    public const string VERSION = "1.4.0";
    public const string LOG_REPORT_PATH = "/logstores/log/track";
    public const string FIRST_LOGIN_DATE_KEY = "FIRST_LOGIN_DATE";
    public const string PID_KEY = "PID_KEY";
    public const string DAYS_FROM_FIRST_LOGIN_KEY = "DAYS_FROM_FIRST_LOGIN";

    const int MostEventsQueued = 200;
    const long FingerprintSpread = 1_000_000;

    // Left to itself, Uri would turn "%61" back into "a".
    static readonly UriCreationOptions AsWritten = new() { DangerousDisablePathAndQueryCanonicalization = true };

    readonly List<LogEvent> eventsQueue = [];
    string appId = "";
    string engine = "";
    string platform = "";
    string cversion = "";
    string? channel;
    string sid = "";
    string? pid;
    string firstLoginDate = "";
    int daysFromFirstLogin;
    bool isReporingStarted;

    /// <summary>
    /// The closing slash is cut because LOG_REPORT_PATH starts with one.
    /// </summary>
    static string BASE_URL => AppSettings.Current.LogServiceUrl.TrimEnd('/');

    public void Init(string appId, string engine, string platform, string cversion, string channel) =>
        (this.appId, this.engine, this.platform, this.cversion, this.channel) = (appId, engine, platform, cversion, channel);

    /// <summary>
    /// Sends without queueing. Before Init there is no channel, so BuildUrl throws; the catch logs
    /// the message and the event is dropped.
    /// </summary>
    public void SendEvent(string evname, string ev)
    {
        try
        {
            Identify();
            Send(BuildUrl(new LogEvent(evname, ev)));
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidOperationException)
        {
            Log.Info(error.Message);
        }
    }

    public void reportLaunchScene(int scene) => logEvent("loginScene", Digits(scene));

    /// <summary>Queues an event, to go out once the player is known.</summary>
    public void logEvent(string name, string data)
    {
        eventsQueue.Add(new LogEvent(name, data));
        // Checked after the add: the 201st event pushes out the oldest, which leaves 200.
        if (eventsQueue.Count > MostEventsQueued)
        {
            Log.Warning("Log events buffered over 200!");
            eventsQueue.RemoveAt(0);
        }

        // Keeps a single loop at work. SendQueued lowers the flag in the same step in which it
        // finds the queue empty, so the next event starts a new loop.
        if (!isReporingStarted)
        {
            isReporingStarted = true;
            SendQueued().Forget();
        }
    }

    static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);

    static void Send(URL url)
    {
        if (BASE_URL != "" && Uri.TryCreate(url.ToString(), AsWritten, out var address))
        {
            // The Uri overload is needed here: the string overload would parse the address again
            // and undo the escapes that AsWritten preserves.
            HttpRestful.Instance.Get(address, LogReply);
        }

        static void LogReply(bool isError, string text) => Log.Info(isError ? $"[LogServiceAnalytics] {text}" : $"GET:{text}");
    }

    async Task SendQueued()
    {
        while (true)
        {
            while (pid == null || channel == null)
            {
                await Wait.Seconds(1);
            }

            // With the wait at the end of the loop, this keeps queued events at least 1.1 seconds
            // apart.
            await Wait.Seconds(1);
            // The queue holds at least one event here, since the loop starts after an add and ends
            // when the queue is empty. No await may come between this read and the removal, or
            // logEvent could drop the head in between and the wrong event would be removed.
            Send(BuildUrl(eventsQueue[0]));
            eventsQueue.RemoveAt(0);
            if (eventsQueue.Count == 0)
            {
                isReporingStarted = false;
                return;
            }

            await Wait.Seconds(0.1f);
        }
    }

    /// <summary>Makes the event's fingerprint, and stores whichever of the installation's values are still missing.</summary>
    void Identify()
    {
        int today = Clock.LocalNow.DayOfYear;
        // File time counts steps of 100 nanoseconds. The random part adds up to about 2.1e15 of
        // them, nearly seven years, and the long factor keeps the product from overflowing an int.
        sid = Digits(Clock.UtcNow.ToFileTime() + Rng.Range(0, int.MaxValue) * FingerprintSpread);
        firstLoginDate = StoredOr(FIRST_LOGIN_DATE_KEY, Digits(today));
        daysFromFirstLogin = Prefs.GetInt(DAYS_FROM_FIRST_LOGIN_KEY);
        if (daysFromFirstLogin == 0)
        {
            // The first day counts as 1: if today and the stored day are both 40, 40 - 40 + 1 = 1.
            // A stored day that is no number throws a FormatException, which SendEvent logs.
            daysFromFirstLogin = today - int.Parse(firstLoginDate, CultureInfo.InvariantCulture) + 1;
            Prefs.SetInt(DAYS_FROM_FIRST_LOGIN_KEY, daysFromFirstLogin);
        }

        if (appId != "")
        {
            // The id is the app id followed by the fingerprint of the call that first stored it.
            // Later calls make a new sid but read the same id back.
            pid = StoredOr(PID_KEY, appId + sid);
        }

        static string StoredOr(string key, string first)
        {
            if (Prefs.GetString(key) == "")
            {
                Prefs.SetString(key, first);
            }

            return Prefs.GetString(key);
        }
    }

    URL BuildUrl(LogEvent logged)
    {
        var logReportUrl = new URL(BASE_URL, LOG_REPORT_PATH);
        // The query keeps the order of these calls, so a new key needs its proper place. A
        // repeated key throws an ArgumentException, which SendEvent does not catch.
        logReportUrl.setQuery("version", VERSION);
        logReportUrl.setQuery("APIVersion", "0.6.0");
        logReportUrl.setQuery("fingerprintId", sid);
        logReportUrl.setQuery("createdAt", firstLoginDate);
        logReportUrl.setQuery("loginDays", Digits(daysFromFirstLogin));
        logReportUrl.setQuery("channel", channel ?? throw new InvalidOperationException("The log service has no channel."));
        logReportUrl.setQuery("appid", appId);
        logReportUrl.setQuery("engine", engine);
        logReportUrl.setQuery("platform", platform);
        logReportUrl.setQuery("cversion", cversion);
        logReportUrl.setQuery("playerId", pid ?? throw new InvalidOperationException("The log service has no player id."));
        logReportUrl.setQuery("event", logged.eventName);
        logReportUrl.setQuery("data", logged.params1);
        return logReportUrl;
    }

    sealed record LogEvent(string eventName, string params1);
}
