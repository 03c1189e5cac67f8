/*
 * Shows the text and runs the action that the opener left in WashGoldPopupTipManager. The text
 * must be set before the page opens, because OnEnable copies it into the label, while the action
 * is looked up only when the button is pressed.
 */
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>Sends a player who is too rich for a room to the right one.</summary>
public sealed class WashGoldPopupTipUI : BaseWindow
{
    [AutoLink("TipText")] Label tipText = null!;

    public void SetTipText() => tipText.Text = WashGoldPopupTipManager.Instance.popupText;

    /// <summary>
    /// Does nothing when no action is set. The popup is not closed here; the room page closes it in
    /// its own OnClose.
    /// </summary>
    public void OnBtnPlay() => WashGoldPopupTipManager.Instance.OnPlay();

    public void OnBtnClose() => this.CloseOwnPage();

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable() => SetTipText();

    [Template("Assets/Prefabs/UI/WashGoldPopup/WashGoldPopupTipUI.prefab")]
    static Node Build() =>
        Kit.Popup(
                "温馨提示",
                (WashGoldPopupTipUI page) => page.OnBtnClose(),
                Kit.Well(
                    "",
                    900,
                    340,
                    Kit.Clip(Kit.Shine("", 520).At(-250, 0)),
                    Kit.Icon("", WashGoldArt.Treasure(WashGoldMode.Intermediate), 330).At(-250, 0).Bobbing(6),
                    Text("TipText", "", TextStyles.Heading with { LineHeight = 1.7f }).At(180, 0)),
                Kit.PrimaryButton("BtnPlay", "立即前往", (WashGoldPopupTipUI page) => page.OnBtnPlay(), Kit.LargeButton))
            .With<WashGoldPopupTipUI>();
}
