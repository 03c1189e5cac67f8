using Pool.Services;
using PoolGame.Networking;

namespace PoolGame.D2;

// An online match: passing the aim between the two screens, and saying when a connection is lost.
public abstract partial class GamePlayPvp
{
    static readonly float SilenceLimit = (float)BattleWire.SeatGrace.TotalSeconds;

    [AutoLink("TextModal")] protected TextModal textModal = null!;

    /// <summary>The ids of those whose connection is down, ours included.</summary>
    readonly HashSet<string> playersAway = [];

    /// <summary>Seconds gathered towards the next aiming frame.</summary>
    float syncT;

    /// <summary>Seconds that the other side has kept us waiting for its word while both of us were connected.</summary>
    float silenceT;

    static async Task LeaveOnlineRoom()
    {
        if (Net.Instance.Room is { IsInRoom: true })
        {
            await Net.Instance.StopFrameSync();
            await Net.Instance.LeaveRoom();
        }
    }

    void AwakeNetGame()
    {
        if (game.isThroughNetwork)
        {
            Net.Instance.OnPlayerNetworkStateChange += OnPlayerNetworkStateChange;
            Net.Instance.OnConnectionLost += OnConnectionLost;
        }
    }

    void OnDestroyNetGame()
    {
        if (game.isThroughNetwork)
        {
            Net.Instance.OnPlayerNetworkStateChange -= OnPlayerNetworkStateChange;
            Net.Instance.OnConnectionLost -= OnConnectionLost;
        }
    }

    void SyncState()
    {
        syncT += Clock.DeltaTime;
        if (syncT < Net.Instance.frameInterval)
        {
            return;
        }

        syncT -= Net.Instance.frameInterval;
        if (game.currentPlayerControl is { isNetworkPlayer: true, isControlledByUI: true } control)
        {
            Net.Instance.SyncState(control, game.CueBall.position);
        }
        else if (game.currentPlayerControl.isNetworkPlayer)
        {
            FollowRemotePlayer();
        }
    }

    /// <summary>
    /// Gives us the match when the other side, though connected, has kept us waiting for its word as long as a dropped player
    /// keeps its seat. While either side is away the relay's grace decides; once both are back, the other side has as long
    /// again.
    /// </summary>
    void WatchForSilence()
    {
        silenceT = game.IsAwaitingOpponent && playersAway.Count == 0 ? silenceT + Clock.DeltaTime : 0;
        if (silenceT >= SilenceLimit)
        {
            game.GiveUpOnOpponent();
        }
    }

    void FollowRemotePlayer()
    {
        try
        {
            game.ExecutePendingCommands();
        }
        catch (Exception exception)
        {
            // What the peer sends must not be able to stop the page.
            Log.Error($"ToArray error {Net.Instance.pendingCommands.Count}: {exception}");
        }
    }

    void OnConnectionLost()
    {
        textModal.Hide();
        Toast.Show("无法重新连接，本局已结束");
    }

    void OnPlayerNetworkStateChange(PlayerNetworkStateBroadcast broadcast)
    {
        if (broadcast.NetworkState == PlayerNetworkStateBroadcast.CommonOnline)
        {
            playersAway.Remove(broadcast.ChangePlayerId);
        }
        else
        {
            playersAway.Add(broadcast.ChangePlayerId);
        }

        if (playersAway.Count == 0)
        {
            textModal.Hide();
            return;
        }

        bool isSelf = playersAway.Contains(Net.Instance.PlayerId);
        textModal.Show("网络连接断开", isSelf ? "网络连接已断开，正在尝试重新连接" : "其他玩家网络连接已断开，等待其他玩家重新连接");
    }
}
