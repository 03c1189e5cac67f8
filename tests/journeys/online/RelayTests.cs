/*
 * Tests the relay with real WebSocket clients inside the test process: admission, message order,
 * sessions and malformed input. Client wraps a battle service and queues its broadcasts, so that a
 * test can take them one by one with Next. Seat puts two clients into one room and has to come
 * before anything that needs a room.
 */
using System.Net.WebSockets;
using System.Threading.Channels;
using Pool.Services;

namespace Pool.Journeys;

public class RelayTests
{
    static readonly PlayerDescription Anybody = new("", 0, "");

    [Fact]
    public async Task A_wrong_key_is_refused()
    {
        await using var relay = await TestRelay.Start();
        using var client = new Client();

        Assert.Equal(BattleResponse.NotAdmitted, (await client.Connect(relay.Address, "a", key: "guess")).Code);
        // A refused login leaves no connection, so a later request fails as unreachable.
        Assert.Equal(BattleResponse.Unreachable, (await client.Service.Send(new GetMyRoomRequest())).Code);
    }

    [Fact]
    public async Task Messages_arrive_once_and_in_order_across_a_reconnection()
    {
        await using var relay = await TestRelay.Start();
        using Client steady = new(), shaky = new();
        await Seat(steady, relay.Address, shaky, relay.AddressByCable);

        var answers = new List<Task<BattleResponse>>();
        for (int i = 0; i < 100; i++)
        {
            // The requests are not awaited, so some may still be under way when the cable is
            // pulled after the 51st message.
            answers.Add(shaky.Service.Send(new SendToClientRequest($"{i}")));
            if (i == 50)
            {
                relay.PullCable();
            }
        }

        foreach (var client in new[] { steady, shaky })
        {
            for (int i = 0; i < answers.Count; i++)
            {
                // Both clients, the sender included, must get every text in sequence. A repeated
                // \"3\" would turn up where \"4\" is expected, and a lost one would bring \"4\"
                // too early.
                Assert.Equal(new ClientMessageBroadcast(shaky.Service.PlayerId, $"{i}"), await client.Next<ClientMessageBroadcast>());
            }
        }

        Assert.All(await Task.WhenAll(answers), answer => Assert.True(answer.IsOk));
    }

    [Fact]
    public async Task Claiming_a_players_open_id_neither_takes_nor_ends_its_session()
    {
        await using var relay = await TestRelay.Start();
        using Client owner = new(), guest = new(), impostor = new();
        await Seat(owner, relay.Address, guest, relay.Address);

        // Logs in with the open id that the owner is already using.
        await impostor.Connect(relay.Address, "owner");

        // The newcomer has a session of its own and is in no room, while the owner's room still
        // has both players.
        Assert.Equal(BattleResponse.NotInRoom, (await impostor.Service.Send(new GetMyRoomRequest())).Code);
        Assert.Equal(2, (await owner.Service.Send(new GetMyRoomRequest())).Room?.Players.Count);
    }

    /// <summary>
    /// The cases are a null text, half of a surrogate pair, a packet without a request, an unknown
    /// request type, and a message one byte over the size limit.
    /// </summary>
    [Theory]
    [InlineData("{\"Request\":{\"$type\":\"SendToClientRequest\",\"Text\":null}}", 1)]
    [InlineData("{\"Request\":{\"$type\":\"SendToClientRequest\",\"Text\":\"\\ud800\"}}", 1)]
    [InlineData("{\"Number\":7}", 1)]
    [InlineData("{\"Request\":{\"$type\":\"Nonsense\"}}", 1)]
    [InlineData(" ", BattleWire.LargestRequestBytes + 1)]
    public async Task A_bad_message_ends_that_connection_alone(string text, int repeats)
    {
        await using var relay = await TestRelay.Start();
        using Client owner = new(), guest = new();
        await Seat(owner, relay.Address, guest, relay.Address);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        using var rogue = new ClientWebSocket { Options = { Proxy = null } };
        await rogue.ConnectAsync(relay.Address, patience.Token);
        var hello = new BattleHello(new BattleLogin(TestRelay.GameId, TestRelay.GameKey, "rogue"), "");
        await BattleWire.Write(rogue, new BattlePacket { Hello = hello }, patience.Token);
        // Takes the answer to the valid login first, so that the later read meets the effect of
        // the bad message.
        await BattleWire.Read(rogue, BattleWire.LargestNewsBytes, patience.Token);

        byte[] bad = System.Text.Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(text, repeats)));
        // Sends raw bytes, as BattleWire.Write takes a packet and could not produce these texts.
        await rogue.SendAsync(bad, WebSocketMessageType.Text, endOfMessage: true, patience.Token);

        await Assert.ThrowsAsync<WebSocketException>(() => BattleWire.Read(rogue, BattleWire.LargestNewsBytes, patience.Token));
        // The guest's refusal must come first, because the owner's dismissal ends the room. Two
        // proper answers show that both sessions and the room outlived the rogue connection.
        Assert.False((await guest.Service.Send(new DismissRoomRequest())).IsOk);
        Assert.True((await owner.Service.Send(new DismissRoomRequest())).IsOk);
    }

    /// <summary>
    /// Both clients connect first, then the guest joins by the id from the owner's reply. Separate
    /// addresses let one of them go through the cable that a test can pull.
    /// </summary>
    static async Task Seat(Client owner, Uri ownersDoor, Client guest, Uri guestsDoor)
    {
        await owner.Connect(ownersDoor, "owner");
        await guest.Connect(guestsDoor, "guest");
        var created = await owner.Service.Send(new CreateRoomRequest("", 2, "", false, "", Anybody));
        Assert.True((await guest.Service.Send(new JoinRoomRequest(created.Room!.Id, Anybody))).IsOk);
    }

    internal sealed class Client : IDisposable
    {
        /// <summary>
        /// Holds broadcasts in order of arrival until a test asks for them. It has no bound, so
        /// TryWrite does not drop any when the test is slow.
        /// </summary>
        readonly Channel<BattleBroadcast> news = Channel.CreateUnbounded<BattleBroadcast>();

        public Client() => Service.Received += broadcast => news.Writer.TryWrite(broadcast);

        public WebSocketBattleService Service { get; } = new();

        public Task<BattleResponse> Connect(Uri address, string openId, string key = TestRelay.GameKey)
        {
            var pause = TimeSpan.FromMilliseconds(50);
            return Service.Connect(new BattleLogin(TestRelay.GameId, key, openId), new($"{address}", 5, pause, pause, pause));
        }

        /// <summary>
        /// Skips broadcasts of other types by calling itself again. The 30 seconds apply to each
        /// broadcast waited for, not to the whole search.
        /// </summary>
        public async Task<T> Next<T>() where T : BattleBroadcast =>
            await news.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(30)) as T ?? await Next<T>();

        public void Dispose() => Service.Dispose();
    }
}
