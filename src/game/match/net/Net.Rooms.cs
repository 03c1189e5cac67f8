/*
 * Creates, joins, leaves and changes rooms, and searches for opponents. Enter and Exit keep Room
 * in step with the service's answers, while the other requests leave it alone and rely on
 * broadcasts to update it. The Match methods go through Search, which marks a search as running;
 * EndSearch clears the mark when a match or a cancellation is broadcast. MatchPlayers is the one
 * request here that sends the player's full profile; the others describe the player with an empty
 * one.
 */
using Pool.Services;

namespace PoolGame.Networking;

// Rooms, and being matched into one.
public sealed partial class Net
{
    private const string RoomType = "1V1";
    private const int RoomSize = 2;

    /// <summary>What is being matched ("players", "group" or "room"), or nothing while no search is on.</summary>
    private string? search;

    /// <summary>
    /// False as well before InitRoom has made the Room object.
    /// </summary>
    private bool IsInRoom => Room is { IsInRoom: true };

    public async Task<BattleResponse> CreatePvpRoom(bool isPrivate)
    {
        var request = new CreateRoomRequest("Room Name", RoomSize, RoomType, isPrivate, "", DescribeSelf());
        BattleResponse answer = await Enter(request);
        return Report(answer, $"Room created: {Describe(answer.Room)}", "Failed to create room", Log.Warning);
    }

    public async Task<BattleResponse> JoinRoom(string roomId)
    {
        // Outside a room this answers Ok without asking the service, so joining goes straight on.
        BattleResponse answer = await LeaveRoom();
        if (!answer.IsOk)
        {
            Log.Info(Tag + "Player failed to leave current room and can not join a new room");
            return answer;
        }

        answer = await Enter(new JoinRoomRequest(roomId, DescribeSelf()));
        return Report(answer, $"{Tag}Joined room {Describe(answer.Room)}", Tag + "Failed to join room");
    }

    public Task<BattleResponse> LeaveRoom() => Exit(new LeaveRoomRequest(), "Left room", "Failed to leave room");

    public Task<BattleResponse> DismissRoom() => Exit(new DismissRoomRequest(), "Dismissed room", "Failed to Dismiss room");

    /// <summary>
    /// A success does not touch Room; the player disappears from it when the room's news reaches
    /// UpdateRoom.
    /// </summary>
    public Task<BattleResponse> RemovePlayer(string playerId) =>
        Request(new RemovePlayerRequest(playerId), $"Removed player {playerId}", "Failed to remove player");

    public Task<BattleResponse> ChangeRoom(string roomName, string ownerId, bool isPrivate, string customProperties) => Request(
        new ChangeRoomRequest(roomName, ownerId, isPrivate, customProperties), "Changed room info", "Failed to change room info");

    public Task<BattleResponse> ChangePlayerStatus(ulong status) =>
        Request(new ChangePlayerStatusRequest(status), "Changed custom player status", "Failed to change custom player status");

    public Task<BattleResponse> ChangePlayerProfile(string profile) =>
        Request(new ChangePlayerProfileRequest(profile), "Changed player profile", "Failed to change player profile");

    public Task<BattleResponse> GetRoomList(int page, int pageSize) =>
        Request(new GetRoomListRequest(page, pageSize), "Got room list", "Failed to get room list");

    /// <summary>
    /// Only returns the answer. Unlike InitRoom, it does not store the room.
    /// </summary>
    public Task<BattleResponse> GetMyRoom() => Request(new GetMyRoomRequest(), "Got my room info", "Failed to get my room info");

    public Task<BattleResponse> GetRoomById(string roomId) =>
        Request(new GetRoomByIdRequest(roomId), "Got my room by id", "Failed to get room by id");

    /// <summary>Starts looking for an opponent. The match itself comes later, as <see cref="OnMatch"/>.</summary>
    public async Task<BattleResponse> MatchPlayers(string matchCode) =>
        await Search("players", new MatchPlayersRequest(matchCode, DescribeSelf(await PlayerProfile.WriteOwn()), []));

    public Task<BattleResponse> MatchGroup(string matchCode) =>
        Search("group", new MatchGroupRequest(matchCode, [DescribeSelf()], [new MatchAttribute("TestAttributesName", 123)]));

    public Task<BattleResponse> MatchRoom() => Search("room", new MatchRoomRequest(RoomSize, RoomType, DescribeSelf()));

    /// <summary>
    /// Leaves search set until the cancellation is broadcast, so a match that comes in between is
    /// still announced.
    /// </summary>
    public Task<BattleResponse> CancelMatch() =>
        Request(new CancelMatchRequest(), "Canceled match room", "Failed to cancel match room");

    private async Task<BattleResponse> Search(string kind, BattleRequest request)
    {
        // Listen before asking: with an opponent already waiting, the match can arrive ahead of the answer.
        bool wasSearching = search is not null;
        search = kind;
        BattleResponse answer = await Request(request, $"Started match {kind}", $"Failed to start match {kind}");
        // A refused request must not end a search that was already on. If "players" is running and
        // "room" is refused, search stays set and the match for the players is still announced;
        // the text itself only goes into the log.
        if (!answer.IsOk && !wasSearching)
        {
            search = null;
        }

        return answer;
    }

    /// <summary>
    /// Uses Send rather than Request, so that the callers can log the room they got. After a
    /// failure RoomInfo keeps its value.
    /// </summary>
    private async Task<BattleResponse> Enter(BattleRequest request)
    {
        BattleResponse answer = await Send(request);
        if (answer.IsOk)
        {
            Room?.RoomInfo = answer.Room;
        }

        return answer;
    }

    private async Task<BattleResponse> Exit(BattleRequest request, string success, string failure)
    {
        // Being outside already counts as success, which makes leaving twice harmless.
        if (!IsInRoom)
        {
            Log.Info($"{Tag}Player not in room, {success.ToLowerInvariant()}");
            return BattleResponse.Ok;
        }

        BattleResponse answer = await Request(request, success, failure);
        // "Not in room" means that the service has no room for us either, so ours is cleared too.
        // After any other failure we may still be in it, and RoomInfo stays. The caller gets the
        // answer unchanged in both cases.
        if (answer.IsOkOrNotInRoom)
        {
            Room?.RoomInfo = null;
        }

        return answer;
    }
}
