using Pool.Framework;
using Pool.Harness;
using Pool.Services;
using PoolGame.D2;
using PoolGame.Networking;
using static PoolGame.Tests.ScriptedBattleService;

namespace PoolGame.Tests;

public sealed class OnlinePageTests
{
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
        string strike = GameCommand.Strike(0.05f, 0, 0, default, game.Match.CueBall.position).Encode();

        service.Broadcast(new ClientMessageBroadcast(Peer, $"COMMAND::{strike}"));
        service.Broadcast(new ClientMessageBroadcast(Peer, "MESSAGE::SHOT_RENDER_FINISH"));
        game.See("轮到你了", seconds: 20);
        service.Broadcast(new LeaveRoomBroadcast(room with { Players = [room.Players[0]] }, Peer));

        game.See(PageType.ResultPvpUI);
        Assert.Same(game.Match.SelfPlayer, game.Match.winner);
        Assert.Single(service.Requests.OfType<LeaveRoomRequest>());
    }

    [Theory]
    [InlineData(Self, "网络连接已断开，正在尝试重新连接")]
    [InlineData(Peer, "其他玩家网络连接已断开，等待其他玩家重新连接")]
    public void A_lost_connection_is_shown_until_it_is_back(string player, string notice)
    {
        using var game = Start(RoomOf(Self));

        service.Broadcast(new PlayerNetworkStateBroadcast(player, PlayerNetworkStateBroadcast.CommonOffline));
        Assert.False(game.See(notice).Sees("取消"));

        service.Broadcast(new PlayerNetworkStateBroadcast(player, PlayerNetworkStateBroadcast.CommonOnline));
        Assert.Empty(game.Step(2).FindAll(nameof(TextModal)));
    }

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
