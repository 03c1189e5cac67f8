/*
 * Builds the popup that asks for confirmation before the application ends, and handles its two
 * buttons. Continuing closes the page through UIManager. Exiting goes to ChannelManager first,
 * with two callbacks that both lead to Quit, which logs the report it was given and then stops the
 * runtime.
 */
using static Pool.Engine.Ui;

namespace Pool.Frontend;

/// <summary>Asks before the whole game is closed.</summary>
public sealed class ExitGamePopupUI : BaseWindow
{
    public void OnBtnContinue() => UIManager.instance.ClosePage(PageType.ExitGamePopupUI);

    /// <summary>
    /// Nothing quits until exitGame calls one of the callbacks. They differ only in the text they
    /// log, which tells afterwards which way the exit went; the second ignores its two arguments.
    /// </summary>
    public void OnBtnExit() => ChannelManager.Instance.exitGame(
        () => Quit("--------------自己的退出成功"),
        (_, _) => Quit("-----------渠道的退出成功"));

    static void Quit(string report)
    {
        Log.Info(report);
        Runtime.Quit();
    }

    [Template("Assets/Prefabs/UI/ExitGamePopup/ExitGamePopupUI.prefab")]
    static Node Build() => Kit.Popup(
            "退出游戏",
            Kit.Well(
                "",
                760,
                280,
                Kit.Clip(Kit.Shine("", 540).At(0, 10)),
                Holder(
                        "",
                        Kit.Ball("", 1, 130, tilt: 18).At(-150, -30),
                        Kit.Ball("", 11, 130, tilt: -18).At(150, -30),
                        Kit.Ball("", 8, 190))
                    .Sized(190).Bobbing(6)),
            Column(
                Space.Tiny,
                Text("", "确定要离开球厅吗？", TextStyles.Heading),
                Text("", "游戏进度会自动保存，期待你再来一局", TextStyles.Caption)),
            Row(
                Space.Large,
                Kit.PlainButton("BtnExit", "确认退出", (ExitGamePopupUI page) => page.OnBtnExit()),
                Kit.PrimaryButton("BtnContinue", "再玩一会", (ExitGamePopupUI page) => page.OnBtnContinue())))
        .With<ExitGamePopupUI>();
}
