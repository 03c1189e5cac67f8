/*
 * Builds the node trees of the mailbox page and of a single envelope row. Build joins two panels,
 * Inbox at the left and Letter over EmptyMailbox at the right, and attaches MailsUI; BuildTab
 * makes the row that MailsUI.SetTabs instantiates when it runs short of tabs. The trees hold no
 * mail data: MailsUI finds its nodes by the names given here and fills them in. ContentFull and
 * TabsFull take turns with ContentEmpty and TabsEmpty, which MailsUI.ShowEmptyPage switches
 * together.
 */
using Pool.Cues;
using static Pool.Engine.Ui;

namespace Pool.Ladder;

/// <summary>The envelopes at the left; at the right the letter on its paper, over its goods.</summary>
static class MailsTemplate
{
    const float ListWidth = 620;
    const float LetterWidth = Space.PageWidth - ListWidth - Space.Medium;
    /// <summary>
    /// Leaves Space.Large free on either side of a row within the list panel.
    /// </summary>
    const float TabWidth = ListWidth - 2 * Space.Large;
    const float TextWidth = 1080;
    const float TextLeft = 84;

    [Template("Assets/Prefabs/UI/Mails/MailsUI.prefab")]
    static Node Build() => Kit.Page(
        "邮件",
        (MailsUI page) => page.OnBtnBack(),
        Kit.Panel("", ListWidth, Space.BodyHeight, Inbox()).Pinned(Anchors.Left),
        Kit.Panel("", LetterWidth, Space.BodyHeight, Letter(), EmptyMailbox()).Pinned(Anchors.Right))
        .WithHome((MailsUI page) => page.OnBtnHome())
        .WithCurrencies(HeaderCurrencyClickHandler.CoinAndDiamondBars())
        .With<MailsUI>();

    /// <summary>
    /// The title starts at 152 because the envelope begins at 18 and is 116 wide: it ends at 134,
    /// and a gap of 18 follows. The three envelopes lie on the same spot, so a row reads properly
    /// only with one of them active.
    /// </summary>
    [Template(MailTabUI.Address)]
    static Node BuildTab() => Kit.ListRow(
        "",
        TabWidth,
        136,
        Box("SelectedPart", Surfaces.Highlighted).Stretched().Hidden(),
        Envelope("IconLetterUnread", "letter_unread").Holding(Kit.RedDot(shown: true).At(-10, -28)),
        Envelope("IconLetterRead", "letter_read"),
        Envelope("IconLetterExpired", "letter_read").Greyed(),
        Text("Title", "", TextStyles.Strong.Left()).Plain().With<LetterEllipsis>()
            .Sized(370, 52).Pinned(Anchors.Left, 152, 22),
        Text("TimeLeft", "来自台球大厅", TextStyles.Caption.Left()).Pinned(Anchors.Left, 152, -28))
        .With<MailTabUI>().Pressable((MailTabUI tab) => tab.OpenMail());

    static Node[] Inbox()
    {
        // A row of TabWidth plus the Space.Small of padding on either side.
        const float Width = TabWidth + 2 * Space.Small;
        // Four whole envelopes at rest, the fifth's edge lost in the fade below them.
        const float Fade = 20;
        var envelopes = Laid(new LineLayout(Axis.Vertical, Space.Small) { Padding = new Insets(Space.Small, Fade) });
        return
        [
            Kit.SectionHeading("收件箱", "MailAmount").Pinned(Anchors.TopLeft, Space.Large, -28),
            Cover(
                "TabsFull",
                Kit.Well("", Width, 640, Kit.ScrollArea("", Width, 632, envelopes.Named("ScrollContentEnvelopes")).FadingEnds(Fade)).At(0, 25),
                Kit.PrimaryButton("BtnClaimAll", "一键领取", (MailsUI page) => page.ClaimAllMails()).Pinned(Anchors.Bottom, 0, 26)),
            Kit.EmptyState("TabsEmpty", "暂无邮件", Art.EmptyLetterTray, sceneHeight: 300).At(0, 30),
        ];
    }

