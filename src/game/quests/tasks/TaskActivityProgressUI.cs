/*
 * Shows one list's activation points against its chests and handles presses on them. Init stores
 * the list and runs Refresh, which reads the points, moves the bar and rebinds the chests; Init
 * must come first, as the other methods work on the stored list. A press on an unclaimed chest
 * either pays it or, if the points fall short, opens the preview of its rewards. A payment is
 * broadcast so that the panel can update its tab.
 */
namespace Pool.Quests;

/// <summary>A list's activation points on a bar, with the four chests that they open.</summary>
public sealed class TaskActivityProgressUI : BaseWindow
{
    /// <summary>Where the chests stand, as widths of the bar.</summary>
    public static readonly IReadOnlyList<float> CheckPointWidths = [277, 528, 780, 1046];

    const float BarSeconds = 0.5f;

    readonly InFlight claim = new();

    [AutoLink("Title")] Label titleText = null!;
    [AutoLink("ClaimedActivation")] Label claimedActivationText = null!;
    [AutoLink("TotalActivation")] Label totalActivationText = null!;
    [AutoLink("CheckPoints")] Node checkPoints = null!;
    [AutoLink("ActivationBar")] Node progressBar = null!;

    public TaskType taskType { get; private set; }

    public long claimedActivation { get; private set; }

    public long totalActivation { get; private set; }

    static TaskManager Tasks => TaskManager.Instance;

    public Task Init(TaskType taskType)
    {
        this.taskType = taskType;
        return Refresh();
    }

    public async Task Refresh()
    {
        titleText.Text = taskType switch
        {
            TaskType.Daily => "今日活跃度",
            TaskType.Weekly => "本周活跃度",
            _ => titleText.Text,
        };
        // Reading the points runs the list's reset if one is due, so the claims read further down
        // are those of the current day or week.
        claimedActivation = Tasks.GetActivationByTaskType(taskType);
        totalActivation = await Tasks.GetAllActivationAmount(taskType);
        claimedActivationText.Text = $"{claimedActivation}";
        totalActivationText.Text = $"/{totalActivation}";

        var thresholds = (await Tasks.GetActivationGiftDataArr(taskType)).Select(chest => chest.Activation);
        // Zip pairs each threshold with the width at which its chest stands: a first threshold of
        // 20 gives (20, 277), after the start pair (0, 0). A fifth threshold would be dropped.
        float width = Goals.BarWidth(claimedActivation, [(0, 0), .. thresholds.Zip(CheckPointWidths)]);
        // Refreshes can follow closely, as after a chest claim, and a tween still running would
        // compete with the new one.
        progressBar.KillTweens();
        progressBar.TweenSize(new Vector2(width, progressBar.Height), BarSeconds);
        await SetCheckPoints();
        await ShowGiftBoxClaimEffect();
    }

    public async Task SetCheckPoints()
    {
        foreach (var (point, chest) in await Chests())
        {
            point.Part("Value").Require<Label>().Text = $"{chest.Activation}";
            point.Part("IconChecked").SetActive(Tasks.IsActivationGiftClaimed(taskType, chest.Id));
            await QuestLook.FillPreview(point, RewardColumns.Of(chest.Rewards, chest.Amounts));

            var button = point.Part("Icon").Pressable().Require<Button>();
            button.SetActive(true);
            // Each Refresh comes through here; without this, a chest would gather one more handler
            // each time and a single press would run them all.
            button.RemoveAllListeners();
            button.Clicked += () => OnBtnClaim(chest.Id, point.SiblingIndex);
        }
    }

    public async Task ShowGiftBoxClaimEffect()
    {
        foreach (var (point, chest) in await Chests())
        {
            bool canClaim = await Tasks.CanActivationGiftClaim(taskType, chest.Id);
            point.Part("effectBefore").SetActive(canClaim);
            point.Part("effectAfter").SetActive(canClaim);
        }
    }

    public void OnBtnClaim(int id, int index)
    {
        SoundManager.Instance.PlayBtnClick();
        // Comes before the claim test, so a press on a claimed chest still closes an open preview,
        // and a new preview replaces the old one.
        OnHideTaskActivationGiftBoxPreview();
        if (!Tasks.IsActivationGiftClaimed(taskType, id))
        {
            claim.Run(() => ClaimOrPreview(id, index));
        }
    }

    public void OnHideTaskActivationGiftBoxPreview() => QuestLook.HidePreviews(checkPoints);

    protected override void OnAttach() => AutoLinkUI();

    protected override void OnCreate() =>
        this.Listen(CustomEventType.OnHideTaskActivationGiftBoxPreview, OnHideTaskActivationGiftBoxPreview);

    /// <summary>
    /// Pairs by position, so the children must stand in table order; Zip stops at the shorter side.
    /// </summary>
    async Task<IEnumerable<(Node Point, ActivationDataBean Chest)>> Chests() =>
        checkPoints.Children.Zip(await Tasks.GetActivationGiftDataArr(taskType));

    async Task ClaimOrPreview(int id, int index)
    {
        if (!await Tasks.CanActivationGiftClaim(taskType, id))
        {
            EventCenter.Broadcast(CustomEventType.OnShowTaskActivationGiftBoxPreview);
            checkPoints.Children[index].Part(QuestLook.Preview).SetActive(true);
            return;
        }

        // ClaimActivationGift does not compare the points with the threshold, so the check above
        // must stay ahead of it.
        await Tasks.ClaimActivationGift(taskType, id);
        await Refresh();
        EventCenter.Broadcast(taskType == TaskType.Daily
            ? CustomEventType.OnTaskDailyActivationGiftClaimed
            : CustomEventType.OnTaskWeeklyActivationGiftClaimed);
    }
}
