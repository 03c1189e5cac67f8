namespace Pool.Frontend;

/// <summary>What a phone's host plugs in before the first scene. A desktop has none of it.</summary>
public static class DeviceServices
{
    static DeviceServices() => Statics.OnReset(() => (IsAndroid, Channel, Adverts, HostActivity) = (false, null, null, null));

    public static bool IsAndroid { get; set; }

    public static IChannelSdk? Channel { get; set; }

    public static IAdMediation? Adverts { get; set; }

    public static IHostActivity? HostActivity { get; set; }
}
