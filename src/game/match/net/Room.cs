using Pool.Services;

namespace PoolGame.Networking;

/// <summary>The room that the player is in, if any, as the battle service last described it.</summary>
public sealed class Room
{
    public RoomInfo? RoomInfo { get; internal set; }

    public bool IsInRoom => RoomInfo is not null;
}
