/*
 * Drives the battle client by hand and shows what comes of it. Button clicks run the request
 * methods, which await the client and turn its answer into a line of the journal. Apart from them,
 * each update sends a numbered test frame when one is due, empties the client's queue of pending
 * commands and rewrites the counters. OnCreate has to link the fields before any of this, since
 * they are null until then.
 */
using Pool.Services;
using PoolGame.Networking;

namespace PoolGame;

/// <summary>Exercises the battle client without a match. It takes the client's pending commands, so no match may be online.</summary>
public sealed partial class DebugNetworking : Component
{
    /// <summary>
    /// Fifteen test frames a second, so one about every 0.067 seconds.
    /// </summary>
    const float TestFrameInterval = 1f / 15;
    const int RoomsOnAPage = 10;

    [AutoLink("LogContent")] Node logContent = null!;
    [AutoLink("LogText")] Node logText = null!;
    [AutoLink("JoinRoomPopup")] Node joinRoomPopup = null!;
    [AutoLink("JoinRoomIdInput")] InputField joinRoomIdInput = null!;
    [AutoLink("RoomList")] Node roomList = null!;
    [AutoLink("RoomListItem")] Node roomListItem = null!;
    [AutoLink("FrameSyncTime")] Label frameSyncTime = null!;
    [AutoLink("FrameCount")] Label frameCount = null!;
    [AutoLink("ReceiveCount")] Label receiveCount = null!;
    [AutoLink("RecvCount")] Label recvCount = null!;
    [AutoLink("FramesPerSecond")] Label framesPerSecond = null!;
    [AutoLink("RoundTripTime")] Label roundTripTime = null!;
    [AutoLink("SendCount")] Label sendCount = null!;
    [AutoLink("ErrorCount")] Label errorCount = null!;

    /// <summary>
    /// Seconds saved up towards the next test frame.
    /// </summary>
    float t;
    /// <summary>
    /// Seconds spent sending test frames. It stands still while the test is off and is not set
    /// back, so a later test adds to it.
    /// </summary>
    float duration;
    /// <summary>
    /// Test frames sent so far, and also the number that the next one carries: the first carries 0.
    /// </summary>
    uint count;
    /// <summary>
    /// Sum of the commands taken out of the client's queue.
    /// </summary>
    int rCount;
    bool isTestingFrameSync;

    static Net Net => Net.Instance;

    public async Task InitNetwork()
    {
        // An answer that the player is in no room counts as success too. The ids go only to the
        // panel's journal, not to the engine's log.
        var answer = await Net.Init();
        string outcome = answer.IsOkOrNotInRoom ? "Net initialized" : $"Net initialization failed with error: {Reason(answer)}";
        Pool.Engine.Log.Info($"[DebugNetworking] {outcome}");
        Log(answer.IsOkOrNotInRoom ? $"{outcome} {Net.GetOpenId()} {Net.PlayerId}" : outcome);
    }

    public async Task CreateRoom()
    {
        var answer = await Net.CreatePvpRoom(false);
        Report(answer, $"创建房间成功: {Describe(answer.Room)}", "创建房间失败");
    }

    public void ShowJoinRoomPopup() => joinRoomPopup.SetActive(true);

    public void HideJoinRoomPopup() => joinRoomPopup.SetActive(false);

    public async Task JoinRoom()
    {
        Log($"Try to join room {joinRoomIdInput.Text}");
        var answer = await Net.JoinRoom(joinRoomIdInput.Text);
        // Runs whatever the answer was, so a failed attempt is seen in the journal and not in the
        // popup.
        HideJoinRoomPopup();
        Report(answer, $"加入房间成功: {Describe(Net.Room?.RoomInfo)}", "加入房间失败");
    }

    public async Task LeaveRoom() => Report(await Net.LeaveRoom(), "离开房间成功", "离开房间失败");

    public async Task DismissRoom() => Report(await Net.DismissRoom(), "解散房间成功", "解散房间失败");

    public async Task GetRoomList()
    {
        var answer = await Net.GetRoomList(1, RoomsOnAPage);
        // Comes before the check, so a failed answer replaces the rows as well. Success writes no
        // line, as the rows show it.
        renderRoomList(answer.Rooms);
        if (!answer.IsOk)
        {
            Log($"获取房间列表失败: {Reason(answer)}");
        }
    }

