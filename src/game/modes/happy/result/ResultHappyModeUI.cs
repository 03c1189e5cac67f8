/*
 * Presents the outcome of the current happy-mode match. OnShow starts Present, which sets the
 * title, fills both boards, then settles the reward and saves. The title and the boards read the
 * same history record through HappyModeManager.
 */
namespace Pool.Modes;

/// <summary>The end of a happy-mode game: the verdict, or the news that the opponent is still playing.</summary>
public sealed class ResultHappyModeUI : BaseWindow
{
    public const string SettlingState = "ResultHappyModeUI_Resulting";
    public const string WinState = "ResultHappyModeUI_Win";
    public const string LoseState = "ResultHappyModeUI_Lose";

    [AutoLink("BoardTop")] ResultHappyModeBoardItemUI boardTop = null!;
    [AutoLink("BoardBottom")] ResultHappyModeBoardItemUI boardBottom = null!;

    static HappyModeManager Happy => HappyModeManager.Instance;

    public void OnBtnClose() => OnBtnContinue();

    public void OnBtnContinue() => this.Visit(PageType.HappyModeChooseUI);

    public void SetTitle()
    {
        var record = Happy.FindHappyModeHistoryRecordItemById(Happy.currentHistoryRecordItemId);
        var animator = Node.Require<Animator>();
        // A missing record is shown as still settling. Past this test the record is finished and
        // not null, so the scores can be compared; a draw falls through to the losing state.
        if (!Happy.IsRecordFinished(record) || record is null)
        {
            animator.Play(SettlingState);
        }
        else if (record.score > record.scoreOpponent)
        {
            animator.Play(WinState);
            SoundManager.Instance.PlayWin();
        }
        else
        {
            animator.Play(LoseState);
            SoundManager.Instance.PlayLose();
        }
    }

    public override void OnShow() => Present().Forget();

    protected override void OnCreate() => AutoLinkUI();

    async Task Present()
    {
        // Taken before the first await, so that the reward settled below belongs to this match
        // even if the current id changes meanwhile.
        int id = Happy.currentHistoryRecordItemId;
        SoundManager.Instance.PlaySwitchPage();
        SetTitle();

        // Side by side, so that the opponent cannot finish between the title and a board.
        await Task.WhenAll(boardTop.Init(isSelf: true), boardBottom.Init(isSelf: false));
        // Saving comes after this, so that the stored data includes the settled reward.
        await Happy.BalanceReward(id);
        GameData.Instance.Save();
    }
}
