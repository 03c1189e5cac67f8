/*
 * Plays the server's part inside the process: an update is serialised with its route and amount
 * and goes through OnMessage to Deliver, which parses it and raises the matching event. This
 * happens before UpdateCoin or UpdateTest returns, so listeners must have subscribed by then. Only
 * the opening is delayed, by localMockWebSocketDelay.
 */
using System.Text.Json;

namespace Pool.Frontend;

/// <summary>Answers every request itself, by handing the message back.</summary>
public sealed class LocalRequestModule : RequestModuleBase
{
    /// <summary>Milliseconds until the module reports that it is open.</summary>
    public int localMockWebSocketDelay;

    public static LocalRequestModule Instance => ManagerSingleton<LocalRequestModule>.Instance;

    public override void Init()
    {
        Log.Warning("[Notice: You Are Using LocalRequestModule Script. If You Wanna Storage Data Remotely, "
            + "Please Use WebSocketRequestModule. Please Ensure Your WebSocket Server Is Running.]");
        AnnounceOpen().Forget();
    }

    public override void UpdateCoin(long amount) =>
        OnMessage(JsonSerializer.Serialize(new IRequestEvent.IUpdateCoin(RequestEvent.UpdateCoin, amount)));

    public override void UpdateTest(long amount) =>
        OnMessage(JsonSerializer.Serialize(new IRequestEvent.IUpdateTest(RequestEvent.UpdateTest, amount)));

    public void OnMessage(string message) => Deliver(message);

    async Task AnnounceOpen()
    {
        // The cast makes this a float division: 500 ms gives 0.5 s, where whole numbers would give
        // 0.
        await this.WaitSeconds((float)localMockWebSocketDelay / TimeSpan.MillisecondsPerSecond);
        EventCenter.Broadcast(CustomEventType.WebSocketOpen);
    }
}
