using System.Security.Cryptography;
using System.Text;

namespace Pool.Services.Relay;

/// <summary>Everyone who is logged in, and everything that they do, under one lock.</summary>
sealed class Lobby(RelayOptions options)
{
    readonly Lock gate = new();
    readonly List<Player> players = [];
    readonly RoomDesk desk = new(options.Time);

    /// <summary>
    /// The session that a hello begins or takes up, or none if it is refused. Only a ticket reaches an earlier session:
    /// an open id is six digits that anyone can claim.
    /// </summary>
    public Player? Admit(BattleHello hello)
    {
        if (!(Matches(hello.Login.GameId, options.GameId) & Matches(hello.Login.GameKey, options.GameKey)))
        {
            options.Log("Refused a login: wrong game id or key");
            return null;
        }

        lock (gate)
        {
            if (hello.Ticket.Length > 0)
            {
                return players.Find(known => !known.Line.IsClosed && Matches(hello.Ticket, known.Ticket));
            }

            var player = new Player(gate, desk.Answer) { AwaySince = options.Time.GetTimestamp() };
            players.Add(player);
            return player;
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
            players.FindAll(IsGone).ForEach(Forget);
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
        players.Remove(player);
        options.Log($"{player.Id} is gone");
    }
}
