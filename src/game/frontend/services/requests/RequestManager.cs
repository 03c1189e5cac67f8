namespace Pool.Frontend;

/// <summary>Chooses the request module. It announces on the event bus when it is open, never within <see cref="Init"/>.</summary>
public static class RequestManager
{
    static RequestManager() => Statics.OnReset(() => request = null);

    public static RequestModuleBase? request { get; private set; }

    public static void Init(CommucationMode mode)
    {
        request = mode switch
        {
            CommucationMode.Local => LocalRequestModule.Instance,
            CommucationMode.RemoteDev => Remote(AppSettings.Current.RequestDevUrl),
            CommucationMode.RemoteProd => Remote(AppSettings.Current.RequestProdUrl),
            _ => throw new ArgumentException("通信模式错误，请核对 RequestManager.Init 方法参数"),
        };
        request.Init();
    }

    static WebSocketRequestModule Remote(string url)
    {
        WebSocketRequestModule.Instance.webSocketUrl = url;
        return WebSocketRequestModule.Instance;
    }
}
