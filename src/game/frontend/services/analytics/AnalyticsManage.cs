/*
 * Passes events on to two channels that share the base AnalyticsMoudle. Init creates both and
 * starts each with its own key. Until then the fields are null, and the null-conditional calls
 * drop an event instead of keeping it for later.
 */
namespace Pool.Frontend;

/// <summary>Sends each event to both analytics channels. Off Android, and before <see cref="Init"/>, nothing is sent.</summary>
public sealed class AnalyticsManage : Singleton<AnalyticsManage>
{
    AnalyticsMoudle? _analyticsMoudle;
    AnalyticsMoudle? _logAnalyticsMoudle;

    /// <returns>1 for an empty analytics key, else 2.</returns>
    public int Init(string analyticsKey, string logServiceKey)
    {
        if (DeviceServices.IsAndroid)
        {
            _analyticsMoudle = new HostAnalytics();
            Log.Info($"_analyticsMoudle um{_analyticsMoudle}");
            _analyticsMoudle.Init(analyticsKey);
            _logAnalyticsMoudle = new LogServiceAnalyticsImpl();
            Log.Info($"_analyticsMoudle log service{_logAnalyticsMoudle}");
            _logAnalyticsMoudle.Init(logServiceKey);
        }

        // Depends on the key alone, so a filled key gives 2 off Android too, where no channel was
        // made.
        return analyticsKey == "" ? 1 : 2;
    }

    /// <summary>
    /// The key doubles as the value, because neither channel overrides the form that takes a key
    /// alone.
    /// </summary>
    public void SendEvent(string key) => SendEvent(key, key);

    public void SendEvent(string key, string value)
    {
        _analyticsMoudle?.SendEvent(key, value);
        _logAnalyticsMoudle?.SendEvent(key, value);
    }

    public void SendEvent(string key, int value)
    {
        _analyticsMoudle?.SendEvent(key, value);
        _logAnalyticsMoudle?.SendEvent(key, value);
    }

    public void SendEvent(string key, IReadOnlyDictionary<string, string> attributes, int value) =>
        _analyticsMoudle?.SendEvent(key, attributes, value);
}
