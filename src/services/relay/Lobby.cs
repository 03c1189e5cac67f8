using System.Security.Cryptography;
using System.Text;

namespace Pool.Services.Relay;

/// <summary>Everyone who is logged in, and everything that they do, under one lock.</summary>
sealed class Lobby(RelayOptions options)
{
    readonly Lock gate = new();
    readonly Dictionary<string, Player> playersByOpenId = [];
    readonly RoomDesk desk = new(options.Time);

    /// <summary>The session that a hello begins or takes up, or none if it is refused.</summary>
    public Player? Admit(BattleHello hello)
    {
        if (!(Matches(hello.Login.GameId, options.GameId) & Matches(hello.Login.GameKey, options.GameKey)))
        {
            options.Log("Refused a login: wrong game id or key");
            return null;
        }

        lock (gate)
        {
            var known = playersByOpenId.GetValueOrDefault(hello.Login.OpenId);
            if (hello.Ticket.Length > 0)
            {
                return known is { Line.IsClosed: false } && Matches(hello.Ticket, known.Ticket) ? known : null;
            }

            // A game that has started anew knows nothing of the match that it was in.
            if (known != null)
            {
                Forget(known);
            }

            var player = new Player(hello.Login.OpenId, gate, desk.Answer) { AwaySince = options.Time.GetTimestamp() };
            return playersByOpenId[player.OpenId] = player;
        }
    }

    /// <summary>Tells the player's room if it has dropped or come back.</summary>
    public void NoteConnection(Player player)
    {
        lock (gate)
        {
            bool isHere = player.Line.IsConnected;
            if (isHere == (player.AwaySince == null))
            {
                return;
            }

            player.AwaySince = isHere ? null : options.Time.GetTimestamp();
            int state = isHere ? PlayerNetworkStateBroadcast.CommonOnline : PlayerNetworkStateBroadcast.CommonOffline;
            player.Room?.Tell(new PlayerNetworkStateBroadcast(player.Id, state), except: player);
            options.Log($"{player.Id} has {(isHere ? "connected" : "dropped")}");
        }
    }

    public void Tick()
    {
        lock (gate)
        {
            playersByOpenId.Values.Where(IsGone).ToList().ForEach(Forget);
            desk.Tick();
        }
    }

    static bool Matches(string given, string secret) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(secret));

    bool IsGone(Player player) =>
        player.Line.IsClosed || (player.AwaySince is { } since && options.Time.GetElapsedTime(since) > options.Grace);

    void Forget(Player player)
    {
        player.Line.Close();
        desk.Release(player);
        playersByOpenId.Remove(player.OpenId);
        options.Log($"{player.Id} is gone");
    }
}
