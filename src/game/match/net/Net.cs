using Pool.Services;

namespace PoolGame.Networking;

/// <summary>
/// The game's client of the battle service: rooms, matching, frames and messages. A failed request is an answer with a code,
/// never an exception. The service calls in on threads of its own; everything here runs on the main thread.
/// </summary>
public sealed partial class Net : Singleton<Net>
{
    public const ulong PLAYER_STATUS_PENDING = 1;
    public const ulong PLAYER_STATUS_READY = 2;

    private const string Tag = "[PoolGame.Networking.Net] ";
    private const string OpenIdKey = "PID";
    private const int OpenIdRange = 1_000_000;

    private static WebSocketBattleService? relay;

    private Task<BattleResponse>? initialization;

    static Net() => Statics.OnReset(() =>
    {
        relay?.Dispose();
        relay = null;
    });

    /// <summary>The connection in use. Unless another has been set, <see cref="Init"/> makes one to the settings' relay.</summary>
    public IBattleService? Service
    {
        get;
        set
        {
            field?.Received -= HandleBroadcast;
            field = value;
            field?.Received += HandleBroadcast;
        }
    }

    public bool IsInitialized { get; set; }

    /// <summary>There from the first connection on, whether or not the player is in a room.</summary>
    public Room? Room { get; private set; }

    /// <summary>The id by which the service knows this player; empty until connected.</summary>
    public string PlayerId => Service?.PlayerId ?? "";

    private static BattleResponse NoService => new(BattleResponse.Unreachable, "There is no battle service.");

    /// <summary>This installation's identity at the service, made up on first use.</summary>
    public static string GetOpenId()
    {
        string id = Prefs.GetString(OpenIdKey, "");
        if (id.Length == 0)
        {
            id = $"PID-{Rng.Range(0, OpenIdRange)}";
            Prefs.SetString(OpenIdKey, id);
        }

        Log.Info($"PlayerId: {id}");
        return id;
    }

    /// <summary>Connects and looks for a room that the player is still in. Being in none is a success as well.</summary>
    public Task<BattleResponse> Init()
    {
        if (IsInitialized)
        {
            Log.Info(Tag + "Net is already initialized!");
            return Task.FromResult(BattleResponse.Ok);
        }

        if (initialization is { IsCompleted: false })
        {
            Log.Info(Tag + "Net is initializing!");
            return initialization;
        }

        return initialization = Initialize();
    }

    public async Task<BattleResponse> InitListener()
    {
        Log.Info(Tag + "Initialize Listener");
        var login = new BattleLogin(Constants.GAME_ID, Constants.GAME_KEY, GetOpenId());
        var options = new BattleConnectionOptions(
            Constants.DOMAIN,
            Constants.RECONNECT_MAX_RETRY,
            TimeSpan.FromMilliseconds(Constants.RECONNECT_INTERVAL),
            TimeSpan.FromMilliseconds(Constants.RESEND_INTERVAL),
            TimeSpan.FromMilliseconds(Constants.RESEND_TIMEOUT));

        BattleResponse answer = await (Service ??= relay = new WebSocketBattleService()).Connect(login, options);
        return Report(answer, Tag + "Listener initialized", Tag + "Listener initialization failed", Log.Warning);
    }

    public async Task<BattleResponse> InitRoom()
    {
        Log.Info(Tag + "Initialize Room");
        Room ??= new Room();
        BattleResponse answer = await Send(new GetMyRoomRequest());
        if (!answer.IsOkOrNotInRoom)
        {
            Log.Warning(Failure(Tag + "Room initialization failed", answer));
            return answer;
        }

        Room.RoomInfo = answer.Room;
        Log.Info(Tag + "Room initialized");
        Log.Info(Tag + (answer.IsOk ? $"Player in room {Describe(answer.Room)}" : "Player not in a room"));
        return answer;
    }

    private static string Describe(RoomInfo? room) => $"{room?.Id}-{room?.Name}";

    private static string Failure(string what, BattleResponse answer) => $"{what} with error: {answer.Code}-{answer.Message}";

    private static BattleResponse Report(BattleResponse answer, string success, string failure, Action<string>? logFailure = null)
    {
        if (answer.IsOk)
        {
            Log.Info(success);
        }
        else
        {
            (logFailure ?? Log.Info)(Failure(failure, answer));
        }

        return answer;
    }

    private async Task<BattleResponse> Initialize()
    {
        Log.Info(Tag + "Start Initialization");
        BattleResponse answer = await InitListener();
        if (!answer.IsOk)
        {
            return answer;
        }

        answer = await InitRoom();
        if (answer.IsOkOrNotInRoom)
        {
            Log.Info(Tag + "Initialization Done");
            IsInitialized = true;
        }

        return answer;
    }

    private Task<BattleResponse> Send(BattleRequest request) => Service?.Send(request) ?? Task.FromResult(NoService);

    private async Task<BattleResponse> Request(BattleRequest request, string success, string failure) =>
        Report(await Send(request), Tag + success, Tag + failure);

    private PlayerDescription DescribeSelf(string profile = "") => new(Service?.PlayerName ?? "", PLAYER_STATUS_PENDING, profile);
}
