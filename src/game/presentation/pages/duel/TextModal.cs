/*
 * A popup with a title, a text and one or two buttons, which GamePlayPvp raises while a connection
 * is down and hides once everyone is back. Show stores the texts and callbacks, and a button press
 * runs the matching callback and closes the popup.
 */
using static Pool.Engine.Ui;

namespace PoolGame.D2;

/// <summary>A notice over a match page. It offers to cancel only when there is something to cancel.</summary>
public sealed class TextModal : Component
{
    [AutoLink(Kit.PopupTitle)] Label title = null!;
    [AutoLink("ModalContent")] Label content = null!;
    [AutoLink("CancelButton")] Node cancelButton = null!;
    Action? onConfirm;
    Action? onCancel;

    public static Node Build() => Kit.Popup(
            "",
            Kit.Icon("", Icons.Warning, 140),
            Text("ModalContent", "", TextStyles.Body).Wide(840),
            Row(
                Space.Large,
                Kit.PlainButton("CancelButton", "取消", (TextModal modal) => modal.Answer(modal.onCancel)),
                Kit.PrimaryButton("OkButton", "确定", (TextModal modal) => modal.Answer(modal.onConfirm))))
        .Named("TextModal").Hidden().With<TextModal>();

    public void Show(string title, string content, Action? onConfirm = null, Action? onCancel = null)
    {
        (this.title.Text, this.content.Text) = (title, content);
        (this.onConfirm, this.onCancel) = (onConfirm, onCancel);
        cancelButton.SetActive(onCancel != null);
        SetActive(true);
    }

    public void Hide() => SetActive(false);

    protected override void OnAttach() => AutoLinkAttribute.Link(this);

    void Answer(Action? answer)
    {
        // The popup closes after the callback, so a callback cannot keep it open by calling Show
        // again.
        answer?.Invoke();
        Hide();
    }
}
