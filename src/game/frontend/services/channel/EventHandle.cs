/*
 * Receives the channel's answers and passes them on to the game. Those about initialisation,
 * login, real name and exit go through Answer, which logs them and invokes the callback that
 * ChannelAPI holds at that moment. A log-out loads the loading scene instead, and payments and
 * account switches are ignored. FindOrCreate reuses the named node and its component, so repeated
 * calls of ChannelAPI.init share one listener.
 */
using static Pool.Frontend.ChannelAPI;

namespace Pool.Frontend;

/// <summary>Turns each answer of the channel into a call of the callback that waits for it, if any does.</summary>
public sealed class EventHandle : ChannelListener
{
    public const string NodeName = "ChannelListener";

    static ChannelAPI Api => Singleton<ChannelAPI>.Instance;

    /// <summary>The one listener. It outlives scenes, since a log-out may come at any time.</summary>
    public static EventHandle FindOrCreate()
    {
        var node = Stage.Root.Find(NodeName) ?? Node.Create(NodeName);
        node.SurvivesSceneChange = true;
        return node.GetOrAdd<EventHandle>();
    }

    public override void onInitSuccess() => Answer("----------初始化成功 initSuccess", Api.initState, code01, "初始化成功");

    public override void onInitFailed(string error) =>
        Answer($"-----------------初始化失败，errmsg={error}", Api.initState, code02, error);

    public override void onLoginSuccess(string userInfo) => Answer("-----------------登录成功", Api.loginState, code03, "登录成功");

    public override void onSwitchAccountSuccess(string userInfo) { }

    /// <summary>
    /// The channel's error reaches only the log; the callback gets a fixed text, whereas
    /// onInitFailed hands the error on.
    /// </summary>
    public override void onLoginFailed(string error) =>
        Answer($"-----------------登录失败,errMsg={error}", Api.loginState, code04, "登录失败");

    public override void onLogoutSuccess()
    {
        Log.Info("-----------------注销成功");
        Stage.LoadScene(SceneNames.Loading);
    }

    public override void onSucceed(string infos) =>
        Answer($"----------------实名成功，onSuccess，infos ={infos}", Api.realNameState, code07, "实名成功");

    public override void onFailed(string message) =>
        Answer($"----------------实名失败 onFailed，message ={message}", Api.realNameState, code08, message);

    // The game sells nothing through the channel.
    public override void onPaySuccess(string payResult) { }

    public override void onPayFailed(string payResult) { }

    public override void onPayCancel(string payResult) { }

    public override void onExitSuccess() => Answer("-----------------退出成功", Api.exitState, code06, "退出成功");

    public void realNameSuccess()
    {
        // The save comes first, so it is done even if the callback throws or changes the scene.
        GameData.Instance.Save();
        Api.realNameState?.Invoke(code07, "实名成功");
    }

    public void realNameFailed() => Api.realNameState?.Invoke(code08, "实名失败");

    /// <summary>
    /// A null callback leaves just the log line. The callback stays in its field afterwards, so a
    /// channel that answers twice invokes it twice.
    /// </summary>
    static void Answer(string logLine, ChannelState? callback, int code, string message)
    {
        Log.Info(logLine);
        callback?.Invoke(code, message);
    }
}
