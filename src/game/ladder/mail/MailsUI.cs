/*
 * Fills the mailbox page and keeps it in step with the mail list. OnEnable empties the list and
 * fetches it; the answer passes through the season check to ListWithSeasonMail, which adds the
 * mails and calls RefreshMailPage. That selects the first mail, fills the tabs and broadcasts the
 * change, and the broadcast brings OnChooseTab to show the letter and its goods. The list and the
 * chosen id live in MailManager, shared with the claiming half of the class, which calls
 * RefreshMailPage again once a claim has succeeded.
 */
using Pool.Quests;

namespace Pool.Ladder;

/// <summary>The mailbox: a list of envelopes beside the chosen letter. Every showing fetches the list anew.</summary>
public sealed partial class MailsUI : BalancesWindow
{
    public const string NoTitle = "系统邮件";

    /// <summary>
    /// Stands in for the text of a mail without a message, and of one that is not found.
    /// </summary>
    const string NoMessage = "空空如也~";

    /// <summary>
    /// The linked names are those of the nodes in MailsTemplate; rename them in both places.
    /// </summary>
    [AutoLink("MailAmount")] public Label mailAmount = null!;
    [AutoLink("MailFrom")] public Label mailFrom = null!;
    [AutoLink("MailTime")] public Label mailTime = null!;

    [AutoLink("ScrollContentEnvelopes")] Node scrollContentEnvelopes = null!;
    [AutoLink("LayoutRewards")] Node layoutRewards = null!;
    [AutoLink("NoRewards")] Node noRewards = null!;
    [AutoLink("MailTitle")] Label mailTitle = null!;
    [AutoLink("MailContent")] Label mailContent = null!;
    [AutoLink("ContentFull")] Node contentFull = null!;
    [AutoLink("TabsFull")] Node tabsFull = null!;
    [AutoLink("ContentEmpty")] Node contentEmpty = null!;
    [AutoLink("TabsEmpty")] Node tabsEmpty = null!;

    // Mails that arrive for an earlier showing would be listed twice.
    int showing;

    static MailManager Mails => MailManager.Instance;

    public void OnBtnBack() => this.Visit(PageType.MainUI);

    public void OnBtnHome() => OnBtnBack();

    /// <summary>Claiming is the only way to be rid of a mail, and no button leads here.</summary>
    public void DeleteMail()
    {
    }

    /// <inheritdoc cref="DeleteMail"/>
    public void DeleteAllReadMails()
    {
    }

    /// <summary>
    /// The four nodes change together, so list and letter are either both shown or both replaced.
    /// </summary>
    public void ShowEmptyPage(bool show)
    {
        contentEmpty.SetActive(show);
        tabsEmpty.SetActive(show);
        contentFull.SetActive(!show);
        tabsFull.SetActive(!show);
    }

    public void ScrollToTop() => Rewind(scrollContentEnvelopes);

    /// <summary>
    /// Goes back to the first mail each time, after a claim too. The id is set before the broadcast
    /// because OnChooseTab reads it, and the tabs are awaited so that they are filled by then. With
    /// no mails nothing is broadcast, and the last letter stays hidden in ContentFull.
    /// </summary>
    public async Task RefreshMailPage()
    {
        ShowEmptyPage(Mails.mailList.Count == 0);
        if (Mails.mailList is [var first, ..])
        {
            Mails.currentMailId = first._id;
            await SetTabs();
            EventCenter.Broadcast(CustomEventType.OnChangeMailTab);
        }
    }

    /// <summary>
    /// Tabs are reused rather than destroyed. With five tabs left over and three mails, the first
    /// three are refilled and shown again and the last two stay hidden; with two tabs and three
    /// mails, one is instantiated.
    /// </summary>
    public async Task SetTabs()
    {
        Util.HideAllChildren(scrollContentEnvelopes);
        if (Mails.mailList.Count == 0 || await GameLoader.Instance.LoadPrefab(MailTabUI.Address) is not { } template)
        {
            return;
        }

        // Keep this loop free of awaits: a claim or a new showing changes mailList, which must not
        // happen during the enumeration.
        foreach (var (index, mail) in Mails.mailList.Index())
        {
            var tab = scrollContentEnvelopes.Children.ElementAtOrDefault(index) ?? template.Instantiate(scrollContentEnvelopes);
            tab.SetActive(true);
            tab.Require<MailTabUI>().SetItem(mail._id);
        }
    }

