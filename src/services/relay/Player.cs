using System.Security.Cryptography;

namespace Pool.Services.Relay;

/// <summary>One player's session, from its login until it is gone for good.</summary>
sealed class Player
{
    readonly Func<Player, BattleRequest, BattleResponse> answer;

    public Player(Lock gate, Func<Player, BattleRequest, BattleResponse> answer)
    {
        this.answer = answer;
        Line = new BattleLine(gate, BattleWire.LargestRequestBytes, Serve);
    }

    /// <summary>What others know the player by. It tells them nothing with which to log in as this player.</summary>
    public string Id { get; } = RandomNumberGenerator.GetHexString(12, lowercase: true);

    /// <summary>The secret with which a new connection takes up this session.</summary>
    public string Ticket { get; } = RandomNumberGenerator.GetHexString(32);

    public BattleLine Line { get; }

    /// <summary>A timestamp; none while connected.</summary>
    public long? AwaySince { get; set; }

    public PlayerDescription Description { get; set; } = new("", 0, "");

    public RelayRoom? Room { get; set; }

    public RoomPlayer Seat => new(Id, Description.Name, Description.CustomStatus, Description.CustomProfile);

    public void Tell(BattleBroadcast news) => Line.Send(new BattlePacket { Broadcast = news });

    void Serve(BattlePacket packet)
    {
        if (packet.Request is { } request)
        {
            Line.Send(new BattlePacket { Response = answer(this, request) });
        }
    }
}
