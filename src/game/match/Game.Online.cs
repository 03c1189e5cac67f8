using Pool.Cues;
using Pool.Services;
using PoolGame.Networking;

namespace PoolGame;

// Online, both clients simulate every shot and nothing brings them together again. So each shot has to be struck from the
// same numbers, and neither side moves on until the other has said that it is ready.
public sealed partial class Game
{
    public bool isThroughNetwork;
    public bool isSelfShotRenderingFinished;
    public bool isOpponentShotRenderingFinished;
    public bool isSelfAimingTimedout;
    public bool isOpponentAimingTimedout;

    private readonly Dictionary<PlayerInfo, float> onlineCueSpeeds = [];

    /// <summary>The player who is no longer there, and loses unless a last shot decides otherwise.</summary>
    private PlayerInfo? absentee;

    /// <summary>We have said that our shot has been shown, or that our clock has run out, and the other side has not.</summary>
    public bool IsAwaitingOpponent => isThroughNetwork && !IsFinished
        && ((isSelfShotRenderingFinished && !isOpponentShotRenderingFinished) || (isSelfAimingTimedout && !isOpponentAimingTimedout));

    /// <summary>Seats the two players of the battle client's room, as their profiles describe them.</summary>
    public void FillInNetPlayers()
    {
        string selfId = Net.Instance.PlayerId;
        IReadOnlyList<RoomPlayer> seats = Net.Instance.Room?.RoomInfo?.Players ?? [];
        RoomPlayer self = seats.Last(seat => seat.Id == selfId);
        RoomPlayer opponent = seats.Last(seat => seat.Id != selfId);
        Seat(PlayerProfile.Read(self.Id, self.CustomProfile), PlayerProfile.Read(opponent.Id, opponent.CustomProfile));
        foreach (PlayerInfo player in players)
        {
            LoadOnlineCueSpeed(player).Forget();
        }
    }

    public void BindNetworkEvents()
    {
        Net net = Net.Instance;
        net.OnRecvFromClientMisc += OnRecvClientMessage;
        net.OnCommandsReceived += OnCommandsReceived;
        net.OnLeaveRoom += OnPlayerLeftRoom;
        net.OnRemovePlayer += OnRoomBrokenUp;
        net.OnDismissRoom += OnRoomBrokenUp;
        net.OnConnectionLost += OnConnectionLost;
    }

    public void UnBindNetworkEvents()
    {
        Net net = Net.Instance;
        net.OnRecvFromClientMisc -= OnRecvClientMessage;
        net.OnCommandsReceived -= OnCommandsReceived;
        net.OnLeaveRoom -= OnPlayerLeftRoom;
        net.OnRemovePlayer -= OnRoomBrokenUp;
        net.OnDismissRoom -= OnRoomBrokenUp;
        net.OnConnectionLost -= OnConnectionLost;
    }

    /// <summary>
    /// Acts at once, since the client already calls on the main thread. Queued again, the message could be overtaken by the
    /// strike that follows it.
    /// </summary>
    public void OnRecvClientMessage(string message)
    {
        switch (message)
        {
            case Net.MESSAGE_SHOT_RENDER_FINISH:
                isOpponentShotRenderingFinished = true;
                HandleShotFinish();
                break;
            case Net.MESSAGE_AIMING_TIMEOUT:
                isOpponentAimingTimedout = true;
                HandleAimingTimeout();
                break;
        }
    }

    /// <summary>Plays what the remote player has sent since the last call, oldest first.</summary>
    public void ExecutePendingCommands()
    {
        List<GameCommand> pending = Net.Instance.pendingCommands;
        GameCommand[] commands = [.. pending];
        pending.Clear();
        foreach (GameCommand command in commands)
        {
            opponentPlayerControl.ExecuteCommand(command);
        }
    }

