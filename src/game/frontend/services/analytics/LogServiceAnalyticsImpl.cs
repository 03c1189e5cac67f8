/*
 * Adapts the LogServiceAnalytics singleton to the AnalyticsMoudle interface. The key given to Init
 * becomes the app id, and whole numbers become culture-independent text before they take the
 * string route.
 */
using System.Globalization;

namespace Pool.Frontend;

/// <summary>The log service's tracker as an analytics channel.</summary>
public sealed class LogServiceAnalyticsImpl : AnalyticsMoudle
{
    public override void Init(string key) => LogServiceAnalytics.Instance.Init(key, "engine", "platform", "1.0.13", "channel");

    public override void SendEvent(string key, string value) => LogServiceAnalytics.Instance.SendEvent(key, value);

    public override void SendEvent(string key, int value) => SendEvent(key, value.ToString(CultureInfo.InvariantCulture));
}
