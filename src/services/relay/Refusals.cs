/*
 * Fixed answers for requests that the relay turns down, each a code with a text. RoomDesk and
 * RelayRoom return them in place of a result, before they have changed any room or search, and
 * RelayServer puts NotAdmitted into its welcome.
 */
namespace Pool.Services.Relay;

/// <summary>The relay's ways of saying no.</summary>
static class Refusals
{
    /// <summary>
    /// Covers a wrong id or key, a ticket that fits no open session, and a first packet without a
    /// hello.
    /// </summary>
    public static readonly BattleResponse NotAdmitted = new(BattleResponse.NotAdmitted, "Wrong game id or key, or too late.");
    public static readonly BattleResponse BadRequest = new(BattleResponse.BadRequest, "The request makes no sense.");
    public static readonly BattleResponse Busy = new(20010, "The player is in a room or a search already.");
    /// <summary>
    /// RoomDesk's fallback for a player without a room, even when the request is of an unknown
    /// kind.
    /// </summary>
    public static readonly BattleResponse NotInRoom = new(BattleResponse.NotInRoom, "The player is in no room.");
    public static readonly BattleResponse NoSuchRoom = new(20012, "There is no such room.");
    public static readonly BattleResponse RoomFull = new(20013, "The room is full.");
    public static readonly BattleResponse NotOwner = new(20014, "Only the room's owner may do that.");
    public static readonly BattleResponse NoSuchPlayer = new(20015, "No such player is in the room.");
    public static readonly BattleResponse NotSearching = new(30001, "The player is not searching.");
    public static readonly BattleResponse NoFrameSync = new(40001, "Frame sync has not been started.");
    public static readonly BattleResponse FrameFull = new(40002, "The player has sent too much for one frame.");
}
