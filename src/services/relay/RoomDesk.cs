/*
 * Answers every request that a player sends: it handles rooms and searches itself and passes the
 * rest to the player's room. Enter guards every way in, so that a player is in one room or one
 * search at most. A search only waits in the list; Tick later pairs those with the same rule and
 * opens a room for them. Tick also sweeps out empty rooms and sends the frames. The lists have no
 * lock of their own and rely on the Lobby's.
 */
using System.Security.Cryptography;

namespace Pool.Services.Relay;

/// <summary>Keeps the rooms, and gets players into them: by their id, or by pairing two who search alike.</summary>
sealed class RoomDesk(TimeProvider time)
{
    const int Pair = 2;
    const int LargestRoom = 8;
    const int LongestPage = 20;
    const int RoomIdLength = 6;

    readonly List<RelayRoom> rooms = [];
    /// <summary>
    /// In order of arrival. The rule is a match code or a room type, compared as plain text, so
    /// different kinds of request can be paired if their texts are equal.
    /// </summary>
    readonly List<(Player Player, string Rule)> searches = [];

    /// <summary>
    /// Only a group of one and a room for two can be searched for. The patterns with those limits
    /// must stand before the plain ones, which refuse all other sizes.
    /// </summary>
    public BattleResponse Answer(Player sender, BattleRequest request) => request switch
    {
        GetRoomListRequest list => List(list.Page, list.PageSize),
        GetRoomByIdRequest query => Find(query.RoomId) is { } room ? Describe(room) : Refusals.NoSuchRoom,
        CancelMatchRequest => CancelSearch(sender),
        CreateRoomRequest create => Enter(sender, create.Player, () => Create(sender, create)),
        JoinRoomRequest join => Enter(sender, join.Player, () => Join(sender, Find(join.RoomId))),
        MatchPlayersRequest match => Enter(sender, match.Player, () => Search(sender, match.MatchCode)),
        MatchGroupRequest { Players: [{ } only] } match => Enter(sender, only, () => Search(sender, match.MatchCode)),
        MatchRoomRequest { MaxPlayers: Pair } match => Enter(sender, match.Player, () => Search(sender, match.RoomType)),
        MatchGroupRequest or MatchRoomRequest => Refusals.BadRequest,
        _ => sender.Room?.Answer(sender, request) ?? Refusals.NotInRoom,
    };

    public void Release(Player player)
    {
        EndSearch(player);
        player.Room?.Leave(player);
    }

    public void Tick()
    {
        // Rooms empty themselves without telling the desk, so they are removed here. Until then
        // Find and List pass over them.
        rooms.RemoveAll(room => room.IsEmpty);
        rooms.ForEach(room => room.SendFrame());
        // ToLookup takes its copy at once, so Match may remove searches during the loop. A player
        // who has dropped keeps its place but is not paired until it is back.
        foreach (var alike in searches.Where(search => search.Player.Line.IsConnected).ToLookup(search => search.Rule))
        {
            // Of five alike, A to E, A meets B and C meets D, while E waits for a later tick.
            foreach (var pair in alike.Select(search => search.Player).Chunk(Pair).Where(chunk => chunk.Length == Pair))
            {
                Match(pair, alike.Key);
            }
        }
    }

    static BattleResponse Describe(RelayRoom room) => BattleResponse.Ok with { Room = room.Info };

    static BattleResponse Join(Player player, RelayRoom? room)
    {
        if (room == null || room.IsFull)
        {
            return room == null ? Refusals.NoSuchRoom : Refusals.RoomFull;
        }

        // Seated first, so that the news shows the new player and reaches it as well.
        room.Seat(player);
        room.Tell(new JoinRoomBroadcast(room.Info, player.Id));
        return Describe(room);
    }

    RelayRoom? Find(string id) => rooms.Find(room => room.Id == id && !room.IsEmpty);

    BattleResponse List(int page, int size)
    {
        if (page < 1 || size is < 1 or > LongestPage)
        {
            return Refusals.BadRequest;
        }

        // Private rooms are only left out of the list; Find still reaches them by id.
        var listed = rooms.Where(room => !room.IsEmpty).Select(room => room.Info).Where(info => !info.IsPrivate);
        // Pages count from 1. With 45 rooms and a size of 20, page 3 holds five and page 4 is
        // empty, not an error.
        return BattleResponse.Ok with { Rooms = listed.Chunk(size).ElementAtOrDefault(page - 1) ?? [] };
    }

    /// <summary>
    /// The way in is passed as a function, so nothing is created or queued for a player who is
    /// busy.
    /// </summary>
    BattleResponse Enter(Player player, PlayerDescription description, Func<BattleResponse> enter)
    {
        if (player.Room != null || searches.Exists(search => search.Player == player))
        {
            return Refusals.Busy;
        }

        // Set only after the check, or a refused request would change how the player appears in
        // its present room.
        player.Description = description;
        return enter();
    }

    BattleResponse Create(Player owner, CreateRoomRequest wish)
    {
        if (wish.MaxPlayers is < 1 or > LargestRoom)
        {
            return Refusals.BadRequest;
        }

        var info = NewRoom(wish.Name, wish.RoomType, wish.MaxPlayers);
        return Describe(Open(info with { IsPrivate = wish.IsPrivate, CustomProperties = wish.CustomProperties }, owner));
    }

    BattleResponse Search(Player player, string rule)
    {
        // Ok means only that the search has begun. The MatchBroadcast follows from a later tick.
        searches.Add((player, rule));
        return BattleResponse.Ok;
    }

    bool EndSearch(Player player) => searches.RemoveAll(search => search.Player == player) > 0;

    BattleResponse CancelSearch(Player player)
    {
        if (!EndSearch(player))
        {
            return Refusals.NotSearching;
        }

        player.Tell(new CancelMatchBroadcast());
        return BattleResponse.Ok;
    }

    void Match(Player[] pair, string rule)
    {
        // Both searches must end as the room opens, or the two would be paired again at the next
        // tick.
        searches.RemoveAll(search => pair.Contains(search.Player));
        // Private, so that the room isn't listed. The one who searched first is seated first and
        // so owns it.
        var room = Open(NewRoom("Match", rule, Pair) with { IsPrivate = true }, pair);
        room.Tell(new MatchBroadcast(room.Info));
    }

    RoomInfo NewRoom(string name, string type, int seats)
    {
        string id;
        // Draws again while a room in use has the id.
        do
        {
            id = RandomNumberGenerator.GetString("0123456789", RoomIdLength);
        }
        while (Find(id) != null);

        return new RoomInfo(id, name, Owner: "", Players: []) { Type = type, MaxPlayers = seats };
    }

    RelayRoom Open(RoomInfo info, params Player[] players)
    {
        var room = new RelayRoom(info, time);
        // Seats in the order given, which decides the owner that NewRoom left blank.
        Array.ForEach(players, room.Seat);
        rooms.Add(room);
        return room;
    }
}