    /// <summary>The list's first child is the pattern of its rows.</summary>
    public void renderRoomList(IReadOnlyList<RoomInfo> rooms)
    {
        // Hides the pattern too, and any rows left over from a longer list.
        Pool.Framework.Util.HideAllChildren(roomList);
        for (int i = 0; i < rooms.Count; i++)
        {
            // Child 0 is the pattern, so room i belongs in child i + 1. With two rows made earlier
            // and three rooms now, children 1 and 2 are used again and the third room gets a new
            // clone.
            Show(roomList.Children.ElementAtOrDefault(i + 1) ?? roomListItem.Clone(roomList), Describe(rooms[i]));
        }
    }

    /// <summary>The panel has no list of players.</summary>
    public void renderPlayerList(IReadOnlyList<RoomPlayer> players)
    {
    }

    public async Task StartFrameSync() => Report(await Net.StartFrameSync(), "Frame sync started", "Failed to start frame sync");

    public async Task StopFrameSync() => Report(await Net.StopFrameSync(), "Frame sync stopped", "Failed to stop frame sync");

    /// <summary>
    /// Switches only the sending of test frames; frame sync itself is requested by StartFrameSync.
    /// </summary>
    public void StartFrameSyncTest() => isTestingFrameSync = true;

    public void StopFrameSyncTest() => isTestingFrameSync = false;

    /// <summary>
    /// Sends a single frame outside the test, so count does not include it.
    /// </summary>
    public void SendFrame() => Net.SendFrame(GameCommand.SetPhi(45));

    /// <summary>
    /// The result goes to the engine's log, not to the journal.
    /// </summary>
    public async Task TestSendMessage() =>
        Pool.Engine.Log.Info($"Send Message Result:{Reason(await Net.SendGameCommandToClient("hello world!"))}");

    public void TestLog() => Log("Log Test");

    public void Log(string s)
    {
        Show(logText.Clone(logContent), s);
        logContent.RequireInParents<ScrollView>().Fraction = 1;
    }

    public void Hide() => SetActive(false);

    protected override void OnCreate() => AutoLinkAttribute.Link(this);

    protected override void OnStart() => HideJoinRoomPopup();

    protected override void OnUpdate()
    {
        TestSendFrame();
        TestRecvFrame();
    }

    static string Reason(BattleResponse answer) => $"{answer.Code}-{answer.Message}";

    /// <summary>
    /// Callers build the success text before the answer is checked, so a null room has to be
    /// accepted; it gives "-".
    /// </summary>
    static string Describe(RoomInfo? room) => $"{room?.Id}-{room?.Name}";

    static void Show(Node line, string text)
    {
        line.Require<Label>().Text = text;
        line.SetActive(true);
    }

    void Report(BattleResponse answer, string success, string failure) => Log(answer.IsOk ? success : $"{failure}: {Reason(answer)}");

    void TestSendFrame()
    {
        if (!isTestingFrameSync)
        {
            return;
        }

        t += Clock.DeltaTime;
        duration += Clock.DeltaTime;
        // Sends at most one frame an update and keeps the remainder, so that the pace holds on
        // average. With t at 0.06 and an update of 0.02 seconds, t reaches 0.08, a frame goes out
        // and about 0.013 is kept.
        if (t >= TestFrameInterval)
        {
            t -= TestFrameInterval;
            Net.SendFrame(GameCommand.Test(count++));
        }
    }

    void TestRecvFrame()
    {
        // The commands are counted and then dropped without being carried out. This happens on
        // every update, whether or not the test is on, and the count has to be taken before the
        // queue is cleared.
        rCount += Net.pendingCommands.Count;
        Net.pendingCommands.Clear();
        frameSyncTime.Text = $"{duration:F2}";
        frameCount.Text = $"{count}";
        receiveCount.Text = $"{Net.framesReceived}";
        framesPerSecond.Text = $"{MathF.Round(count / duration)}";
        roundTripTime.Text = $"{Net.rtt}";
        recvCount.Text = $"{rCount}";
        sendCount.Text = $"{Net.sendCount}";
        errorCount.Text = $"{Net.errorCount}";
    }
}