    /// <summary>
    /// Concedes an online match by leaving its room, which tells the other side that it has won. The page that asked for
    /// this is closing, so <see cref="OnGameFinish"/> is not raised.
    /// </summary>
    public async Task GiveUpOnline()
    {
        if (!IsFinished)
        {
            (winner, loser) = (OpponentPlayer, SelfPlayer);
            Finish();
        }

        await Net.Instance.LeaveRoom();
    }

    /// <summary>
    /// The other side is still connected but has kept us waiting for its word as long as a dropped player keeps its seat, and
    /// is settled with as one.
    /// </summary>
    public void GiveUpOnOpponent() => GoOnWithout(OpponentPlayer);

    private async Task LoadOnlineCueSpeed(PlayerInfo player)
    {
        // A profile may name no cue, or one that does not exist.
        if (!(await StickManager.GetAllSticks()).Exists(stick => stick.Id == player.stickId))
        {
            player.stickId = StickManager.DefaultStickId;
        }

        StickLevelDataBean? firstLevel = await StickManager.GetStickLevelData(player.stickId, 1);
        if (firstLevel is not null)
        {
            onlineCueSpeeds[player] = firstLevel.StrengthActual;
        }
    }

    /// <summary>Cue levels and tuned friction are known to one side only, so neither counts online.</summary>
    private void UseOnlineConstants()
    {
        PoolPhys.Constants.Reset();
        PoolPhys.Constants.MaxV = onlineCueSpeeds.GetValueOrDefault(currentPlayer, PoolPhys.Constants.MaxV);
    }

    /// <summary>Whether the shot may be wound up: offline always, online once both sides have seen it to its end.</summary>
    private bool HandleShotFinishNet()
    {
        if (!isThroughNetwork)
        {
            return true;
        }

        if (!isSelfShotRenderingFinished || !isOpponentShotRenderingFinished)
        {
            return false;
        }

        // Lowered here rather than at the next strike, which the other side may finish showing before we have begun.
        isSelfShotRenderingFinished = false;
        isOpponentShotRenderingFinished = false;
        Net.Instance.pendingCommands.Clear();
        return true;
    }

    private void OnCommandsReceived()
    {
        if (IsSelfTurn)
        {
            Net.Instance.pendingCommands.Clear();
        }
        else if (shotPhase == ShotPhase.AimingTimeout)
        {
            ExecuteOvertakingStrike();
        }
    }

    /// <summary>The shooter's clock is the one that counts: its strike stands even though ours has run out.</summary>
    private void ExecuteOvertakingStrike()
    {
        bool isWatching = !IsSelfTurn && shotPhase is ShotPhase.Aiming or ShotPhase.AimingTimeout;
        if (isWatching && Net.Instance.pendingCommands.Exists(command => command.type == GameCommand.CMD_TYPE_STRIKE))
        {
            ReturnToAiming();
            ExecutePendingCommands();
        }
    }

    private void OnPlayerLeftRoom(LeaveRoomBroadcast broadcast)
    {
        if (broadcast.PlayerId == OpponentPlayer.id)
        {
            GoOnWithout(OpponentPlayer);
        }
    }

    /// <summary>We never do this during a match, so it is the opponent's way of walking out.</summary>
    private void OnRoomBrokenUp(RoomBroadcast broadcast) => GoOnWithout(OpponentPlayer);

    /// <summary>A dead service looks just like a pulled cable, for which the service gives the opponent the match.</summary>
    private void OnConnectionLost() => GoOnWithout(SelfPlayer);

    private void GoOnWithout(PlayerInfo player)
    {
        // The winner of a match leaves too, so a last shot that is still to be shown has its say first.
        absentee ??= player;
        ExecuteOvertakingStrike();
        if (shotPhase != ShotPhase.Shooting)
        {
            EndByForfeit();
        }
    }

    private void EndByForfeit()
    {
        (winner, loser) = absentee == SelfPlayer ? (OpponentPlayer, SelfPlayer) : (SelfPlayer, OpponentPlayer);
        Finish();
        OnGameFinish?.Invoke();
    }
}
