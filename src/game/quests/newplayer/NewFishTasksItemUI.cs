/*
 * Draws one task row and handles its claim. The list calls ScrollCellIndex with a position, which
 * is looked up in the manager's chosenListData; from then on the row works by the task's id.
 * Claiming pays through the manager, redraws the row, then broadcasts the event, so listeners run
 * after the claim.
 */
namespace Pool.Quests;

/// <summary>One new-player task. On a day not yet reached it stays locked, even when it is done.</summary>
public sealed class NewFishTasksItemUI() : GoalRowUI(BarWidth), IScrollCell
{
    public const float BarWidth = 245;

    [AutoLink("BcgActive")] Node bcgActive = null!;
    [AutoLink("BcgInactive")] Node bcgInactive = null!;
    [AutoLink("BtnNotComplete")] Node btnNotComplete = null!;
    [AutoLink("BtnLocked")] Node btnLocked = null!;

    public int id { get; private set; }

    protected override bool IsClaimed => Tasks.IsClaimed(id);

    static NewFishTasksManager Tasks => NewFishTasksManager.Instance;

    public void ScrollCellIndex(int index)
    {
        if (GetDataByIndex(index) is { } row)
        {
            Init(row.Id).Forget();
        }
    }

    /// <summary>
    /// An index outside the list gives null, and ScrollCellIndex then leaves the row as it was.
    /// </summary>
    public NewFishTasksDataBean? GetDataByIndex(int index) => Tasks.chosenListData.ElementAtOrDefault(index);

    public Task Init(int id)
    {
        this.id = id;
        return SetItem();
    }

    public async Task SetItem()
    {
        if ((await NewFishTasksDataMgr.GetInstance()).GetDataById(id) is { } row)
        {
            ShowGoal(row.Desc, row.Classification, Tasks.GetCompleteAmountByClassification(row.Classification), row.Amount);
            await SwitchBtn();
            await RefreshRewardsLayout();
        }
    }

    public async Task SwitchBtn()
    {
        // Exactly one of the four buttons shows, and the lock wins. CanClaim ignores the day, so a
        // finished day 3 task after two login days shows only BtnLocked, while its background is
        // already the active one.
        bool isUnlocked = await Tasks.IsUnlocked(id);
        bool canClaim = await Tasks.CanClaim(id);
        btnLocked.SetActive(!isUnlocked);
        btnClaimed.SetActive(isUnlocked && IsClaimed);
        btnClaim.SetActive(isUnlocked && canClaim);
        btnNotComplete.SetActive(isUnlocked && !IsClaimed && !canClaim);
        bcgActive.SetActive(canClaim);
        bcgInactive.SetActive(!canClaim);
    }

    public async Task RefreshRewardsLayout() =>
        await RewardColumns.Show(rewardsLayout, await Tasks.GetRewardsById(id), TileScale);

    protected override async Task Claim()
    {
        if (await Tasks.CanClaim(id))
        {
            await Tasks.Claim(id);
            await Init(id);
            EventCenter.Broadcast(CustomEventType.OnNewFishTasksItemClaimed);
        }
    }
}
