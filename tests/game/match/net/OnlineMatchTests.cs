/*
 * Tests an online match from one client's side, with the opponent played by scripted texts.
 * StartOnline boots the game, hands it the scripted service and announces the match by broadcast,
 * and PeerSays then delivers the peer's strikes and notices. Outgoing texts are read back from the
 * same service, so a strike one game sends can be fed to another. In these tests the room's owner
 * has the first turn, which is how a test picks who shoots.
 */
using Pool.Services;
using PoolGame.Networking;
using static PoolGame.Tests.ScriptedBattleService;
using Physics = PoolPhys.Constants;

namespace PoolGame.Tests;

public sealed class OnlineMatchTests : MatchTest
{
    private const string Finished = "MESSAGE::SHOT_RENDER_FINISH";
    private const string TimedOut = "MESSAGE::AIMING_TIMEOUT";
    private const string GoodCue = """{"stickId":"8"}""";

    private readonly ScriptedBattleService service = new();
    /// <summary>
    /// Counts OnShotFinish, which needs both sides' word; xUnit builds a new instance per test
    /// case, so it starts at 0.
    /// </summary>
    private int shotsFinished;

    /// <summary>A tap that moves nothing far: a foul, so the turn passes.</summary>
    private static string PeerTap => "COMMAND::" + GameCommand.Strike(0.05f, 0, 0, default, Game.CueBall.position).Encode();

    [Fact]
    public void Shooter_and_watcher_end_with_the_same_table_whatever_their_own_settings()
    {
        StartOnline(RoomOf(Self, selfProfile: GoodCue));
        Global.phi = 0.5f;
        Game.currentPlayerControl.SetPower(1);
        Game.currentPlayerControl.Strike();
        var shooters = Layout();
        Assert.True(Physics.MaxV != Physics.DefaultMaxV, "The shooter's cue sets the speed.");
        // The next game shares this service, so the old one must stop listening before the new
        // broadcasts go out.
        Game.UnBindNetworkEvents();

        StartOnline(RoomOf(Peer, peerProfile: GoodCue));
        // The watcher gets a different top speed and rolling friction after its start, so equal
        // layouts show that its own settings do not shape the replay.
        Physics.MaxV = 9;
        Physics.MuRolling = 0.05f;
        PeerSays(service.SentTexts.Single());
        Game.ExecutePendingCommands();

        Assert.Equal(shooters, Layout());
    }

    [Fact]
    public void A_shot_is_wound_up_once_and_only_when_both_sides_have_seen_it()
    {
        StartOnline(RoomOf(Self));
        Strike(0, 0.05f);
        FinishShot();
        Assert.Equal((0, Finished), (shotsFinished, service.SentTexts.Last()));

        // A quick opponent: its whole next shot arrives together with its word on ours.
        PeerSays(Finished, PeerTap, Finished);
        // The first Finished closes our shot and passes the turn; the tap waits for
        // ExecutePendingCommands, and the second Finished must still count for that shot though it
        // came before it was played.
        Assert.Equal((1, false), (shotsFinished, Game.IsSelfTurn));
        Game.ExecutePendingCommands();
        FinishShot();

        Assert.Equal((2, 2, true), (shotsFinished, Game.history.Count, Game.IsGameControlActive));
    }

    [Fact]
    public void The_turn_passes_when_both_clocks_have_run_out_and_commands_out_of_turn_are_forgotten()
    {
        StartOnline(RoomOf(Self));
        // It is our turn, so this tap must be dropped: history is still empty after the pending
        // commands have run.
        PeerSays(PeerTap);
        Game.AimingTimeout();
        Assert.True(Game.IsSelfTurn);

        PeerSays(TimedOut);
        Game.ExecutePendingCommands();

        Assert.Equal((false, true), (Game.IsSelfTurn, Game.IsInAimingState));
        Assert.Empty(Game.history);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_strike_that_crosses_the_watchers_time_out_is_played(bool strikeArrivesFirst)
    {
        StartOnline(RoomOf(Peer));
        Action[] steps = [Game.AimingTimeout, () => PeerSays(PeerTap)];

        // With true the strike is delivered first and the time-out follows; with false it is the
        // reverse.
        steps[strikeArrivesFirst ? 1 : 0]();
        steps[strikeArrivesFirst ? 0 : 1]();

        Assert.Equal(ShotPhase.Shooting, Game.shotPhase);
        FinishShot();
        PeerSays(Finished);
        Assert.Equal((1, true), (shotsFinished, Game.IsGameControlActive));
    }

    [Fact]
    public void Giving_up_leaves_the_room()
    {
        StartOnline(RoomOf(Self));

        Host.Await(Game.GiveUpOnline());

        Assert.Same(Game.OpponentPlayer, Game.winner);
        Assert.False(Net.Instance.Room!.IsInRoom);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_who_stays_wins_unless_the_shot_on_screen_has_decided_otherwise(bool peerPottedToWin)
    {
        RoomInfo room = RoomOf(Peer);
        StartOnline(room);
        PeerSays(PeerTap);
        Game.ExecutePendingCommands();
        (Result.isGameFinished, Result.isFoul) = (peerPottedToWin, false);

        // Only Self is left in the room, but the match may not end until the shot has played out,
        // because its result can still give the leaver the win.
        service.Broadcast(new LeaveRoomBroadcast(room with { Players = [room.Players[0]] }, Peer));
        Host.Step(2);
        Assert.False(Game.IsFinished);
        FinishShot();

        Assert.Same(peerPottedToWin ? Game.OpponentPlayer : Game.SelfPlayer, Game.winner);
    }

    private void StartOnline(RoomInfo room)
    {
        Boot();
        Net.Instance.Service = service;
        Host.Await(Net.Instance.Init());
        service.Broadcast(new MatchBroadcast(room));
        Host.Step(2);
        Global.StartPvpGame(GameType.EightBall);
        Game.SetupTable();
        Game.OnShotFinish += () => shotsFinished++;
        Host.Step(10);
    }

    private void PeerSays(params string[] texts)
    {
        foreach (string text in texts)
        {
            service.Broadcast(new ClientMessageBroadcast(Peer, text));
        }

        // The texts are all broadcast before the host steps, so they count as having arrived
        // together.
        Host.Step(2);
    }
}
