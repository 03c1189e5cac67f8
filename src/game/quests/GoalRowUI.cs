/*
 * Fills the shared parts of a task's row, while a subclass says whether the task is claimed and
 * how to pay it. The nodes are linked by name on attach, so ShowGoal and SetProgress may run only
 * after that. A click on the claim button goes through OnBtnClaim to the subclass's Claim.
 */
namespace Pool.Quests;

/// <summary>What the row of a daily, weekly or new-player task shows of its goal.</summary>
public abstract class GoalRowUI(float barWidth) : BaseWindow
{
    public const float TileScale = 0.78f;

    [AutoLink("BtnClaim")] protected Node btnClaim = null!;
    [AutoLink("BtnClaimed")] protected Node btnClaimed = null!;
    [AutoLink("RewardsLayout")] protected Node rewardsLayout = null!;
    [AutoLink("AmountCompleted")] protected Label amountCompletedText = null!;
    [AutoLink("AmountTotal")] protected Label amountTotalText = null!;
    [AutoLink("Desc")] protected Label desc = null!;
    [AutoLink("ProgressBar")] protected Node progressBar = null!;
    [AutoLink("Emblem")] protected Image emblem = null!;

    readonly InFlight claim = new();

    protected abstract bool IsClaimed { get; }

    public void SetProgress(long amount, long total)
    {
        // IsClaimed must be up to date before this call, which hides the counts of a claimed task.
        amountCompletedText.Node.Parent!.SetActive(!IsClaimed);
        amountCompletedText.Text = Goals.Figure(amount);
        amountTotalText.Text = $"/{Goals.Figure(total)}";
        // At a barWidth of 400, 3 of 4 gives 300; an amount past the total stays at 400, and so
        // does a total of 0.
        progressBar.Width = barWidth * (total > 0 ? MathEx.Clamp01((float)amount / total) : 1);
    }

    public void OnBtnClaim()
    {
        SoundManager.Instance.PlayBtnClick();
        claim.Run(Claim);
    }

    protected abstract Task Claim();

    protected override void OnAttach() => AutoLinkUI();

    protected void ShowGoal(string description, string counter, long amount, int target)
    {
        SetProgress(amount, target);
        desc.Text = Goals.Describe(description, Goals.Figure(target));
        emblem.Sprite = QuestArt.Emblem(counter, target);
    }
}
