namespace Pool.Services;

/// <summary>The battle service's answer to a request.</summary>
public sealed record BattleResponse(int Code, string Message = "")
{
    public const int Success = 0;
    public const int NotAdmitted = 10001;
    public const int BadRequest = 10002;
    public const int NotInRoom = 20011;

    /// <summary>The request never got an answer from the service.</summary>
    public const int Unreachable = 90001;

    public static readonly BattleResponse Ok = new(Success);

    /// <summary>The room that was created, joined or asked about.</summary>
    public RoomInfo? Room { get; init; }

    /// <summary>A page of the room list.</summary>
    public IReadOnlyList<RoomInfo> Rooms { get; init; } = [];

    public bool IsOk => Code == Success;

    public bool IsOkOrNotInRoom => Code is Success or NotInRoom;
}
