/*
 * Holds one room's players and settings, answers what they ask and passes on their news. RoomDesk
 * creates it, seats players and hands it the requests that it doesn't handle itself. The player
 * list and each player's Room must change together, since requests reach the room through
 * Player.Room. While frame sync is on, items gather in nextFrame until RoomDesk's tick sends them
 * as one frame. There is no lock here, so calls must come under the Lobby's.
 */
namespace Pool.Services.Relay;

/// <summary>A room: who is in it, and what its players may ask of it.</summary>
sealed class RelayRoom(RoomInfo info, TimeProvider time)
{
    const int MostItemsPerPlayer = 16;

    readonly List<Player> players = [];
    RoomInfo info = info;

    /// <summary>What has come in since the last frame; none while frame sync is off.</summary>
    List<FrameItem>? nextFrame;

    /// <summary>
    /// The Players within the stored info are not kept up to date. The list is built anew from the
    /// seats at each call, so take Info after a change, not before.
    /// </summary>
    public RoomInfo Info => info with { Players = [.. players.Select(player => player.Seat)] };

    public string Id => info.Id;

    public bool IsEmpty => players.Count == 0;

    public bool IsFull => players.Count >= info.MaxPlayers;

    /// <summary>The first player to be seated owns the room.</summary>
    public void Seat(Player player)
    {
        // Must run before the player is added, while IsEmpty still tells whether this is the
        // first.
        info = IsEmpty ? info with { Owner = player.Id } : info;
        players.Add(player);
        player.Room = this;
    }

    public BattleResponse Leave(Player player) => Unseat(player, after => new LeaveRoomBroadcast(after, player.Id));

    /// <summary>
    /// Without an exception the sender hears its own news too, and before its response, which
    /// Player.Serve sends only after this returns. The result is Ok so that a handler can end with
    /// this call.
    /// </summary>
    public BattleResponse Tell(BattleBroadcast news, Player? except = null)
    {
        foreach (var player in players.Where(player => player != except))
        {
            player.Tell(news);
        }

        return BattleResponse.Ok;
    }

    public void SendFrame()
    {
        // While frame sync is on, a frame goes out at every tick, even with no items in it.
        if (nextFrame != null)
        {
            // The items are copied, because Clear would otherwise empty the packet that is being
            // sent.
            var frame = new BattlePacket { Broadcast = new FrameBroadcast([.. nextFrame]) };
            nextFrame.Clear();
            players.ForEach(player => player.Line.SendIfConnected(frame));
        }
    }

    /// <summary>
    /// The order of the cases matters: those above the owner check are open to every player in the
    /// room, those below only to the owner. An unknown request therefore gets NotOwner from a guest
    /// and BadRequest from the owner.
    /// </summary>
    public BattleResponse Answer(Player sender, BattleRequest request) => request switch
    {
        GetMyRoomRequest => BattleResponse.Ok with { Room = Info },
        LeaveRoomRequest => Leave(sender),
        SendToClientRequest message => Tell(new ClientMessageBroadcast(sender.Id, message.Text)),
        SendFrameRequest item => AddToFrame(sender, item.Data),
        StartFrameSyncRequest => SetFrameSync(isOn: true),
        StopFrameSyncRequest => SetFrameSync(isOn: false),
        ChangePlayerStatusRequest change => ChangeStatus(sender, change.CustomStatus),
        ChangePlayerProfileRequest change => ChangeProfile(sender, change.CustomProfile),
        _ when sender.Id != info.Owner => Refusals.NotOwner,
        DismissRoomRequest => Dismiss(),
        RemovePlayerRequest removal => Remove(removal.PlayerId),
        ChangeRoomRequest change => Change(change),
        _ => Refusals.BadRequest,
    };

    BattleResponse AddToFrame(Player sender, string data)
    {
        if (nextFrame == null)
        {
            return Refusals.NoFrameSync;
        }

        // Checked before each addition, so the count cannot pass 16: the 17th item is refused
        // until SendFrame has cleared the list.
        if (nextFrame.Count(item => item.PlayerId == sender.Id) == MostItemsPerPlayer)
        {
            return Refusals.FrameFull;
        }

        nextFrame.Add(new FrameItem(sender.Id, data, time.GetUtcNow().ToUnixTimeMilliseconds()));
        return BattleResponse.Ok;
    }

    BattleResponse SetFrameSync(bool isOn)
    {
        // Starting again while frame sync is on keeps the items already gathered. Stopping drops
        // those not yet sent.
        nextFrame = isOn ? nextFrame ?? [] : null;
        return Tell(isOn ? new StartFrameSyncBroadcast(Info) : new StopFrameSyncBroadcast(Info));
    }

    BattleResponse ChangeStatus(Player player, ulong status)
    {
        player.Description = player.Description with { CustomStatus = status };
        return Tell(new PlayerStatusBroadcast(Info, player.Id));
    }

    BattleResponse ChangeProfile(Player player, string profile)
    {
        player.Description = player.Description with { CustomProfile = profile };
        return Tell(new PlayerProfileBroadcast(Info, player.Id));
    }

    BattleResponse Change(ChangeRoomRequest change)
    {
        // The owner must be seated, or nobody could pass the owner check in Answer. An owner who
        // only wants to change the settings names itself.
        if (!players.Exists(player => player.Id == change.Owner))
        {
            return Refusals.NoSuchPlayer;
        }

        info = info with
        {
            Name = change.Name,
            Owner = change.Owner,
            IsPrivate = change.IsPrivate,
            CustomProperties = change.CustomProperties,
        };
        return Tell(new ChangeRoomBroadcast(Info));
    }

    BattleResponse Dismiss()
    {
        // The news must go out before the list is cleared, or it would reach nobody. The empty
        // room is then hidden by RoomDesk.Find and dropped at the next tick.
        Tell(new DismissRoomBroadcast(Info));
        players.ForEach(player => player.Room = null);
        players.Clear();
        return BattleResponse.Ok;
    }

    BattleResponse Remove(string playerId) => players.Find(player => player.Id == playerId) is { } unwanted
        ? Unseat(unwanted, after => new RemovePlayerBroadcast(after, playerId))
        : Refusals.NoSuchPlayer;

    /// <summary>
    /// The description is passed as a function because Info must be read after the player has left
    /// and ownership has moved on.
    /// </summary>
    BattleResponse Unseat(Player player, Func<RoomInfo, RoomBroadcast> describe)
    {
        players.Remove(player);
        player.Room = null;
        // Ownership goes to whoever has been seated longest: if A leaves A, B, C, then B owns the
        // room. The last player to leave has no heir, and players[0] would throw.
        if (info.Owner == player.Id && !IsEmpty)
        {
            info = info with { Owner = players[0].Id };
        }

        var news = describe(Info);
        // The player is off the list by now, so Tell alone would miss it.
        player.Tell(news);
        return Tell(news);
    }
}
