/*
 * Wraps one ClientWebSocket for the life of one connection. Connect opens it, raises Opened and
 * hands each complete message to Received, until a close frame leads to Closed or a breakdown to
 * Failed. SendText chains each send behind the one before it through the sending task. Dispose
 * clears the events before it frees the socket, so operations that then break off are not
 * reported.
 */
using System.Net.WebSockets;
using System.Text;

namespace Pool.Frontend;

/// <summary>One connection. Used from the main thread, it raises its events there; once disposed it raises none.</summary>
public sealed class WebSocketClient(Uri url) : IDisposable
{
    const int ChunkBytes = 4096;

    readonly ClientWebSocket socket = new();
    Task sending = Task.CompletedTask;
    bool isDisposed;

    public event Action? Opened;

    public event Action<byte[]>? Received;

    public event Action<string>? Failed;

    public event Action<WebSocketCloseStatus?>? Closed;

    /// <summary>Connects, and then receives until the connection ends.</summary>
    public async Task Connect()
    {
        try
        {
            await socket.ConnectAsync(url, CancellationToken.None);
            // Dispose may have run while the connection was being made. The throw ends in the
            // catch below, where Failed is null by then.
            ObjectDisposedException.ThrowIf(isDisposed, this);
            Opened?.Invoke();
            // An empty message is an empty array and keeps the loop going; the null of a close
            // frame ends it.
            while (await NextMessage() is { } message)
            {
                Received?.Invoke(message);
            }

            Closed?.Invoke(socket.CloseStatus);
            // Answers the server's close frame. If that breaks down, Failed follows Closed, so a
            // listener can hear of both.
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
        }
        catch (Exception error) when (IsBreakdown(error))
        {
            Failed?.Invoke(error.Message);
        }
    }

    /// <summary>Texts go out in order; while the connection is not open they are dropped.</summary>
    public void SendText(string text) => sending = SendAfter(sending, text);

    public void Dispose()
    {
        isDisposed = true;
        (Opened, Received, Failed, Closed) = (null, null, null, null);
        socket.Dispose();
    }

    static bool IsBreakdown(Exception error) =>
        error is WebSocketException or ObjectDisposedException or OperationCanceledException;

    async Task<byte[]?> NextMessage()
    {
        using var message = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        WebSocketReceiveResult part;
        // A message may span several reads: 10000 bytes take at least three, such as 4096 + 4096 +
        // 1808.
        do
        {
            part = await socket.ReceiveAsync(chunk, CancellationToken.None);
            message.Write(chunk, 0, part.Count);
        }
        while (!part.EndOfMessage);

        return part.MessageType == WebSocketMessageType.Close ? null : message.ToArray();
    }

    async Task SendAfter(Task earlier, string text)
    {
        // ClientWebSocket permits one outstanding send at a time. A breakdown is caught within
        // each send, so it does not stop the texts queued behind it.
        await earlier;
        try
        {
            if (socket.State == WebSocketState.Open)
            {
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);
            }
        }
        catch (Exception error) when (IsBreakdown(error))
        {
            Failed?.Invoke(error.Message);
        }
    }
}
