/*
 * Drives the network client against a scripted battle service, with no real connection. A test
 * calls BootClient, sets the answers of the service and sends broadcasts through it, then steps
 * the host so that the client handles them. The client is the shared Net.Instance, while the
 * service is new for each test.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Services;
using PoolGame.Networking;
using PoolPhys;
using static PoolGame.Tests.ScriptedBattleService;

namespace PoolGame.Tests;

public sealed class NetTests : MatchTest
{
    private static readonly BattleResponse Refused = new(500, "refused");

    private readonly ScriptedBattleService service = new();

    private static Net Client => Net.Instance;

    [Fact]
    public void A_second_init_shares_the_answer_of_the_first_and_a_failed_one_can_be_repeated()
    {
        BootClient();
        var connecting = new TaskCompletionSource<BattleResponse>();
        // The connection stays open until the test sets its result, so the second Init arrives
        // while the first is still waiting.
        service.AnswerConnect = () => connecting.Task;
        Task<BattleResponse> first = Client.Init();
        Task<BattleResponse> second = Client.Init();
        Assert.False(second.IsCompleted);

        connecting.SetResult(Refused);
        Assert.Equal((500, 500, false), (Host.Await(first).Code, Host.Await(second).Code, Client.IsInitialized));

        service.AnswerConnect = () => Task.FromResult(BattleResponse.Ok);
        // Being in no room is a normal answer and still leaves the client initialized.
        Assert.Equal((BattleResponse.NotInRoom, true), (Host.Await(Client.Init()).Code, Client.IsInitialized));
        Assert.Equal(Prefs.GetString("PID"), Net.GetOpenId());
    }

    [Fact]
    public void A_match_that_arrives_before_the_answer_is_announced_once()
    {
        BootClient();
        Host.Await(Client.Init());
        GameData.Instance.data.nickname = "球";
        int matches = 0;
        Client.OnMatch += _ => matches++;
        service.Answer = _ =>
        {
            // The broadcasts go out before the answer returns, and twice, so the client has to
            // recognise a match that it already announced.
            service.Broadcast(new MatchBroadcast(RoomOf(Self)));
            service.Broadcast(new MatchBroadcast(RoomOf(Self)));
            return BattleResponse.Ok;
        };

        Host.Await(Client.MatchPlayers("eight"));
        Host.Step(2);

        Assert.Equal((1, true), (matches, Client.Room!.IsInRoom));
        string profile = service.Requests.OfType<MatchPlayersRequest>().Single().Player.CustomProfile;
        // The nickname must travel as an ASCII escape, and the score as a string.
        Assert.StartsWith("""{"nickname":"\u7403","pvpScore":"0","stickId":""", profile);
    }

    [Fact]
    public void A_room_is_left_before_another_is_joined_and_its_late_news_is_ignored()
    {
        BootClient();
        Host.Await(Client.Init());
        service.Answer = _ => BattleResponse.Ok with { Room = RoomOf(Peer) };
        Host.Await(Client.JoinRoom("7"));
        Assert.Empty(service.Requests.OfType<LeaveRoomRequest>());

        service.Answer = _ => Refused;
        // The client must leave room 7 first. That is refused, so the refusal is handed back and
        // no second join request is sent.
        Assert.Same(Refused, Host.Await(Client.JoinRoom("8")));
        Assert.Single(service.Requests.OfType<JoinRoomRequest>());

        service.Answer = _ => BattleResponse.Ok;
        Host.Await(Client.LeaveRoom());
        // This news arrives after the room was left and must not put the client back into it.
        service.Broadcast(new ChangeRoomBroadcast(RoomOf(Peer)));
        Host.Step(2);
        Assert.False(Client.Room!.IsInRoom);
    }

    [Theory]
    [InlineData(true, 101)]
    [InlineData(false, 1)]
    public void Only_an_important_frame_is_sent_again(bool isImportant, int attempts)
    {
        BootClient();
        service.Answer = _ => Refused;

        Client.SendOneFrame("Bg==", isImportant);
        Host.Step(300);

        // An important frame is sent once and repeated 100 times, but it counts as a single error
        // however many attempts fail.
        Assert.Equal((attempts, 1ul, 0ul), (service.Requests.Count, Client.errorCount, Client.sentCount));
    }

    [Fact]
    public void Only_sound_commands_from_the_other_player_are_kept()
    {
        BootClient();
        string sound = GameCommand.SetPhi(45).Encode();
        // In order: text that is not Base64, a command cut short, an angle that is not a number, a
        // power above 1, a hit point outside the unit circle and a cue ball far off the table.
        string[] unsound =
        [
            "hello world!",
            sound[..4],
            GameCommand.SetPhi(float.NaN).Encode(),
            GameCommand.SetPower(1.5f).Encode(),
            GameCommand.SetHitPoint(1, 1, 0).Encode(),
            GameCommand.Strike(1, 0, 0, default, new Vec3(5, 0, 0)).Encode(),
        ];
        service.Broadcast(new FrameBroadcast([.. unsound.Append(sound).Select(data => new FrameItem(Peer, data, 0))]));
        // The client's own frame adds no command, but its time stamp from 40 ms ago gives the
        // round trip time.
        service.Broadcast(new FrameBroadcast([new FrameItem(Self, sound, Clock.NowMs - 40)]));
        foreach (string text in unsound.Append(sound).Select(data => "COMMAND::" + data).Concat(["COMMAND", "X::" + sound]))
        {
            service.Broadcast(new ClientMessageBroadcast(Peer, text));
            service.Broadcast(new ClientMessageBroadcast(Self, text));
        }

        // Broadcasts wait for the next step of the host, so nothing has been taken in yet.
        Assert.Empty(Client.pendingCommands);
        Host.Step(2);

        // One copy came in the peer's frame and one in the peer's message. Texts without the right
        // prefix and messages from the client itself add nothing.
        Assert.Equal([sound, sound], Client.pendingCommands.Select(command => command.Encode()));
        Assert.InRange(Client.rtt, 40ul, 100ul);
    }

    /// <summary>
    /// Numbers arrive as strings. The coins may exceed 32 bits, but a stick id that does so becomes
    /// 0, as does a word, and broken JSON gives an empty profile instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"nickname":"A","stickId":"3","happyCoin":"5000000000"}""", "A", 3, 5_000_000_000)]
    [InlineData("""{"stickId":"99999999999","happyCoin":"lots"}""", null, 0, 0)]
    [InlineData("[1, 2", null, 0, 0)]
    public void A_profile_is_read_as_far_as_it_makes_sense(string profile, string? name, int stickId, long happyCoin)
    {
        BootClient();
        PlayerInfo player = PlayerProfile.Read(Peer, profile);

        Assert.Equal((name, stickId, happyCoin, ""), (player.name, player.stickId, player.happyCoin, player.avatar));
    }

    /// <summary>
    /// Must run before a test uses the client, as it replaces the service through which the client
    /// sends and listens.
    /// </summary>
    private void BootClient()
    {
        Boot();
        Client.Service = service;
    }
}
