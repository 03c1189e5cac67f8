namespace Pool.Services;

/// <summary>Something that the battle service tells a player without being asked.</summary>
public abstract record BattleBroadcast;

/// <summary>A search has ended, and the player is now in this room.</summary>
public sealed record MatchBroadcast(RoomInfo Room) : BattleBroadcast;

public sealed record CancelMatchBroadcast : BattleBroadcast;

/// <summary>What the room's players sent since the last frame, the receiver's own items included.</summary>
public sealed record FrameBroadcast(IReadOnlyList<FrameItem> Items) : BattleBroadcast;

/// <summary>The timestamp is the Unix millisecond at which the service took it from the sender.</summary>
public sealed record FrameItem(string PlayerId, string Data, long Timestamp);

public sealed record ClientMessageBroadcast(string SenderId, string Text) : BattleBroadcast;

public sealed record ServerMessageBroadcast(string Text) : BattleBroadcast;

/// <summary>A player's connection, possibly the receiver's own, has dropped or come back.</summary>
public sealed record PlayerNetworkStateBroadcast(string ChangePlayerId, int NetworkState) : BattleBroadcast
{
    public const int CommonOffline = 0;
    public const int CommonOnline = 1;
}

/// <summary>Our own connection has dropped for good. The service has forgotten us, our room and our search.</summary>
public sealed record ConnectionLostBroadcast : BattleBroadcast;

/// <summary>News of the receiver's room, with the room as it is afterwards.</summary>
public abstract record RoomBroadcast(RoomInfo Room) : BattleBroadcast;

public sealed record StartFrameSyncBroadcast(RoomInfo Room) : RoomBroadcast(Room);

public sealed record StopFrameSyncBroadcast(RoomInfo Room) : RoomBroadcast(Room);

public sealed record JoinRoomBroadcast(RoomInfo Room, string PlayerId) : RoomBroadcast(Room);

public sealed record LeaveRoomBroadcast(RoomInfo Room, string PlayerId) : RoomBroadcast(Room);

public sealed record RemovePlayerBroadcast(RoomInfo Room, string PlayerId) : RoomBroadcast(Room);

public sealed record DismissRoomBroadcast(RoomInfo Room) : RoomBroadcast(Room);

public sealed record ChangeRoomBroadcast(RoomInfo Room) : RoomBroadcast(Room);

public sealed record PlayerStatusBroadcast(RoomInfo Room, string PlayerId) : RoomBroadcast(Room);

public sealed record PlayerProfileBroadcast(RoomInfo Room, string PlayerId) : RoomBroadcast(Room);
