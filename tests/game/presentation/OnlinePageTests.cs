/*
 * Plays online matches against a scripted battle service instead of a network. A test broadcasts
 * what the service would send, clicks or waits in the game, and then checks the page, the winner
 * or the recorded requests. Start opens a table in a given room, and Search returns while a search
 * is pending; both plug the service into Net first. xUnit makes a new instance of the class for
 * each test case, so the recorded requests start empty.
 */
using Pool.Framework;
using Pool.Harness;
using Pool.Services;
using PoolGame.D2;
using PoolGame.Networking;
using static PoolGame.Tests.ScriptedBattleService;

namespace PoolGame.Tests;

public sealed class OnlinePageTests
{
    static readonly float Grace = (float)BattleWire.SeatGrace.TotalSeconds;

    readonly ScriptedBattleService service = new();

    [Fact]
    public void Giving_up_leaves_the_room_and_hands_the_peer_the_win()
    {
        using var game = Start(RoomOf(Self));

        game.Click("MenuButton").Click("认输").Click("确认退出").See(PageType.ResultPvpUI);

        Assert.Single(service.Requests.OfType<LeaveRoomRequest>());
        Assert.Same(game.Match.OpponentPlayer, game.Match.winner);
    }

    [Fact]
    public void The_peers_strike_is_played_and_its_leaving_wins_the_match()
    {
        var room = RoomOf(Peer);
        using var game = Start(room);
        // The strike carries the cue ball's position on this table, so it can be encoded only once
        // the match has started.
        string strike = GameCommand.Strike(0.05f, 0, 0, default, game.Match.CueBall.position).Encode();

        service.Broadcast(new ClientMessageBroadcast(Peer, $"COMMAND::{strike}"));
        // The peer's report that its shot has been rendered follows the strike. The 20 seconds
        // below leave time for the balls to come to rest on our side.
        service.Broadcast(new ClientMessageBroadcast(Peer, "MESSAGE::SHOT_RENDER_FINISH"));
        game.See("轮到你了", seconds: 20);
        service.Broadcast(new LeaveRoomBroadcast(room with { Players = [room.Players[0]] }, Peer));

        game.See(PageType.ResultPvpUI);
        Assert.Same(game.Match.SelfPlayer, game.Match.winner);
        Assert.Single(service.Requests.OfType<LeaveRoomRequest>());
    }

    [Fact]
    public void A_peer_that_drops_while_we_wait_for_its_word_has_the_whole_time_again_once_back()
    {
        using var game = Start(RoomOf(Self));
        game.WaitForTurn().TryShot(null, 0.15f).WaitForShotEnd();

        service.Broadcast(new PlayerNetworkStateBroadcast(Peer, PlayerNetworkStateBroadcast.CommonOffline));
        // Being offline for longer than the grace does not end the match, and the return starts
        // the count afresh: it is still open at Grace - 1 and won by Grace + 1.
        game.Run(Grace + 1);
        service.Broadcast(new PlayerNetworkStateBroadcast(Peer, PlayerNetworkStateBroadcast.CommonOnline));
        game.Run(Grace - 1);
        Assert.False(game.Match.IsFinished);

        game.See(PageType.ResultPvpUI, seconds: 2);
        Assert.Same(game.Match.SelfPlayer, game.Match.winner);
    }

    [Theory]
    [InlineData(Self, "网络连接已断开，正在尝试重新连接")]
    [InlineData(Peer, "其他玩家网络连接已断开，等待其他玩家重新连接")]
    public void A_lost_connection_is_shown_until_it_is_back(string player, string notice)
    {
        using var game = Start(RoomOf(Self));

        service.Broadcast(new PlayerNetworkStateBroadcast(player, PlayerNetworkStateBroadcast.CommonOffline));
        // The notice offers no cancel button; the online broadcast is what takes it away.
        Assert.False(game.See(notice).Sees("取消"));

        service.Broadcast(new PlayerNetworkStateBroadcast(player, PlayerNetworkStateBroadcast.CommonOnline));
        Assert.Empty(game.Step(2).FindAll(nameof(TextModal)));
    }

    [Fact]
    public void Our_own_return_leaves_the_notice_up_while_the_peer_is_still_away()
    {
        using var game = Start(RoomOf(Self));

        service.Broadcast(new PlayerNetworkStateBroadcast(Peer, PlayerNetworkStateBroadcast.CommonOffline));
        // Both players are away at the same time here, so our own return must not clear the peer's
        // absence.
        service.Broadcast(new PlayerNetworkStateBroadcast(Self, PlayerNetworkStateBroadcast.CommonOffline));
        service.Broadcast(new PlayerNetworkStateBroadcast(Self, PlayerNetworkStateBroadcast.CommonOnline));

        game.Step(2).See("其他玩家网络连接已断开，等待其他玩家重新连接");
    }

    [Fact]
    public void A_match_that_crosses_the_cancelling_is_called_off_and_its_room_left()
    {
        using var game = Search();
        // The answer is replaced after Search, whose own requests have already been answered. On a
        // cancel the match is broadcast before the refusal is returned, so the game hears of the
        // room while its cancel is still pending.
        service.Answer = request =>
        {
            if (request is not CancelMatchRequest)
            {
                return BattleResponse.Ok;
            }

            service.Broadcast(new MatchBroadcast(RoomOf(Peer)));
            return new BattleResponse(BattleResponse.BadRequest);
        };

        game.Click("btn_cancel").See(PageType.MatchPVPUI);

        // The peer is told first and the room is left second. Only the last two requests are
        // compared because the search and the cancel were recorded before them.
        Assert.Equal([new SendToClientRequest("MESSAGE::MATCH_FAILED"), new LeaveRoomRequest()], service.Requests[^2..]);
    }

    [Fact]
    public void A_search_ends_at_once_when_the_service_is_lost()
    {
        using var game = Search();

        service.Broadcast(new ConnectionLostBroadcast());

        game.See("匹配失败，请稍后重试", seconds: 2);
    }

    /// <summary>
    /// Returns once a MatchPlayersRequest has been recorded, so the caller acts while the search is
    /// running.
    /// </summary>
    TestGame Search()
    {
        var game = TestGame.WithSeasonedPlayer();
        Net.Instance.Service = service;
        TestGame.SearchOnline();
        game.RunUntil(() => service.Requests.OfType<MatchPlayersRequest>().Any());
        return game;
    }

    /// <summary>
    /// The room is broadcast after Init has finished, and two steps pass before the game starts so
    /// that the match can be taken in.
    /// </summary>
    TestGame Start(RoomInfo room)
    {
        var game = TestGame.WithSeasonedPlayer();
        Net.Instance.Service = service;
        game.Await(Net.Instance.Init());
        service.Broadcast(new MatchBroadcast(room));
        game.Step(2);
        Global.StartPvpGame(GameType.EightBall);
        return game.Open(PageType.GamePlayPVPUI);
    }
}
