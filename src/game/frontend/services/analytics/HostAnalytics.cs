/*
 * Forwards the key and the events unchanged to HostActivityCalls, which has separate calls for
 * text and whole numbers, and keeps no state of its own.
 */
namespace Pool.Frontend;

/// <summary>The analytics that live in the host activity.</summary>
public sealed class HostAnalytics : AnalyticsMoudle
{
    public override void Init(string key)
    {
        Log.Info("-----------初始化打点");
        HostActivityCalls.Instance.AnalyticsInit(key);
    }

    public override void SendEvent(string key, string value) => HostActivityCalls.Instance.SendEventStr(key, value);

    public override void SendEvent(string key, int value) => HostActivityCalls.Instance.SendEventInt(key, value);
}
