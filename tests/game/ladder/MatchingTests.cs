/*
 * Checks the search for a ladder opponent, both the local one that ends in a game against the
 * computer and the online one that runs through Net. Online tests get their page from Searching,
 * which puts a ScriptedBattleService into Net.Instance, then call Match and feed room broadcasts
 * by hand. The scripted service records the requests, so their order and number can be compared.
 * Other tests cover the drawing of opponents and the win streak.
 */
using Pool.Framework;
using Pool.Harness;
using Pool.Ladder;
using Pool.Quests;
using Pool.Services;
using PoolGame;
using PoolGame.Networking;
using PoolGame.Tests;

namespace Pool.Tests;

public sealed class MatchingTests
{
    [Fact]
    public void A_cancelled_search_starts_no_game_and_the_next_one_waits_afresh()
    {
        using var game = TestGame.WithLadderScore(0).Open(PageType.MatchUI, 3);
        // Three seconds pass before the cancel and three after the restart. A search that kept its
        // old time would count six by now and have started a game.
        game.Click("取消匹配").Click("开始匹配").See("预计时间：60s").Run(3);
        Assert.Null(Global.game);

        game.See("匹配成功", 2).See(PageType.GamePlayPVPUI, 3);
        Assert.True(Global.isFakePvp);
        Assert.Equal(Global.dummyUser.name, game.Step(10).Match.OpponentPlayer.name);
        // One participation is counted, so the cancelled search must not add to the quest.
        Assert.Equal(1, TaskManager.Instance.GetCompleteAmountByClassification(TaskType.Daily, "ParticipatePvp"));
    }

    /// <summary>
    /// The expected levels fit the strength times 1 or 2 in the first row (1, 2, 2, 4) and times 2
    /// or 3 in the others (18, 20, 27, 30).
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2 }, new[] { 1, 2, 4 })]
    [InlineData(2800, new[] { 9, 10 }, new[] { 18, 20, 27, 30 })]
    [InlineData(5000, new[] { 10 }, new[] { 20, 30 })]
    public void The_opponent_is_drawn_to_suit_the_stage(long score, int[] strengths, int[] shownLevels)
    {
        using var game = TestGame.WithLadderScore(score);
        // The draw is random, so it is repeated often enough that a possible value is very
        // unlikely to be missing.
        var drawn = Enumerable.Range(0, 100).Select(_ =>
        {
            game.Await(DummyOpponent.GenerateForEightBall());
            return (PVPEightBallManager.Instance.AILevel, Global.dummyUser.prestigeLevel);
        }).ToList();

        Assert.Equal(strengths, drawn.Select(opponent => opponent.AILevel).Distinct().Order());
        Assert.Equal(shownLevels, drawn.Select(opponent => opponent.prestigeLevel).Distinct().Order());
    }

    [Fact]
    public void A_streak_starts_again_when_the_luck_turns()
    {
        using var game = TestGame.Bare();
        var manager = PVPEightBallManager.Instance;
        int StreakAfter(char outcome)
        {
            manager.UpdateContinuousWinData(win: outcome == 'W');
            return manager.GetContinuousWinData();
        }

        // Wins count up from 1 and losses down from -1. ToList runs the lazy query once, since
        // each pass over it would record the games again.
        Assert.Equal([1, 2, -1, -2, 1], "WWLLW".Select(StreakAfter).ToList());
    }

    [Fact]
    public void Cancelling_an_online_match_tells_the_peer_before_leaving_the_room()
    {
        using var game = Searching(out var service);
        game.Await(game.Find<MatchUI>().Match());
        service.Broadcast(new MatchBroadcast(ScriptedBattleService.RoomOf(ScriptedBattleService.Peer)));
        game.Step(2).Click("取消匹配").See(PageType.MatchPVPUI);

        // The order is compared as well: the message to the peer comes first, then the leaving of
        // the room.
        Assert.Equal([new SendToClientRequest("MESSAGE::MATCH_FAILED"), new LeaveRoomRequest()], service.Requests.TakeLast(2));
    }

    [Fact]
    public void A_refused_search_is_tried_three_times()
    {
        using var game = Searching(out var service);
        // Refuses the search itself with code 7, so the final answer can be told from the
        // NotInRoom given to other requests.
        service.Answer = request => new(request is MatchPlayersRequest ? 7 : BattleResponse.NotInRoom);

        Assert.Equal(7, game.Await(game.Find<MatchUI>().Match()).Code);
        Assert.Equal(3, service.Requests.OfType<MatchPlayersRequest>().Count());
    }

    [Fact]
    public void The_computer_does_not_replace_an_online_game_that_has_started()
    {
        using var game = Searching(out var service);
        game.Await(game.Find<MatchUI>().Match());
        game.Run(2.5f);
        // The room arrives 2.5 seconds into the search, earlier than the local search of the first
        // test finds its opponent. The game must then run in the online mode.
        service.Broadcast(new MatchBroadcast(ScriptedBattleService.RoomOf(ScriptedBattleService.Self)));

        Assert.Equal(Game.GAME_MODE_NET_PVP, game.See(PageType.GamePlayPVPUI).Match.gameMode);
    }

    /// <summary>
    /// Hands the service to the test, which can script its answers before calling Match.
    /// </summary>
    static TestGame Searching(out ScriptedBattleService service)
    {
        var game = TestGame.WithLadderScore(0).Open(PageType.MatchUI);
        Net.Instance.Service = service = new ScriptedBattleService();
        return game;
    }
}
