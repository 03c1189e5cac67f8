/*
 * Keeps a WebSocketClient connected to webSocketUrl and passes its messages to Deliver, which
 * raises the update events. CreateWebSocket drops the previous client and both timers, then wires
 * up a new client; a close or an error sets a timer that calls CreateWebSocket again. The cycle
 * runs until CancelReconnect stops a pending attempt or HangUp ends it on quit or destruction. The
 * address must be set before Init.
 */
using System.Net.WebSockets;
using System.Text;

namespace Pool.Frontend;

/// <summary>Sends bare routes to a WebSocket server, which answers in the local module's form. It reconnects by itself.</summary>
public sealed class WebSocketRequestModule : RequestModuleBase
{
    const float HeartbeatSeconds = 5;
    const float ReconnectSeconds = 5;

    uint? heartbeat;
    uint? reconnection;

    public static WebSocketRequestModule Instance => ManagerSingleton<WebSocketRequestModule>.Instance;

    /// <summary>A reconnection is pending.</summary>
    public bool lockReconnect => reconnection != null;

    public override void Init()
    {
        Log.Warning("[Notice: You Are Using WebSocketRequestModule Script. Please Ensure Your WebSocket Server Is Running And "
            + "Modify WebSocket URL Param. If You Wanna Storage Data Locally, Please Use LocalRequestModule.]");
        CreateWebSocket();
    }

    public override void UpdateCoin(long amount) => SendRequest(RequestEvent.UpdateCoin);

    public override void UpdateTest(long amount) => SendRequest(RequestEvent.UpdateTest);

    /// <summary>
    /// Does nothing before the first client exists; after that, the client drops texts while its
    /// connection is not open.
    /// </summary>
    public void SendRequest(string text) => webSocket?.SendText(text);

    public void CancelReconnect() => Cancel(ref reconnection);

    public void CancelHeartPing() => Cancel(ref heartbeat);

    protected override void OnQuit() => HangUp();

    protected override void OnDestroy() => HangUp();

    /// <summary>
    /// Clears the field along with the timer, because lockReconnect takes a non-null id for a
    /// pending reconnection.
    /// </summary>
    static void Cancel(ref uint? timer)
    {
        if (timer is { } id)
        {
            Timer.ClearTimeout(id);
            timer = null;
        }
    }

    void HangUp()
    {
        CancelReconnect();
        CancelHeartPing();
        webSocket?.Dispose();
    }

    void CreateWebSocket()
    {
        // Besides silencing the old client, this clears the id of the reconnection timer that has
        // just fired. If the id stayed, lockReconnect would remain true and the next Reconnect
        // would do nothing.
        HangUp();
        // An empty, relative or http address gets no client but is tried again after the delay, so
        // an address corrected meanwhile is picked up.
        if (!Uri.TryCreate(webSocketUrl, UriKind.Absolute, out var url) || url.Scheme is not ("ws" or "wss"))
        {
            Log.Info($"websocket连接异常:\"{webSocketUrl}\" is no WebSocket address");
            Reconnect();
            return;
        }

        webSocket = new WebSocketClient(url);
        // The handlers are attached before Connect starts, so that no event can be raised unheard.
        webSocket.Opened += OnOpen;
        webSocket.Received += OnMessage;
        webSocket.Failed += OnError;
        webSocket.Closed += OnClose;
        webSocket.Connect().Forget();
    }

    void OnOpen()
    {
        Log.Info("Request Connection open");
        RestartHeartbeat();
        EventCenter.Broadcast(CustomEventType.WebSocketOpen);
    }

    void OnClose(WebSocketCloseStatus? code)
    {
        Log.Info("Request Connection close");
        // The timer is set before the broadcast, so a listener already sees lockReconnect as true
        // and can call CancelReconnect.
        Reconnect();
        EventCenter.Broadcast(CustomEventType.WebSocketClose);
    }

    void OnError(string error)
    {
        Log.Info($"Request Connection error {error}: ");
        Reconnect();
        EventCenter.Broadcast(CustomEventType.WebSocketError);
    }

    void OnMessage(byte[] bytes)
    {
        string message = Encoding.UTF8.GetString(bytes);
        Log.Info($"Received OnMessage! ({bytes.Length} bytes) {message}");
        // A message of whatever content shows that the connection works, so it postpones the
        // heartbeat and calls off a pending reconnection even if Deliver finds no route in it.
        RestartHeartbeat();
        CancelReconnect();
        Deliver(message);
    }

    /// <summary>
    /// Each opening or message starts the wait anew, so "hb" goes out only after five seconds
    /// without either.
    /// </summary>
    void RestartHeartbeat()
    {
        CancelHeartPing();
        heartbeat = Timer.SetTimeout(() => SendRequest("hb"), HeartbeatSeconds);
    }

    void Reconnect()
    {
        // One connection can report several failures, for instance from a send and from the
        // receive loop. The first sets the timer and the others leave it running.
        if (!lockReconnect)
        {
            Log.Info("5秒后重连websocket");
            reconnection = Timer.SetTimeout(CreateWebSocket, ReconnectSeconds);
        }
    }
}
