using Pool.Frontend;

namespace Pool.Harness;

/// <summary>Makes the running game take itself for a phone, with services that the test plays. A restart undoes it.</summary>
public sealed class ScriptedPhone : IHostActivity
{
    public ScriptedPhone()
    {
        DeviceServices.IsAndroid = true;
        (DeviceServices.Channel, DeviceServices.Adverts, DeviceServices.HostActivity) = (Channel, Adverts, this);
    }

    public ScriptedChannel Channel { get; } = new();

    public ScriptedAdverts Adverts { get; } = new();

    /// <summary>Each call into the host activity, as "Operation(a, b)".</summary>
    public List<string> HostCalls { get; } = [];

    /// <summary>A phone with a rewarded video loaded. Once a page shows it, end it through <see cref="Adverts"/>.</summary>
    public static ScriptedPhone WithVideoReady()
    {
        var phone = new ScriptedPhone();
        AdManager.Instance.Init();
        phone.Adverts.RewardedLoads[^1].OnLoaded("video");
        return phone;
    }

    public void CallStatic(string operation, params object[] arguments) => HostCalls.Add($"{operation}({string.Join(", ", arguments)})");
}
