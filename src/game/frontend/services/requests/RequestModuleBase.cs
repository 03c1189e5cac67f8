using System.Text.Json;

namespace Pool.Frontend;

/// <summary>Takes requests for player data, and raises an event with the amount of each answer.</summary>
public abstract class RequestModuleBase : Component
{
    public string webSocketUrl = "";

    protected WebSocketClient? webSocket;

    public event Action<long>? OnUpdateCoin;

    public event Action<long>? OnUpdateTest;

    public abstract void Init();

    public abstract void UpdateCoin(long amount);

    public abstract void UpdateTest(long amount);

    protected void ExcuteUpdateCoin(long amount) => OnUpdateCoin?.Invoke(amount);

    protected void ExcuteUpdateTest(long amount) => OnUpdateTest?.Invoke(amount);

    /// <summary>Raises the event of the route that the message names, if it names one.</summary>
    protected void Deliver(string message)
    {
        try
        {
            if (message.Contains(RequestEvent.UpdateCoin))
            {
                ExcuteUpdateCoin(JsonSerializer.Deserialize<IRequestEvent.IUpdateCoin>(message)!.data);
            }
            else if (message.Contains(RequestEvent.UpdateTest))
            {
                ExcuteUpdateTest(JsonSerializer.Deserialize<IRequestEvent.IUpdateTest>(message)!.data);
            }
        }
        catch (JsonException error)
        {
            Log.Warning($"[{GetType().Name}] Unreadable message: {error.Message}");
        }
    }
}
