using System.Text.Json;
using Pool.Frontend;
using static Pool.Engine.Ui;

namespace Pool.Ladder;

/// <summary>Edits one line of the profile, which the event server's word filter must pass. The profile page saves it.</summary>
public abstract class EditTextPopupUI(string emptyMessage, string refusedMessage, CustomEventType accepted) : BaseWindow
{
    const string Refusal = "true";
    const float FieldWidth = 860;

    [AutoLink("InputField")] protected InputField inputField = null!;
    [AutoLink("TextLength")] protected Label textLength = null!;

    // Only the latest request of this showing may change the record.
    int awaitedRequest;

    protected abstract int Limit { get; }

    /// <summary>The text being edited.</summary>
    protected abstract string Staged { get; set; }

    /// <summary>The text in the record.</summary>
    protected abstract string Stored { get; set; }

    public void SetContent(string value)
    {
        string text = Cut(value.Replace("\r\n", "").Replace("\r", "").Replace(" ", ""));
        textLength.Text = $"{text.Length}/{Limit}";
        Staged = text;

        // Setting the text sends the caret to its end.
        if (inputField.Text != text)
        {
            inputField.Text = text;
        }
    }

    public void OnBtnConfirm()
    {
        string text = Staged;
        if (text == "")
        {
            Toast.Show(emptyMessage);
            return;
        }

        int request = ++awaitedRequest;
        HttpRestful.Instance.Post(EventServer.FilterWay, JsonSerializer.Serialize(new { message = text }), (failed, reply) =>
        {
            if (request == awaitedRequest)
            {
                Conclude(text, failed, reply);
            }
        });
    }

    public void OnBtnClose()
    {
        this.CloseOwnPage();
        SoundManager.Instance.PlayBtnClick();
    }

    public void OnBtnCancel() => OnBtnClose();

    protected static Node Build(string title, string placeholder, string advice) => Kit.Popup(
        title,
        (EditTextPopupUI popup) => popup.OnBtnClose(),
        Column(
            Space.Small,
            Kit.TextField("InputField", placeholder, FieldWidth),
            Holder(
                "",
                Text("", advice, TextStyles.Caption.Left()).Pinned(Anchors.Left),
                Text("TextLength", "", TextStyles.Caption.Right().In(Palette.Gold)).Pinned(Anchors.Right))
                .Sized(FieldWidth - Space.Medium, 44)),
        Row(
            Space.Large,
            Kit.PlainButton("BtnCancel", "取消", (EditTextPopupUI popup) => popup.OnBtnCancel()),
            Kit.PrimaryButton("BtnConfirm", "确定", (EditTextPopupUI popup) => popup.OnBtnConfirm())));

    protected override void OnCreate()
    {
        AutoLinkUI();
        inputField.Changed += SetContent;
        inputField.Submitted += OnBtnConfirm;
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlayCommonPopup();
        SetContent(Stored ?? "");
        TakeKeyboard().Forget();
    }

    protected override void OnDisable() => awaitedRequest++;

    // Half of a surrogate pair is no character, so it goes too.
    string Cut(string text) =>
        text.Length <= Limit ? text : text[..(char.IsHighSurrogate(text[Limit - 1]) ? Limit - 1 : Limit)];

    // A frame later, or the click that opened the popup would count as a click outside the field.
    async Task TakeKeyboard()
    {
        await this.WaitFrames(1);
        inputField.Focus();
    }

    void Conclude(string text, bool failed, string reply)
    {
        if (failed || reply == Refusal)
        {
            Toast.Show(failed ? reply : refusedMessage);
            return;
        }

        OnBtnClose();
        Stored = text;
        EventCenter.Broadcast(accepted);
    }
}