    public void OnChooseTab() => SetMailDetail(Mails.currentMailId).Forget();

    public async Task SetMailDetail(string mailId)
    {
        if (Mails.GetMailDetailById(mailId) is not { } mail)
        {
            (mailTitle.Text, mailContent.Text) = (NoTitle, NoMessage);
            Log.Error($"未查找到该邮件 id: {mailId}");
            return;
        }

        mailTitle.Text = mail.title ?? "";
        mailContent.Text = string.IsNullOrEmpty(mail.message) ? NoMessage : mail.message;
        // Before the goods are awaited, so that a new letter starts at its top at once.
        Rewind(mailContent.Node);
        await InitRewards(mail.content);
    }

    public async Task InitRewards(string? content) => await ShowRewards(await RewardsIn(content));

    /// <summary>
    /// Unlike the overload for a mail's content, this one and the next do not pass through the
    /// filter in RewardsIn.
    /// </summary>
    public Task InitRewards(IReadOnlyList<string> goodsIds, IReadOnlyList<string> amounts) =>
        ShowRewards([.. RewardList.Read(goodsIds, amounts, null)]);

    public Task InitRewards(int[] goodsIds, int[] amounts) => ShowRewards(Pair(goodsIds, amounts));

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(CustomEventType.OnChangeMailTab, OnChooseTab);
    }

    protected override void OnEnable()
    {
        // Captured now for the late answer to carry. If this is 4 and the page closes, showing
        // becomes 5, and an answer still carrying 4 is dropped in List.
        int thisShowing = showing;
        UIManager.instance.OpenPage(PageType.WaitModalUI);
        Mails.mailList.Clear();
        ShowEmptyPage(true);
        Mails.FetchMailList(
            fetched => Mails.CheckSeasonFinished(() => ListWithSeasonMail(fetched, thisShowing).Forget()).Forget(),
            () => UIManager.instance.ClosePage(PageType.WaitModalUI));
        RefreshCoin();
        RefreshDiamond();
        ScrollToTop();
    }

    protected override void OnDisable() => showing++;

    /// <summary>Without unknown goods, and without cues: a mail has no way to say which cue it means.</summary>
    static async Task<List<Reward>> RewardsIn(string? content)
    {
        var goods = await GoodsItemDataMgr.GetInstance();
        // Anything but exactly two arrays counts as no goods. The letter and ClaimOneMail both
        // read a mail through this method, so what is shown is what is granted.
        var listed = Mails.FormatRewardInfo(content) is [var goodsIds, var amounts] ? Pair(goodsIds, amounts) : [];
        return listed.FindAll(reward => goods.GetDataById(reward.GoodsId) is { } row && !goods.IsStick(row));
    }

    /// <summary>
    /// Zip stops at the shorter array: ids 1, 2, 3 with amounts 10, 20 give two rewards.
    /// </summary>
    static List<Reward> Pair(int[] goodsIds, int[] amounts) => [.. goodsIds.Zip(amounts, (id, amount) => new Reward(id, amount))];

    static void Rewind(Node scrolled) => scrolled.RequireInParents<ScrollView>().ScrollTo(0);

    /// <summary>
    /// Season mails go after the fetched ones, so they are selected first only if nothing was
    /// fetched.
    /// </summary>
    async Task ListWithSeasonMail(List<MailDetail> fetched, int forShowing)
    {
        if (await Mails.CanPVPRankRewardClaim())
        {
            Mails.GetPVPRankRewardMailList(season => List([.. fetched, .. season]));
        }
        else
        {
            List(fetched);
        }

        void List(List<MailDetail> mails)
        {
            // Checked here, after the last wait, because the page may close during any of the
            // earlier ones.
            if (forShowing == showing)
            {
                Mails.mailList.AddRange(mails);
                RefreshMailPage().Forget();
            }
        }
    }

    async Task ShowRewards(List<Reward> rewards)
    {
        noRewards.SetActive(rewards.Count == 0);
        await RewardReveal.AtOnce(layoutRewards, rewards);
        Rewind(layoutRewards);
    }
}
