/*
 * Asks for confirmation before a match is left, with a warning and an exit action that both come
 * from ExitPopupManager. Continuing leads back to the in-match settings page, not straight to the
 * table.
 */
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>Asks before a running match is left.</summary>
public sealed class ExitPopupUI : BaseWindow
{
    [AutoLink("TipText")] Label tipText = null!;

    public void SetTipText(string tip) => tipText.Text = tip;

    public void OnBtnContinue() => this.SwitchTo(PageType.SettingInsideUI);

    public void OnBtnExit()
    {
        // The popup is closed before the exit action runs. With no action bound, closing is all
        // that happens.
        UIManager.instance.ClosePage(PageType.ExitPopupUI);
        ExitPopupManager.Instance.GoBack();
    }

    protected override void OnCreate() => AutoLinkUI();

    /// <summary>
    /// Read at each enabling, so a reopened popup shows the warning bound last.
    /// </summary>
    protected override void OnEnable() => SetTipText(ExitPopupManager.Instance.tip);

    [Template("Assets/Prefabs/UI/ExitPopup/ExitPopupUI.prefab")]
    static Node Build() => Kit.Popup(
            "退出对局",
            Kit.LitPicture(HudArt.WhiteFlag, 840, 300, 280, 560, Palette.Blue),
            Text("TipText", "", TextStyles.Heading.OfSize(38)).Sized(840, 64),
            Row(
                Space.Large,
                Kit.PlainButton("BtnExit", "确认退出", (ExitPopupUI page) => page.OnBtnExit()),
                Kit.PrimaryButton("BtnContinue", "继续游戏", (ExitPopupUI page) => page.OnBtnContinue())))
        .With<ExitPopupUI>();
}
