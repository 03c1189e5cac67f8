namespace Pool.Frontend;

/// <summary>Receives the host's plain messages about the channel, and only logs them.</summary>
public sealed class ChannelCallbacks : Component
{
    public void InitCallback(string status)
    {
        Log.Info($"-------------------status={status}");
        Log.Info(status == "yes" ? "------------channel 初始化成功" : "------------channel 初始化失败");
    }

    public void GetUserAge(string userAge) => Log.Info($"------------当前用户年龄{userAge}");

    public void GetUserId(string userId) { }

    public void Finsh(string message) { }
}