    static Node Letter()
    {
        // A long letter runs on under a fade, and its last line clears it.
        const float Fade = 48;
        // MailsUI rewinds this text through a ScrollView among its parents, so it has to stay
        // inside a scroll area.
        var body = Text("MailContent", "", TextStyles.Paragraph.In(Palette.Ink)).Plain().Wide(TextWidth);
        var column = Laid(new LineLayout(Axis.Vertical, 0) { Padding = new Insets(0, 0, 0, Fade) }, body);
        // The scroll area begins 10 left of the text and is 20 wider, 74 to 1174 around text from
        // 84 to 1164, so the body still lines up with the title at 84.
        var paper = Picture("", Drawing("paper")).Holding(
            Text("MailTitle", "", TextStyles.Strong.OfSize(FontSize.Title).Left().In(Palette.Ink))
                .Sized(820, 80).Pinned(Anchors.TopLeft, TextLeft, -62).ForPlayerName(),
            Kit.ScrollArea("", TextWidth + 20, 326, column).FadingEnds(0, Fade).Pinned(Anchors.TopLeft, TextLeft - 10, -186),
            Text("MailFrom", "台球大厅 敬上", TextStyles.Strong.Right().In(Palette.Walnut))
                .Pinned(Anchors.BottomRight, -TextLeft, 44));
        return Cover(
            "ContentFull",
            paper.Pinned(Anchors.Top, 0, -Space.Medium),
            Attachments().Pinned(Anchors.BottomLeft, Space.Large, Space.Medium),
            Kit.GreenButton("BtnClaim", "领取", (MailsUI page) => page.ClaimMail()).Pinned(Anchors.BottomRight, -Space.Large, 94),
            Text("MailTime", "领取后邮件自动移除", TextStyles.Tiny).Sized(Kit.MediumButton.X, 40)
                .Pinned(Anchors.BottomRight, -Space.Large, 44))
            .FadingIn();
    }

    /// <summary>
    /// The scroll area takes 776 of the 880, which leaves 104 less Space.Small at the left for the
    /// upright caption. NoRewards shares the well with the row of goods, and MailsUI.ShowRewards
    /// shows it only when there are none.
    /// </summary>
    static Node Attachments() => Kit.Well(
        "",
        880,
        200,
        Text("", "附\n件", TextStyles.Strong.In(Palette.Gold)).Pinned(Anchors.Left, 30),
        Text("NoRewards", "这封邮件没有附件", TextStyles.Body.In(Palette.Muted)),
        Kit.ScrollArea("", 776, 190, Row(Space.Small).Named("LayoutRewards"), Axis.Horizontal)
            .Pinned(Anchors.Right, -Space.Small));

    /// <summary>
    /// Also what each showing starts with, since MailsUI.OnEnable empties the list before it asks
    /// for the mails.
    /// </summary>
    static Node EmptyMailbox() => Holder(
        "ContentEmpty",
        Kit.Glow("", Palette.Blue.WithAlpha(0.3f), 860).At(0, 70),
        Picture("", Drawing("mailbox")).At(0, 80),
        Kit.Sparkles("", 620, 440).At(0, 120),
        Text("", "信箱里还没有新邮件", TextStyles.Heading).At(0, -260),
        Text("", "有消息或奖励时，会送到这里", TextStyles.Caption).At(0, -324))
        .FadingIn();

    static Node Envelope(string name, string picture) => Kit.Icon(name, Drawing(picture), 116).Pinned(Anchors.Left, 18);

    /// <summary>
    /// Takes the bare file name: "paper" loads Assets/Textures/Mails/paper.png.
    /// </summary>
    static Sprite? Drawing(string name) => Assets.Load<Sprite>($"Assets/Textures/Mails/{name}.png");
}
