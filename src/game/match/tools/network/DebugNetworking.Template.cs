/*
 * Lays out the network test page: a grid of buttons, the counters above the room list, and a
 * journal, with the join popup held over them. The component placed on the page finds its labels,
 * lists and popup by the names given here, so a name has to change in both places. Clicks call the
 * component's methods, and what those learn comes back through the linked nodes.
 */
using static Pool.Engine.Ui;

namespace PoolGame;

public sealed partial class DebugNetworking
{
    const float CountersWidth = 520;

    public static Node Build() => Kit.Page(
            "网络测试",
            (DebugNetworking panel) => panel.Hide(),
            Row(Space.Medium, Requests(), Column(Space.Medium, Counters(), Rooms()), Journal()))
        .Holding(JoinPopup().Named("JoinRoomPopup"))
        .Named(nameof(DebugNetworking))
        .With<DebugNetworking>();

    // On its own the panel has nothing to go back to.
    [Scene(DevScenes.Network)]
    static Node BuildScene()
    {
        var panel = Build();
        panel.Part(Kit.BackButton).SetActive(false);
        return panel;
    }

    /// <summary>
    /// 加入房间 only opens the popup, because a room id has to be typed before that request can be
    /// sent.
    /// </summary>
    static Node Requests() => DevScenes.Sheet("", "请求", Grid(
        2,
        new Vector2(280, 96),
        Space.Small,
        Request("初始化", panel => panel.InitNetwork()),
        Request("房间列表", panel => panel.GetRoomList()),
        Request("创建房间", panel => panel.CreateRoom()),
        DevScenes.Button("加入房间", (DebugNetworking panel) => panel.ShowJoinRoomPopup()),
        Request("离开房间", panel => panel.LeaveRoom()),
        Request("解散房间", panel => panel.DismissRoom()),
        Request("开始帧同步", panel => panel.StartFrameSync()),
        Request("停止帧同步", panel => panel.StopFrameSync()),
        DevScenes.Button("开始连续发帧", (DebugNetworking panel) => panel.StartFrameSyncTest()),
        DevScenes.Button("停止连续发帧", (DebugNetworking panel) => panel.StopFrameSyncTest()),
        DevScenes.Button("发送一帧", (DebugNetworking panel) => panel.SendFrame()),
        Request("发送消息", panel => panel.TestSendMessage()),
        DevScenes.Button("测试日志", (DebugNetworking panel) => panel.TestLog()))).High(Space.BodyHeight);

    /// <summary>
    /// Forget lets the click return at once; the awaited method writes the outcome to a log when
    /// the answer arrives.
    /// </summary>
    static Node Request(string text, Func<DebugNetworking, Task> send) =>
        DevScenes.Button(text, (DebugNetworking panel) => send(panel).Forget());

    /// <summary>
    /// Eight rows of 58 take 464 of the sheet's 570 units. A ninth would bring them to 522, and the
    /// title has to fit in what is left.
    /// </summary>
    static Node Counters() => DevScenes.Sheet("", "计数", Column(
        0,
        Counter("测试时长（秒）", "FrameSyncTime"),
        Counter("测试帧", "FrameCount"),
        Counter("每秒测试帧", "FramesPerSecond"),
        Counter("已发送", "SendCount"),
        Counter("发送失败", "ErrorCount"),
        Counter("收到的帧", "ReceiveCount"),
        Counter("收到的指令", "RecvCount"),
        Counter("往返（毫秒）", "RoundTripTime"))).High(570);

    static Node Counter(string caption, string name) => Kit.StatRow(caption, name, CountersWidth).High(58);

    static Node Rooms() => DevScenes.Sheet("", "房间", Lines("RoomList", "RoomListItem", CountersWidth, 180)).High(296);

    static Node Journal() => DevScenes.Sheet("", "日志", Lines("LogContent", "LogText", 660, 774)).High(Space.BodyHeight);

    /// <summary>
    /// The hidden line stays the column's first child, as the pattern that the component clones
    /// when it needs another line. The scroll area is one Space.Large narrower than the well, and
    /// the text one more.
    /// </summary>
    static Node Lines(string listName, string lineName, float width, float height)
    {
        var line = Prototype(lineName, () => Text("", "", TextStyles.Caption.Left()).Wide(width - 2 * Space.Large).Plain());
        var lines = Column(Space.Tiny, line.Hidden()).Named(listName);
        var list = Kit.ScrollArea("", width - Space.Large, height - Space.Large, lines);
        return Kit.Well("", width, height, list);
    }

    /// <summary>
    /// Closing it sends nothing. After a click on 加入 it stays open until JoinRoom has its answer
    /// and hides it.
    /// </summary>
    static Node JoinPopup() => Kit.Popup(
        "加入房间",
        (DebugNetworking panel) => panel.HideJoinRoomPopup(),
        Column(
            Space.Large,
            Kit.TextField("JoinRoomIdInput", "房间号", 600),
            Kit.PrimaryButton("", "加入", (DebugNetworking panel) => panel.JoinRoom().Forget())));
}
