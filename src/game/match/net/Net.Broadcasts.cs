/*
 * Turns what the battle service reports into state changes and events. The Service setter
 * subscribes HandleBroadcast, which queues each broadcast for the main thread, where Dispatch
 * chooses by its type. Frames and client messages go to their own handlers, the end of a search
 * goes through EndSearch, and room news goes through UpdateRoom and then DispatchRoomNews. Room
 * and search are changed before the matching event is raised, so a subscriber sees the new state.
 */
using Pool.Services;

namespace PoolGame.Networking;

// The service's broadcasts, passed on as events on the main thread in the order in which they came.
public sealed partial class Net
{
    /// <summary>
    /// Raised only while a search is on, since EndSearch stays silent otherwise.
    /// </summary>
    public event Action<MatchBroadcast>? OnMatch;

    public event Action<CancelMatchBroadcast>? OnCancelMatch;

    /// <summary>A frame with something in it has been read.</summary>
    public event Action? OnRecvFrame;

    public event Action<StartFrameSyncBroadcast>? OnStartFrameSync;

    public event Action<StopFrameSyncBroadcast>? OnStopFrameSync;

    /// <summary>Comes before the event that says what changed.</summary>
    public event Action<Room>? OnRoomUpdate;

    public event Action<JoinRoomBroadcast>? OnJoinRoom;

    public event Action<LeaveRoomBroadcast>? OnLeaveRoom;

    public event Action<DismissRoomBroadcast>? OnDismissRoom;

    public event Action<ChangeRoomBroadcast>? OnChangeRoom;

    public event Action<RemovePlayerBroadcast>? OnRemovePlayer;

    public event Action<PlayerNetworkStateBroadcast>? OnPlayerNetworkStateChange;

    /// <summary>The service is gone, and the room with it. <see cref="Init"/> starts afresh.</summary>
    public event Action? OnConnectionLost;

    public event Action<PlayerStatusBroadcast>? OnPlayerCustomStatusChange;

    public event Action<PlayerProfileBroadcast>? OnPlayerProfileChange;

    /// <summary>Every client message, our own included.</summary>
    public event Action<ClientMessageBroadcast>? OnRecvFromClient;

    public event Action<ServerMessageBroadcast>? OnRecvFromGameSvr;

    /// <summary>The text after "MESSAGE::" from the other player.</summary>
    public event Action<string>? OnRecvFromClientMisc;

    /// <summary>The only code of this class that runs on the service's threads.</summary>
    private void HandleBroadcast(BattleBroadcast broadcast) => Loom.QueueOnMainThread(() => Dispatch(broadcast));

    /// <summary>
    /// A broadcast of a type without a case here is dropped silently.
    /// </summary>
    private void Dispatch(BattleBroadcast broadcast)
    {
        switch (broadcast)
        {
            case FrameBroadcast frame:
                HandleRecvFrame(frame);
                break;
            case ClientMessageBroadcast message:
                HandleRecvFromClient(message);
                break;
            case ServerMessageBroadcast message:
                Log.Info($"Server Message: {message}");
                OnRecvFromGameSvr?.Invoke(message);
                break;
            case MatchBroadcast match:
                // The room is stored whether or not a search is on, and ahead of OnMatch, so that
                // a handler finds it in Room. If the same match is reported twice, the second
                // report stores the room again but raises nothing, because the first has emptied
                // search.
                Room?.RoomInfo = match.Room;
                EndSearch("succeeded", () => OnMatch?.Invoke(match));
                break;
            case CancelMatchBroadcast cancel:
                EndSearch("canceled", () => OnCancelMatch?.Invoke(cancel));
                break;
            case PlayerNetworkStateBroadcast change:
                Log.Info($"[Net] Network state changed: {change.ChangePlayerId}, {change.NetworkState}");
                OnPlayerNetworkStateChange?.Invoke(change);
                break;
            case ConnectionLostBroadcast:
                HandleConnectionLost();
                break;
            case RoomBroadcast news:
                // Has to precede DispatchRoomNews: a handler of, say, OnLeaveRoom would otherwise
                // still see the old player list in Room.
                UpdateRoom(news);
                DispatchRoomNews(news);
                break;
        }
    }

    /// <summary>
    /// Gets news of other rooms too, which UpdateRoom has passed over. A handler that cares has to
    /// compare the room's id itself.
    /// </summary>
    private void DispatchRoomNews(RoomBroadcast news)
    {
        switch (news)
        {
            case StartFrameSyncBroadcast start:
                Log.Info("[Net] HandleStartFrameSync");
                Log.Info("[Net] OnStartFrameSync");
                OnStartFrameSync?.Invoke(start);
                break;
            case StopFrameSyncBroadcast stop:
                Log.Info("[Net] HandleStopFrameSync");
                Log.Info("[Net] OnStopFrameSync");
                OnStopFrameSync?.Invoke(stop);
                break;
            case JoinRoomBroadcast join:
                OnJoinRoom?.Invoke(join);
                break;
            case LeaveRoomBroadcast leave:
                OnLeaveRoom?.Invoke(leave);
                break;
            case DismissRoomBroadcast dismissal:
                OnDismissRoom?.Invoke(dismissal);
                break;
            case ChangeRoomBroadcast change:
                OnChangeRoom?.Invoke(change);
                break;
            case RemovePlayerBroadcast removal:
                OnRemovePlayer?.Invoke(removal);
                break;
            case PlayerStatusBroadcast status:
                OnPlayerCustomStatusChange?.Invoke(status);
                break;
            case PlayerProfileBroadcast profile:
                OnPlayerProfileChange?.Invoke(profile);
                break;
        }
    }

    /// <summary>Late news of a room that we have left must not put us back in it.</summary>
    private void UpdateRoom(RoomBroadcast news)
    {
        // Without a current room there is no id to compare, so the news changes nothing. The first
        // RoomInfo comes from InitRoom, Enter or a match.
        if (Room is { RoomInfo: { } current } room && current.Id == news.Room.Id)
        {
            // A dismissal puts us out even if its player list still names us; for other news the
            // list decides. When the opponent leaves, our id is still listed and we stay; when we
            // are removed, it is missing and RoomInfo becomes null.
            bool isStillIn = news is not DismissRoomBroadcast && news.Room.Players.Any(player => player.Id == PlayerId);
            room.RoomInfo = isStillIn ? news.Room : null;
            // Subscribers get the same Room object each time, and its RoomInfo is null if we have
            // just dropped out.
            OnRoomUpdate?.Invoke(room);
        }
    }

    /// <summary>
    /// Clearing IsInitialized lets a later Init connect again instead of answering Ok at once. The
    /// search is forgotten without OnCancelMatch, so whoever shows a running search has to listen
    /// to OnConnectionLost as well. The Room object itself stays; only its RoomInfo goes.
    /// </summary>
    private void HandleConnectionLost()
    {
        Log.Warning("[Net] Connection lost");
        (IsInitialized, search) = (false, null);
        Room?.RoomInfo = null;
        OnConnectionLost?.Invoke();
    }

    private void EndSearch(string outcome, Action announce)
    {
        if (search is not null)
        {
            Log.Info($"Match {search} {outcome}");
            // Emptied before the announcement, because a handler may start a new search. The other
            // way round, a MatchRoom called from the handler would set search and then have it
            // wiped, and its match would never be announced.
            search = null;
            announce();
        }
    }
}
