namespace Pool.Frontend;

/// <summary>The game's way to the channel. Off Android there is none, and every step succeeds before the call returns.</summary>
public sealed class ChannelManager : Singleton<ChannelManager>
{
    static ChannelAPI? Api => DeviceServices.IsAndroid ? ChannelAPI.Instance : null;

    public void init(ChannelState? callback)
    {
        if (Api is { } api)
        {
            api.init(callback);
            return;
        }

        Log.Info("------------------sss");
        callback?.Invoke(ChannelAPI.code01, "");
    }

    public void login(ChannelState? callback)
    {
        if (Api is { } api)
        {
            api.login(callback);
            return;
        }

        Log.Info("------------------sss");
        callback?.Invoke(ChannelAPI.code03, "");
    }

    public void RealName(ChannelState? callback)
    {
        if (Api is { } api)
        {
            api.RealName(callback);
            return;
        }

        callback?.Invoke(ChannelAPI.code07, "");
    }

    public void createRole() => Api?.createRole();

    public void enterGame() => Api?.enterGame();

    public void updateRole() => Api?.updateRole();

    public void logout(ChannelState? callback) => Api?.logout(callback);

    /// <summary>Runs <paramref name="exit"/>, unless the channel has a dialog of its own: that answers the callback.</summary>
    public void exitGame(Action? exit, ChannelState? callback)
    {
        Log.Info("-------------退出游戏");
        if (Api is { } api)
        {
            api.exitGame(exit, callback);
            return;
        }

        Log.Info("-------------退出游戏---自己的退出");
        exit?.Invoke();
    }
}
