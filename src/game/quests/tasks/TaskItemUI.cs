/*
 * Binds a list row to a task by type and id, shows its progress, button state and rewards, and
 * pays it when claimed. Init may be called again on the same row to give it another task. Progress
 * and claim state are read from TaskManager on each refresh, not kept here.
 */
using Pool.Frontend;

namespace Pool.Quests;

/// <summary>One task of a list: in progress, claimable or claimed.</summary>
public sealed class TaskItemUI() : GoalRowUI(BarWidth)
{
    public const float BarWidth = 448;

    [AutoLink("BtnForward")] Node btnForward = null!;

    public TaskType taskType { get; private set; }

    public int taskId { get; private set; }

    protected override bool IsClaimed => Tasks.IsClaimed(taskType, taskId);

    static TaskManager Tasks => TaskManager.Instance;

    public Task Init(TaskType taskType, int taskId)
    {
        (this.taskType, this.taskId) = (taskType, taskId);
        return SetItem();
    }

    public async Task SetItem()
    {
        // An id that the table lacks leaves the row showing what it showed before.
        if (await Tasks.GetDataById(taskType, taskId) is { } row)
        {
            long count = Tasks.GetCompleteAmountByClassification(taskType, row.Classification);
            ShowGoal(row.Desc, row.Classification, count, row.Amount);
            await SwitchBtn();
            await RefreshRewardsLayout();
        }
    }

    public async Task SwitchBtn()
    {
        bool canClaim = await Tasks.CanClaim(taskType, taskId);
        Kit.ShowClaimState(Node, IsClaimed, canClaim, btnClaimed, btnClaim, btnForward);
    }

    public async Task RefreshRewardsLayout() =>
        await RewardColumns.Show(rewardsLayout, await Tasks.GetRewardsById(taskType, taskId), TileScale);

    protected override async Task Claim()
    {
        // The event sorts the list again, which gives this row another task.
        var (type, id) = (taskType, taskId);
        // TaskManager.Claim pays without comparing the count with the target, so this test has to
        // come first.
        if (!await Tasks.CanClaim(type, id))
        {
            return;
        }

        await Tasks.Claim(type, id);
        // Init rather than SetItem, because the row may have been bound to another task during the
        // awaits.
        await Init(type, id);
        EventCenter.Broadcast(type switch
        {
            TaskType.Daily => CustomEventType.OnTaskDailyItemClaimed,
            TaskType.Weekly => CustomEventType.OnTaskWeeklyItemClaimed,
            TaskType.Main => CustomEventType.OnTaskMainItemClaimed,
            _ => CustomEventType.OnTaskActivityItemClaimed,
        });
        AnalyticsManage.Instance.SendEvent("mission", id);
    }
}
