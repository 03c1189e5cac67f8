using Pool.Services;
using PoolPhys;

namespace PoolGame.Networking;

// What the two clients tell each other. The aim goes in frames, where a lost one is made good by the next; the strike and
// the handshakes go in messages.
public sealed partial class Net
{
    public const string PREFIX_GAME_COMMAND = "COMMAND";
    public const string PREFIX_MESSAGE = "MESSAGE";
    public const string MESSAGE_SHOT_RENDER_FINISH = "SHOT_RENDER_FINISH";
    public const string MESSAGE_AIMING_TIMEOUT = "AIMING_TIMEOUT";
    public const string MESSAGE_MATCH_FAILED = "MATCH_FAILED";

    private const string Separator = "::";
    private const int ImportantFrameRetries = 100;

    public readonly int frameRate = Constants.FRAME_RATE;

    /// <summary>Seconds.</summary>
    public readonly float frameInterval = 1f / Constants.FRAME_RATE;

    /// <summary>Milliseconds before a refused frame is sent again.</summary>
    public readonly int retryInterval = 33;

    /// <summary>Milliseconds that our last frame took to come back.</summary>
    public ulong rtt;

    public ulong framesReceived;

    // Frames handed to the sender, accepted by the service, and given up.
    public ulong sendCount;
    public ulong sentCount;
    public ulong errorCount;

    /// <summary>The other player's commands, oldest first, until the match takes them.</summary>
    public readonly List<GameCommand> pendingCommands = [];

    /// <summary>Something has been added to <see cref="pendingCommands"/>.</summary>
    public event Action? OnCommandsReceived;

    public Task<BattleResponse> StartFrameSync()
    {
        errorCount = 0;
        framesReceived = 0;
        sendCount = 0;
        return Request(new StartFrameSyncRequest(), "Start frame sync", "Failed to start frame sync");
    }

    public Task<BattleResponse> StopFrameSync() =>
        Request(new StopFrameSyncRequest(), "Stop frame sync", "Failed to stop frame sync");

    /// <summary>Sends a control's aiming state as one frame.</summary>
    public void SyncState(PlayerControl control, Vec3 cuePos)
    {
        GameCommand command = GameCommand.SyncState(control, cuePos);
        control.isCuePosDirty = false;
        SendFrame(command);
    }

    public void SendFrame(GameCommand command) => SendOneFrame(command.Encode(), command.isImportant);

    public void SendFrame(IEnumerable<GameCommand> commands) => SendOneFrame(GameCommand.EncodeCommandList(commands), false);

    public void SendOneFrame(string encodedFrame, bool isImportant)
    {
        sendCount++;
        SendOneFrameWithRetry(new SendFrameRequest(encodedFrame), isImportant ? ImportantFrameRetries : 0).Forget();
    }

    /// <summary>Sends a text to everyone in the room.</summary>
    public async Task<BattleResponse> SendToClient(string message)
    {
        BattleResponse answer = await Send(new SendToClientRequest(message));
        return Report(answer, $"[Net] Message sent: {message}", "[Net] Failed to send message", Log.Warning);
    }

    public Task<BattleResponse> SendGameCommandToClient(string message) =>
        SendToClient(PREFIX_GAME_COMMAND + Separator + message);

    public Task<BattleResponse> SendMessageToClient(string message) => SendToClient(PREFIX_MESSAGE + Separator + message);

    private async Task SendOneFrameWithRetry(SendFrameRequest frame, int retry)
    {
        BattleResponse answer = await Send(frame);
        for (; !answer.IsOk && retry > 0; retry--)
        {
            await Wait.Seconds(retryInterval / 1000f);
            answer = await Send(frame);
        }

        if (answer.IsOk)
        {
            sentCount++;
        }
        else
        {
            errorCount++;
            Log.Warning($"{Failure("[Net] Gave up on a frame", answer)} (sent {sentCount}, given up {errorCount})");
        }
    }

    private void HandleRecvFrame(FrameBroadcast frame)
    {
        framesReceived++;
        if (frame.Items.Count == 0)
        {
            return;
        }

        foreach (FrameItem item in frame.Items)
        {
            if (item.PlayerId == PlayerId)
            {
                rtt = (ulong)Math.Max(0, Clock.NowMs - item.Timestamp);
            }
            else
            {
                AcceptCommands(() => GameCommand.DecodeCommandList(item.Data));
            }
        }

        OnRecvFrame?.Invoke();
    }

    private void HandleRecvFromClient(ClientMessageBroadcast message)
    {
        OnRecvFromClient?.Invoke(message);
        if (message.SenderId == PlayerId)
        {
            return;
        }

        switch (message.Text.Split(Separator))
        {
            case [PREFIX_GAME_COMMAND, string encoded, ..]:
                AcceptCommands(() => [GameCommand.Parse(encoded)]);
                break;
            case [PREFIX_MESSAGE, string text, ..]:
                OnRecvFromClientMisc?.Invoke(text);
                break;
        }
    }

    /// <summary>Nothing that the other client sends reaches the match unchecked.</summary>
    private void AcceptCommands(Func<List<GameCommand>> decode)
    {
        List<GameCommand> commands;
        try
        {
            commands = decode();
        }
        catch (FormatException)
        {
            Log.Warning("[Net] Dropped a command that could not be decoded");
            return;
        }

        if (commands.RemoveAll(command => !command.IsPlayable) > 0)
        {
            Log.Warning("[Net] Dropped a command that is out of range");
        }

        pendingCommands.AddRange(commands);
        OnCommandsReceived?.Invoke();
    }
}
