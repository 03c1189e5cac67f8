/*
 * Draws the chosen day's tasks and the row of activation gifts. Refresh sorts the tasks into the
 * manager's chosenListData, then redraws the list, the gift circles and the bar. Pressing a circle
 * goes to OnBtnClaim, which either pays the gift and refreshes everything or opens a preview of
 * its contents. Gifts and circles are matched by position, so their order must agree.
 */
namespace Pool.Quests;

/// <summary>The chosen day's tasks, the time left, and the gifts along the bar of activation points.</summary>
public sealed class NewFishTasksPanelContentUI : Component
{
    [AutoLink("AllActivationClaimed")] Label allActivationClaimedText = null!;
    [AutoLink("ProgressAmount")] Node progressAmount = null!;
    [AutoLink("ScrollView")] NewFishTasksLoopScrollRect scrollView = null!;
    [AutoLink("CircleItems")] Node circleItems = null!;
    [AutoLink("TimeLeft")] Label timeLeft = null!;

    static NewFishTasksManager Tasks => NewFishTasksManager.Instance;

    public async Task Refresh()
    {
        // Must be stored before Init, because the rows fetch their data from chosenListData by
        // index.
        Tasks.chosenListData = await Tasks.GetSortedDataArr(Tasks.day);
        scrollView.Init(Tasks.chosenListData.Count);
        await SetCircleItems();
        await SetProgress();
    }

    public async Task SetCircleItems()
    {
        // Zip stops at the shorter side: a circle without a gift stays untouched, and a gift
        // without a circle is not drawn.
        foreach (var (gift, circle) in (await Gifts()).Zip(circleItems.Children))
        {
            bool isClaimed = Tasks.IsActivationGiftClaimed(gift.Id);
            bool canClaim = await Tasks.CanActivationGiftClaim(gift.Id);
            circle.Part("Activation").Require<Label>().Text = $"{gift.Activation}";
            circle.Part("CircleClaimed").SetActive(isClaimed);
            circle.Part("CircleCanClaim").SetActive(canClaim);
            // A claimed gift can't be claimable, so exactly one of the three looks is on.
            circle.Part("CircleFuture").SetActive(!isClaimed && !canClaim);
            await QuestLook.FillPreview(circle, RewardColumns.Of(gift.Rewards, gift.Amounts, gift.ExtraIds));
        }
    }

    /// <summary>The gifts stand at equal distances, the first at the bar's start and the last at its end.</summary>
    public async Task SetProgress()
    {
        int points = await Tasks.GetAllActivationClaimed();
        allActivationClaimedText.Text = $"{points}";
        var gifts = await Gifts();
        // Five gifts on a parent 800 wide give a step of 200, with stops at 0, 200, 400, 600 and
        // 800. The minimum of 1 avoids dividing by zero when there is a single gift.
        float step = progressAmount.Parent!.Width / Math.Max(1, gifts.Count - 1);
        progressAmount.Width = Goals.BarWidth(points, [.. gifts.Select((gift, i) => (gift.Activation, i * step))]);
    }

    /// <summary>
    /// The index picks the circle whose preview opens, while giftId picks the gift to test and pay.
    /// </summary>
    public async Task OnBtnClaim(int index, int giftId)
    {
        if (await Tasks.CanActivationGiftClaim(giftId))
        {
            await Tasks.ClaimActivationGift(giftId);
            await Refresh();
            return;
        }

        // Closing the others first leaves at most one preview open.
        HideAllGiftBoxPreviews();
        circleItems.Children[index].Part(QuestLook.Preview).SetActive(true);
    }

    public void HideAllGiftBoxPreviews() => QuestLook.HidePreviews(circleItems);

    public void InitCircleItemsClick()
    {
        // Circles that already have a button are skipped, so a repeated call doesn't attach a
        // second handler.
        foreach (var circle in circleItems.Children.Where(circle => circle.Get<Button>() is null))
        {
            circle.Pressable().Require<Button>().Clicked += () =>
            {
                SoundManager.Instance.PlayBtnClick();
                // The gift id is derived from the position: the first circle claims gift 1, the
                // second gift 2. The gift table's ids must therefore run from 1 in the circles'
                // order.
                OnBtnClaim(circle.SiblingIndex, giftId: circle.SiblingIndex + 1).Forget();
            };
        }
    }

    protected override void OnCreate()
    {
        AutoLinkAttribute.Link(this);
        InitCircleItemsClick();
    }

    protected override void OnEnable()
    {
        HideAllGiftBoxPreviews();
        // Written once per enabling; the text does not count down while the panel stays open.
        timeLeft.Text = Tasks.GetTimeLeftText();
    }

    static async Task<List<ActivationNewFishTasksDataBean>> Gifts() =>
        (await ActivationNewFishTasksDataMgr.GetInstance()).dataArr;
}
