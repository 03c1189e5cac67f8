/*
 * Runs the relay server in the test process on a free loopback port, with a small TCP forwarder,
 * the cable, as a second way in. Clients dial Address to reach the server directly, or
 * AddressByCable to go through the forwarder. Start brings both up, PullCable cuts the forwarded
 * connections and Die stops the server. DisposeAsync does both and deletes the temporary profiles.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Pool.Framework;
using Pool.Services.Relay;

namespace Pool.Journeys;

/// <summary>The real relay on loopback, with a second door through a cable that a test can pull.</summary>
sealed class TestRelay : IAsyncDisposable
{
    public const string GameId = "billiards";
    public const string GameKey = "key-of-the-tests";

    readonly TcpListener cable = new(IPAddress.Loopback, 0);
    readonly List<TcpClient> plugs = [];
    readonly DirectoryInfo profiles = Directory.CreateTempSubdirectory("billiards-relay-");
    RelayServer? server;

    public Uri Address { get; private set; } = null!;

    /// <summary>
    /// Of use once Start has run: the listener is bound to port 0, and its endpoint names the real
    /// port after it starts.
    /// </summary>
    public Uri AddressByCable => new($"ws://{cable.LocalEndpoint}");

    public static async Task<TestRelay> Start()
    {
        var options = new RelayOptions { GameId = GameId, GameKey = GameKey, EndPoint = new IPEndPoint(IPAddress.Loopback, 0) };
        var relay = new TestRelay { server = await RelayServer.Start(options) };
        relay.Address = relay.server.Address;
        relay.cable.Start();
        // Not awaited, as it loops until disposing the listener makes the pending accept throw. It
        // dials Address, which must be set by then.
        _ = Task.Run(relay.Carry);
        return relay;
    }

    public static AppSettings Settings(Uri address) =>
        new() { BattleDomain = $"{address}", BattleGameId = GameId, BattleGameKey = GameKey, BattleMatchCodeEightBall = "8" };

    /// <summary>A folder with settings that lead to the address.</summary>
    public string NewProfile(Uri address)
    {
        string folder = profiles.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        File.WriteAllText(Path.Join(folder, AppSettings.FileName), JsonSerializer.Serialize(Settings(address)));
        return folder;
    }

    /// <summary>Breaks the connections that go by the cable; new ones get through.</summary>
    public void PullCable()
    {
        lock (plugs)
        {
            plugs.ForEach(plug => plug.Dispose());
        }
    }

    public async Task Die()
    {
        // The exchange hands the server to one caller, so DisposeAsync can follow a test that has
        // already called Die.
        if (Interlocked.Exchange(ref server, null) is { } running)
        {
            await running.DisposeAsync();
        }
    }

    public async ValueTask DisposeAsync()
    {
        cable.Dispose();
        PullCable();
        await Die();
        profiles.Delete(recursive: true);
    }

    async Task Carry()
    {
        while (true)
        {
            var near = await cable.AcceptTcpClientAsync();
            var far = new TcpClient(Address.Host, Address.Port);
            near.NoDelay = far.NoDelay = true;
            // The same lock as in PullCable, so a pull finds both ends of a connection or neither.
            lock (plugs)
            {
                plugs.AddRange(near, far);
                _ = near.GetStream().CopyToAsync(far.GetStream());
                _ = far.GetStream().CopyToAsync(near.GetStream());
            }
        }
    }
}
