/*
 * Stands in for the battle server: Send stores each request and answers at once, while Broadcast
 * pushes server events to whoever subscribed to Received. Tests can swap AnswerConnect and Answer
 * to script other replies.
 */
using Pool.Services;

namespace PoolGame.Tests;

/// <summary>A battle service that records what it is asked and says what the test tells it to.</summary>
public sealed class ScriptedBattleService : IBattleService
{
    public const string Self = "self";
    public const string Peer = "peer";

    public event Action<BattleBroadcast>? Received;

    public string PlayerId => Self;

    public string PlayerName => "Self";

    public List<BattleRequest> Requests { get; } = [];

    public Func<Task<BattleResponse>> AnswerConnect { get; set; } = () => Task.FromResult(BattleResponse.Ok);

    public Func<BattleRequest, BattleResponse> Answer { get; set; } =
        request => request is GetMyRoomRequest ? new BattleResponse(BattleResponse.NotInRoom) : BattleResponse.Ok;

    /// <summary>
    /// Evaluated afresh on each enumeration, so it includes texts sent since the last look.
    /// </summary>
    public IEnumerable<string> SentTexts => Requests.OfType<SendToClientRequest>().Select(request => request.Text);

    /// <summary>
    /// Self stays first in the list whoever owns the room; the test of a leaving peer keeps
    /// Players[0] and relies on this.
    /// </summary>
    public static RoomInfo RoomOf(string owner, string selfProfile = "", string peerProfile = "") =>
        new("7", "Room", owner, [new RoomPlayer(Self, "Self", 1, selfProfile), new RoomPlayer(Peer, "Peer", 1, peerProfile)]);

    public Task<BattleResponse> Connect(BattleLogin login, BattleConnectionOptions options) => AnswerConnect();

    public Task<BattleResponse> Send(BattleRequest request)
    {
        Requests.Add(request);
        return Task.FromResult(Answer(request));
    }

    public void Broadcast(BattleBroadcast broadcast) => Received?.Invoke(broadcast);
}
