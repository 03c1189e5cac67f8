using System.Buffers;
using System.Net.WebSockets;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pool.Services;

/// <summary>Packets as JSON text messages. A request or a broadcast names its record in "$type".</summary>
public static class BattleWire
{
    /// <summary>The most that the relay reads as one message.</summary>
    public const int LargestRequestBytes = 16 * 1024;

    /// <summary>The most that a player reads: a page of rooms repeats much of what their players have sent.</summary>
    public const int LargestNewsBytes = 1024 * LargestRequestBytes;

    public static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(2);

    /// <summary>A connection that leaves a hello or a ping unanswered for so long counts as dropped.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// How long a player who has dropped keeps its seat, unless the relay is told otherwise. A player who stays connected is
    /// given as long to answer the other.
    /// </summary>
    public static readonly TimeSpan SeatGrace = TimeSpan.FromSeconds(15);

    static readonly JsonSerializerOptions Json = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ListDerivedRecords } },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static byte[] Encode(BattlePacket packet) => JsonSerializer.SerializeToUtf8Bytes(packet, Json);

    public static Task Write(WebSocket socket, BattlePacket packet, CancellationToken cancel) =>
        socket.SendAsync(Encode(packet), WebSocketMessageType.Text, endOfMessage: true, cancel);

    /// <exception cref="InvalidDataException">The message is too long, or is no packet.</exception>
    public static async Task<BattlePacket> Read(WebSocket socket, int mostBytes, CancellationToken cancel)
    {
        var message = new ArrayBufferWriter<byte>();
        ValueWebSocketReceiveResult part;
        do
        {
            part = await socket.ReceiveAsync(message.GetMemory(), cancel);
            message.Advance(part.Count);
            if (message.WrittenCount > mostBytes)
            {
                throw new InvalidDataException("The message is too long.");
            }
        }
        while (!part.EndOfMessage);

        return part.MessageType == WebSocketMessageType.Close
            ? throw new WebSocketException(WebSocketError.ConnectionClosedPrematurely)
            : Decode(message.WrittenSpan);
    }

    /// <summary>Whether this is one of the ways in which a connection ends, rather than a fault of ours.</summary>
    public static bool EndsConnection(Exception error) =>
        error is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException or InvalidDataException;

    static BattlePacket Decode(ReadOnlySpan<byte> message)
    {
        try
        {
            return JsonSerializer.Deserialize<BattlePacket>(message, Json) ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            throw new InvalidDataException("The message is malformed.");
        }
    }

    static void ListDerivedRecords(JsonTypeInfo info)
    {
        if (info.Type != typeof(BattleRequest) && info.Type != typeof(BattleBroadcast))
        {
            return;
        }

        info.PolymorphismOptions = new();
        foreach (var type in info.Type.Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(info.Type)))
        {
            info.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(type, type.Name));
        }
    }
}
