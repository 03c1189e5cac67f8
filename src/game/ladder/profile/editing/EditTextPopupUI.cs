/*
 * Runs the popup that edits one text, with subclasses naming the limit, the storage and the event.
 * Opening it copies the stored text into the field, and each change passes through SetContent,
 * which cleans it and stages it. Confirming posts the staged text to the word filter. Only an
 * accepted reply closes the popup, writes the record and broadcasts the event that makes the
 * profile redraw and save.
 */
using System.Text.Json;
using Pool.Frontend;
using static Pool.Engine.Ui;

namespace Pool.Ladder;

/// <summary>Edits one line of the profile, which the event server's word filter must pass. The profile page saves it.</summary>
public abstract class EditTextPopupUI(string emptyMessage, string refusedMessage, CustomEventType accepted) : BaseWindow
{
    /// <summary>
    /// The filter answers "true" when it objects to the text, so any other successful reply counts
    /// as accepted.
    /// </summary>
    const string Refusal = "true";
    const float FieldWidth = 740;
    const float PortraitSize = 180;
    const float BandWidth = FieldWidth + PortraitSize + 3 * Space.Large + Space.Medium;
    /// <summary>
    /// Measured from the band's centre: its left edge is at minus half the band, then come one
    /// large gap and half the portrait, 90.
    /// </summary>
    const float PortraitX = Space.Large + PortraitSize / 2 - BandWidth / 2;

    static readonly TextStyle Counter = TextStyles.Strong.OfSize(FontSize.Small).In(Palette.Gold);

    [AutoLink("InputField")] protected InputField inputField = null!;
    [AutoLink("TextLength")] protected Label textLength = null!;

    // Only the latest request of this showing may change the record.
    int awaitedRequest;

    protected abstract int Limit { get; }

    /// <summary>The text being edited.</summary>
    protected abstract string Staged { get; set; }

    /// <summary>The text in the record.</summary>
    protected abstract string Stored { get; set; }

    /// <summary>
    /// Blanks and line breaks go before the cut, so they use up none of the limit: "a b" counts as
    /// 2. Length is in UTF-16 units, so an emoji outside the basic plane counts as two. Cleaning a
    /// cleaned text changes nothing, so a further call caused by setting the field settles at once.
    /// </summary>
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

        // Each press makes earlier requests stale. After two quick presses the first reply carries
        // 1 while 2 is awaited, and is dropped. The callback keeps the text that was sent, so
        // typing on while waiting cannot get an unchecked text stored.
        int request = ++awaitedRequest;
        HttpRestful.Instance.Post(EventServer.FilterWay, JsonSerializer.Serialize(new { message = text }), (failed, reply) =>
        {
            if (request == awaitedRequest)
            {
                Conclude(text, failed, reply);
            }
        });
    }

    public void OnBtnClose() => this.Dismiss();

    public void OnBtnCancel() => OnBtnClose();

    // The player's portrait beside a gold-framed field, as on the profile's card.
    protected static Node Build(string title, string placeholder, string advice) => Kit.Popup(
        title,
        (EditTextPopupUI popup) => popup.OnBtnClose(),
        Kit.Well(
            "",
            BandWidth,
            260,
            Kit.Clip(
                Kit.Glow("", Palette.Cloth, 700).At(PortraitX, 0),
                Kit.Icon("", Art.Rays, 640).Tinted(Palette.Light(0.08f)).At(PortraitX, 0)),
            Portrait().At(PortraitX, 0),
            Column(
                Space.Small,
                Field(placeholder),
                Holder(
                    "",
                    Text("", advice, TextStyles.Caption.Left()).Pinned(Anchors.Left, Space.Tiny),
                    Box("", Surfaces.Groove, Text("TextLength", "", Counter)).Sized(132, 50).Pinned(Anchors.Right))
                    .Sized(FieldWidth, 50))
                .Pinned(Anchors.Right, -Space.Large)),
        Row(
            Space.Large,
            Kit.PlainButton("BtnCancel", "取消", (EditTextPopupUI popup) => popup.OnBtnCancel()),
            Kit.PrimaryButton("BtnConfirm", "确定", (EditTextPopupUI popup) => popup.OnBtnConfirm())));

    static Node Portrait()
    {
        const string Image = "Portrait";
        var avatar = Kit.Avatar(Image, PortraitSize);
        // OwnPortrait asks its own node for the Image, so it has to sit on the image part and not
        // on the avatar's outer node.
        avatar.Part(Image).With<OwnPortrait>();
        var badge = Surfaces.Candy(Tone.Gold) with { Shadow = Surfaces.CloseShadow };
        var pencil = Box("", badge, Kit.Icon("", Icons.Edit, 34).Tinted(Palette.Ink))
            .Sized(60).Pinned(Anchors.BottomRight, 4, 4).Pivoted(Anchors.BottomRight);
        var glow = Kit.Glow("", Palette.Gold.WithAlpha(0.5f), PortraitSize * 1.6f);
        return Holder("", glow, avatar, pencil, Kit.Sparkles("", PortraitSize, PortraitSize)).Sized(PortraitSize);
    }

    static Node Field(string placeholder)
    {
        var field = Kit.TextField("InputField", placeholder, FieldWidth).High(100);
        var framed = field.Require<Shape>();
        // The style is copied with a new edge, so other fields keep theirs.
        framed.Style = framed.Style with { Edge = Surfaces.GoldEdge, EdgeWidth = 3 };
        return field;
    }

    protected override void OnCreate()
    {
        AutoLinkUI();
        inputField.Changed += SetContent;
        inputField.Submitted += OnBtnConfirm;
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlayCommonPopup();
        // A record without a text gives null, which is edited as an empty string. This also
        // discards anything staged in an earlier showing.
        SetContent(Stored ?? "");
        TakeKeyboard().Forget();
    }

    /// <summary>
    /// Moves the number on, so a reply that comes after the popup was closed matches nothing and
    /// changes nothing.
    /// </summary>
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
            // When the request failed, the reply holds the error text and is shown as it is. The
            // popup stays open, so the player can try again.
            Toast.Show(failed ? reply : refusedMessage);
            return;
        }

        OnBtnClose();
        // The record must be written before the broadcast, because the listeners read the new text
        // from it and save it.
        Stored = text;
        EventCenter.Broadcast(accepted);
    }
}
