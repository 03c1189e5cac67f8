/*
 * Shows one mail's title and read state, and lets the player choose it. The choice is shared
 * through MailManager's currentMailId: OpenMail sets it and broadcasts OnChangeMailTab, and every
 * listening tab compares its own id with it to update its highlight and envelope.
 */
namespace Pool.Ladder;

/// <summary>A mail's envelope in the page's list.</summary>
public sealed class MailTabUI : Component
{
    public const string Address = "Assets/Prefabs/UI/Mails/MailTabUI.prefab";

    public string mailId = "";

    [AutoLink("SelectedPart")] public Node selectedPart = null!;
    [AutoLink("IconLetterUnread")] public Node iconLetterUnread = null!;
    [AutoLink("IconLetterRead")] public Node iconLetterRead = null!;
    [AutoLink("IconLetterExpired")] public Node iconLetterExpired = null!;
    [AutoLink("Title")] public Label title = null!;
    [AutoLink("TimeLeft")] public Label timeLeft = null!;

    static MailManager Mails => MailManager.Instance;

    /// <summary>
    /// Leaves selectedPart as it was; OnChooseTab sets the highlight.
    /// </summary>
    public void SetItem(string mailId)
    {
        this.mailId = mailId;
        SetReadStatus(Mails.IsMailRead(mailId));
        SetTabContent();
    }

    public void SetReadStatus(bool read)
    {
        iconLetterRead.SetActive(read);
        iconLetterUnread.SetActive(!read);
        iconLetterExpired.SetActive(false);
    }

    /// <summary>
    /// A mail without a title shows an empty text, while NoTitle stands for an id that is not in
    /// mailList.
    /// </summary>
    public void SetTabContent() => title.Text = Mails.GetMailDetailById(mailId) is { } mail ? mail.title ?? "" : MailsUI.NoTitle;

    public void OpenMail()
    {
        // Must be set before the two calls below, as OnChooseTab reads it here and in the other
        // tabs.
        Mails.currentMailId = mailId;
        OnChooseTab();
        EventCenter.Broadcast(CustomEventType.OnChangeMailTab);
    }

    /// <summary>Only the chosen mail counts as read, so that the others keep their sealed envelopes.</summary>
    public void OnChooseTab()
    {
        bool isChosen = mailId == Mails.currentMailId;
        selectedPart.SetActive(isChosen);
        if (isChosen)
        {
            Mails.ReadMail(mailId);
        }

        // Read again after ReadMail, so a mail that has just been chosen shows its opened envelope
        // at once.
        SetReadStatus(Mails.IsMailRead(mailId));
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);

    protected override void OnCreate() => this.Listen(CustomEventType.OnChangeMailTab, OnChooseTab);
}
