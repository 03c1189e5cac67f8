namespace Pool.Services;

/// <summary>Something asked of the battle service. None names its sender, which the service takes from the connection.</summary>
public abstract record BattleRequest;

/// <summary>How a player wants to appear in the room that it enters.</summary>
public sealed record PlayerDescription(string Name, ulong CustomStatus, string CustomProfile);

/// <summary>A figure that a matching rule may pair players by.</summary>
public sealed record MatchAttribute(string Name, int Value);

public sealed record CreateRoomRequest(
    string Name, int MaxPlayers, string RoomType, bool IsPrivate, string CustomProperties, PlayerDescription Player)
    : BattleRequest;

public sealed record JoinRoomRequest(string RoomId, PlayerDescription Player) : BattleRequest;

public sealed record LeaveRoomRequest : BattleRequest;

public sealed record DismissRoomRequest : BattleRequest;

public sealed record RemovePlayerRequest(string PlayerId) : BattleRequest;

public sealed record ChangeRoomRequest(string Name, string Owner, bool IsPrivate, string CustomProperties) : BattleRequest;

public sealed record ChangePlayerStatusRequest(ulong CustomStatus) : BattleRequest;

public sealed record ChangePlayerProfileRequest(string CustomProfile) : BattleRequest;

/// <summary>Pages count from 1.</summary>
public sealed record GetRoomListRequest(int Page, int PageSize) : BattleRequest;

/// <summary>Answered with the player's room, or with <see cref="BattleResponse.NotInRoom"/>.</summary>
public sealed record GetMyRoomRequest : BattleRequest;

public sealed record GetRoomByIdRequest(string RoomId) : BattleRequest;

/// <summary>Like the two below, starts a search that ends in a match broadcast or a cancel broadcast.</summary>
public sealed record MatchPlayersRequest(
    string MatchCode, PlayerDescription Player, IReadOnlyList<MatchAttribute> Attributes) : BattleRequest;

public sealed record MatchGroupRequest(
    string MatchCode, IReadOnlyList<PlayerDescription> Players, IReadOnlyList<MatchAttribute> Attributes) : BattleRequest;

public sealed record MatchRoomRequest(int MaxPlayers, string RoomType, PlayerDescription Player) : BattleRequest;

public sealed record CancelMatchRequest : BattleRequest;

public sealed record StartFrameSyncRequest : BattleRequest;

public sealed record StopFrameSyncRequest : BattleRequest;

/// <summary>Puts an item into the room's next frame.</summary>
public sealed record SendFrameRequest(string Data) : BattleRequest;

/// <summary>Sends a text to the whole room.</summary>
public sealed record SendToClientRequest(string Text) : BattleRequest;
