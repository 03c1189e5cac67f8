/*
 * Finds a human opponent through the battle service and agrees with them on the start. MatchOnline
 * runs Match, which connects, leaves an old room and lets AskForOpponent subscribe and send the
 * request. OnMatch then splits the roles: the room's owner starts the frame sync, and the other
 * player waits for its broadcast. Either way isReadyToStartGamePlay is set, and OnUpdate in the
 * other half of the class turns it into StartGamePlay. Cancelling sets isCanceled, which the steps
 * here check after their waits, while WithdrawOnline undoes what the service already knows.
 */
using Pool.Services;
using PoolGame;
using PoolGame.Networking;

namespace Pool.Ladder;

// The page's side of being matched with a person through the battle service. No control starts it.
public sealed partial class MatchUI
{
    /// <summary>
    /// Sent to the other player and compared as text in OnRecvMessage, so both clients must use the
    /// same value.
    /// </summary>
    public const string MatchFailedMessage = Net.MESSAGE_MATCH_FAILED;
    public const int CanceledCode = 30010;

    /// <summary>
    /// Three failures in a row mean two waits between them, about two seconds beside the requests
    /// themselves.
    /// </summary>
    const int Attempts = 3;
    const float SecondsBetweenAttempts = 1;

    static readonly BattleResponse Canceled = new(CanceledCode);

    /// <summary>
    /// Set by the broadcast even after a cancel, because WithdrawOnline reads it to learn that
    /// there is a room to leave.
    /// </summary>
    bool isMatched;
    bool isFrameSyncStarted;

    /// <summary>Makes this showing wait for a person: the computer will not step in.</summary>
    public async Task MatchOnline()
    {
        // Set before the first await, so that Search sees it when its own wait is over.
        isOnline = true;
        // A cancelled search stays silent here; CancelMatch sets the state and leaves the page.
        if (await Match() is { IsOk: false } && !isCanceled)
        {
            GiveUp();
        }
    }

    /// <summary>Connects, leaves any old room and starts the search. The match itself comes later, as a broadcast.</summary>
    public async Task<BattleResponse> Match()
    {
        var answer = await Net.Instance.Init();
        if (!answer.IsOkOrNotInRoom)
        {
            return Warn("Net initialization failed", answer);
        }

        if (!isCanceled && Net.Instance.Room is { IsInRoom: true })
        {
            Log.Warning("[MathUI] Player in room, try to leave");
            answer = await Insist(LeaveOldRoom);
            if (!answer.IsOk)
            {
                return Warn("Failed to leave room", answer);
            }
        }

        // The player may have cancelled while connecting or leaving the room.
        return isCanceled ? Canceled : await AskForOpponent();
    }

    /// <summary>
    /// Insist looks only at IsOk, so "not in a room" becomes Ok here; otherwise it would be
    /// repeated as a failure.
    /// </summary>
    static async Task<BattleResponse> LeaveOldRoom()
    {
        var answer = await Net.Instance.LeaveRoom();
        return answer.IsOkOrNotInRoom ? BattleResponse.Ok : answer;
    }

    /// <summary>
    /// Hands the answer back, so that callers can log and return in one step. A cancel is no fault
    /// and is not logged.
    /// </summary>
    static BattleResponse Warn(string what, BattleResponse answer)
    {
        if (answer != Canceled)
        {
            Log.Warning($"[MathUI] {what} with error: {answer.Code}-{answer.Message}");
        }

        return answer;
    }

    async Task<BattleResponse> AskForOpponent()
    {
        // Clears earlier subscriptions, since a second += would run each handler twice.
        // Subscribing comes before the request because the broadcast may overtake the answer.
        StopListening();
        Net.Instance.OnMatch += OnMatch;
        Net.Instance.OnCancelMatch += OnCancelMatch;
        Net.Instance.OnConnectionLost += GiveUp;
        var answer = await Insist(() => Net.Instance.MatchPlayers(Constants.MATCH_CODE_EIGHT_BALL));
        if (answer.IsOk && isCanceled)
        {
            // The withdrawal may have gone out ahead of the request.
            await WithdrawOnline();
            return Canceled;
        }

        if (answer.IsOk)
        {
            // The handlers stay on: this only means that the search has begun.
            return answer;
        }

        StopListening();
        return Warn("Match failed", answer);
    }

