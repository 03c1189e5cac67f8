namespace Pool.Frontend;

/// <summary>The calls that the game makes into the host activity. Without one they do nothing.</summary>
public sealed class HostActivityCalls : Singleton<HostActivityCalls>
{
    IHostActivity? jc;

    public IHostActivity? getJCInstance() => jc ??= DeviceServices.HostActivity;

    public void ShowBanner() => getJCInstance()?.CallStatic("ShowBanner");

    public void HideBanner() => getJCInstance()?.CallStatic("HideBanner");

    public void AnalyticsInit(string key) => getJCInstance()?.CallStatic("AnalyticsInit", key);

    public void SendEventStr(string key, string value) => getJCInstance()?.CallStatic("SendEventStr", key, value);

    public void SendEventInt(string key, int value) => getJCInstance()?.CallStatic("SendEventInt", key, value);
}
