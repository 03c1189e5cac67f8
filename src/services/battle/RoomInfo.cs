namespace Pool.Services;

/// <summary>A room as it was at one moment. <paramref name="Owner"/> is the id of one of its players.</summary>
public sealed record RoomInfo(string Id, string Name, string Owner, IReadOnlyList<RoomPlayer> Players)
{
    public string Type { get; init; } = "";

    public int MaxPlayers { get; init; }

    public bool IsPrivate { get; init; }

    public string CustomProperties { get; init; } = "";
}

/// <summary>A player in a room. The status and the profile are the game's; the service only passes them on.</summary>
public sealed record RoomPlayer(string Id, string Name, ulong CustomStatus, string CustomProfile);