    /// <summary>Repeats a request until it succeeds, the player cancels or the attempts run out.</summary>
    async Task<BattleResponse> Insist(Func<Task<BattleResponse>> request)
    {
        // Ends only through the returns. If the player cancels during a second attempt that fails,
        // the wait is skipped and Canceled is returned; a cancel during the wait is caught by the
        // check after it.
        for (int attempt = 1; ; attempt++)
        {
            var answer = await request();
            if (answer.IsOk || (attempt == Attempts && !isCanceled))
            {
                return answer;
            }

            if (!isCanceled)
            {
                await Wait.Seconds(SecondsBetweenAttempts);
            }

            if (isCanceled)
            {
                return Canceled;
            }
        }
    }

    void OnMatch(MatchBroadcast broadcast)
    {
        isMatched = true;
        // Must come before the subscriptions below, which it would otherwise remove again.
        StopListening();
        if (isCanceled)
        {
            matchingState = MatchingState.Fail;
        }
        else if (broadcast.Room.Owner == Net.Instance.PlayerId)
        {
            StartFrameSync().Forget();
        }
        else
        {
            Net.Instance.OnRecvFromClientMisc += OnRecvMessage;
            Net.Instance.OnStartFrameSync += OnStartFrameSync;
            Log.Info("Not Owner! wait for frame sync to start");
        }
    }

    async Task StartFrameSync()
    {
        Log.Info("Owner! Start frame sync");
        var answer = await Insist(Net.Instance.StartFrameSync);
        if (answer.IsOk)
        {
            isReadyToStartGamePlay = true;
            Log.Info("[MatchUI] FrameSync started");
            return;
        }

        // After a cancel, WithdrawOnline is the one to tell the other player.
        if (answer != Canceled)
        {
            Log.Info("[MatchUI] Failed to start frame sync");
            await Net.Instance.SendMessageToClient(MatchFailedMessage);
        }

        matchingState = MatchingState.Fail;
    }

    void OnStartFrameSync(StartFrameSyncBroadcast broadcast)
    {
        Log.Info("[MatchUI] OnStartFrameSync");
        StopListening();
        // The first flag lets WithdrawOnline know that there is a sync to stop; the second starts
        // the game at the next update.
        isFrameSyncStarted = isReadyToStartGamePlay = true;
    }

    void OnRecvMessage(string text)
    {
        if (text == MatchFailedMessage)
        {
            Fail();
        }
    }

    void OnCancelMatch(CancelMatchBroadcast broadcast)
    {
        Log.Info("[MatchUI] OnCancelMatch");
        StopListening();
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this may be called at any stage. A
    /// handler subscribed anywhere in this class belongs in this list too.
    /// </summary>
    void StopListening()
    {
        Net.Instance.OnMatch -= OnMatch;
        Net.Instance.OnCancelMatch -= OnCancelMatch;
        Net.Instance.OnConnectionLost -= GiveUp;
        Net.Instance.OnRecvFromClientMisc -= OnRecvMessage;
        Net.Instance.OnStartFrameSync -= OnStartFrameSync;
    }

    async Task StartGamePlay()
    {
        Log.Info("[MathcUI] StartGamePlay");
        // A missing room, missing room info and a room with one player all fail this test; the
        // opponent may have left in the meantime.
        if (Net.Instance.Room?.RoomInfo is not { Players.Count: > 1 })
        {
            GiveUp();
            return;
        }

        matchingState = MatchingState.Success;
        Global.StartPvpGame(GameType.EightBall);
        await FaceOff(Global.game.OpponentPlayer);
    }

    /// <summary>
    /// When Net was never initialised and nobody was matched, this sends nothing, so a search for
    /// the computer can be cancelled through it as well.
    /// </summary>
    async Task WithdrawOnline()
    {
        bool isSearching = Net.Instance.IsInitialized && !isMatched;
        if (isSearching && !(await Net.Instance.CancelMatch()).IsOk)
        {
            // Perhaps too late: the news of a match came ahead of this refusal, and is read by the next frame.
            await Wait.NextFrame();
        }

        // isMatched is read afresh, as OnMatch may have set it during the waits above. The room is
        // checked too, in case it exists without that broadcast having been handled.
        if (isMatched || (isSearching && Net.Instance.Room is { IsInRoom: true }))
        {
            // First, while there is still a room to carry the message.
            await Net.Instance.SendMessageToClient(MatchFailedMessage);
            if (isFrameSyncStarted)
            {
                await Net.Instance.StopFrameSync();
            }

            await Net.Instance.LeaveRoom();
        }
    }
}
