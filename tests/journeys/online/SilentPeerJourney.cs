using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;
using Pool.Services;
using PoolGame;
using PoolGame.Networking;

namespace Pool.Journeys;

/// <summary>The real game, through the relay, against a peer that takes its seat and stays but never says a word.</summary>
public class SilentPeerJourney
{
    static readonly float Grace = (float)BattleWire.SeatGrace.TotalSeconds;

    static readonly MatchPlayersRequest Search = new("8", new PlayerDescription("", Net.PLAYER_STATUS_PENDING, ""), []);

    /// <summary>
    /// If we begin, we wait for the peer's word that our shot has been shown; if the peer begins, for its word that its
    /// clock has run out as ours has.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_peer_that_never_answers_loses_as_one_that_dropped_would(bool peerBegins)
    {
        await using var relay = await TestRelay.Start();
        using var peer = new RelayTests.Client();
        await peer.Connect(relay.Address, "silent");
        if (peerBegins)
        {
            // The first to search owns the room, and the owner begins.
            await peer.Service.Send(Search);
        }

        var matched = peer.Next<MatchBroadcast>();
        using var game = TestGame.AtMainPage();
        AppSettings.Current = TestRelay.Settings(relay.Address);
        RulesEightBallManager.Instance.SetPopupDonotPopAnyMore();
        TestGame.SearchOnline();
        if (peerBegins)
        {
            Answered(game, matched);
            Answered(game, peer.Service.Send(new StartFrameSyncRequest()));
        }
        else
        {
            game.RunUntilAnswered(() => game.Logged.Any(line => line.Contains("Started match players")));
            Answered(game, peer.Service.Send(Search));
        }

        game.RunUntilAnswered(() => game.IsOpen(PageType.GamePlayPVPUI), 60);
        Assert.Equal(peerBegins, !game.Match.IsSelfTurn);
        if (!peerBegins)
        {
            game.WaitForTurn().TryShot(null, 0.15f);
        }

        game.RunUntil(() => game.Match.shotPhase is ShotPhase.PostShooting or ShotPhase.AimingTimeout, 60);
        game.Run(Grace - 1);
        Assert.False(game.Match.IsFinished);

        game.See(PageType.ResultPvpUI, seconds: 2);
        Assert.Same(game.Match.SelfPlayer, game.Match.winner);
        Assert.Equal(Net.Instance.PlayerId, Answered(game, peer.Next<LeaveRoomBroadcast>()).PlayerId);
    }

    /// <summary>Steps the game, which must not be left waiting, until the answer has come over the socket.</summary>
    static T Answered<T>(TestGame game, Task<T> answer)
    {
        game.RunUntilAnswered(() => answer.IsCompleted);
        return answer.GetAwaiter().GetResult();
    }
}
