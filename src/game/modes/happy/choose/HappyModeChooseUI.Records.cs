/*
 * Keeps the two match lists up to date and pays out finished matches. SetRecordListContent is
 * called on every tick but rebuilds only when a refresh is due, and one refresh runs at a time,
 * because building the rows awaits templates. RefreshLists fills the going list, then the history,
 * and settles last.
 */
namespace Pool.Modes;

// The matches whose opponent is still playing, and the finished ones, which a refresh also settles.
public sealed partial class HappyModeChooseUI
{
    public const float ListWidth = 952;
    public const float RowPitch = 148;

    /// <summary>By the number of going rows in view.</summary>
    static readonly float[] HistoryHeights = [680, 480, 288];

    [AutoLink("LeftPart")] Node leftPart = null!;
    [AutoLink("RecordEmpty")] Node recordEmpty = null!;
    [AutoLink("GoingRecord")] Node goingRecord = null!;
    [AutoLink("GoingRecordList")] Node goingRecordList = null!;
    [AutoLink("GoingRecordListOutter")] Node goingRecordListOutter = null!;
    [AutoLink("GoingRecordListContent")] Node goingRecordListContent = null!;
    [AutoLink("HistoryRecord")] Node historyRecord = null!;
    [AutoLink("HistoryRecordList")] Node historyRecordList = null!;
    [AutoLink("HistoryRecordListOutter")] Node historyRecordListOutter = null!;
    [AutoLink("HistoryRecordListContent")] Node historyRecordListContent = null!;

    bool isListContentRefreshing;

    /// <summary>The manager reports a change once; it waits here for a refresh. A new page has no rows yet.</summary>
    bool isRefreshDue = Record.happyModeHistoryRecordList.Count > 0;

    /// <summary>
    /// Capped at 2, the last index of HistoryHeights. Three going matches give a list of 2 × 148 =
    /// 296, which scrolls, above a history of 288.
    /// </summary>
    static int GoingRowsInView => Math.Min(Happy.GetGoingRecordList().Count, HistoryHeights.Length - 1);

    public async Task SetRecordListContent()
    {
        // Asked even during a refresh, since the manager will not report the same change again.
        // The running loop then sees the flag and goes round once more.
        isRefreshDue |= Happy.RecordListChanged();
        if (isListContentRefreshing)
        {
            return;
        }

        isListContentRefreshing = true;
        try
        {
            while (isRefreshDue)
            {
                // Cleared before the await, so that a change reported meanwhile is not lost.
                isRefreshDue = false;
                await RefreshLists();
            }
        }
        finally
        {
            // Reset even when a row fails to load; otherwise every later refresh would return
            // early.
            isListContentRefreshing = false;
        }
    }

    static async Task<Template> LoadRow(string address) =>
        await GameLoader.Instance.LoadPrefab(address) ?? throw new InvalidOperationException($"There is no template {address}.");

    async Task RefreshLists()
    {
        recordEmpty.SetActive(false);
        leftPart.SetActive(true);
        await SetGoingRecordList();
        await SetHistoryRecordList();
        // Records already settled are skipped, so repeated refreshes pay a win once. The broadcast
        // and the save follow because settling does neither.
        await Happy.BalanceAllRewards();
        EventCenter.Broadcast(CustomEventType.OnChangeHappyCoin);
        GameData.Instance.Save();
    }

    async Task SetGoingRecordList()
    {
        // Loaded before the records are read, so that no await separates reading the list,
        // clearing the old rows and adding the new ones.
        var row = await LoadRow(GoingGameRecordItemUI.Address);
        var records = Happy.GetGoingRecordList();
        goingRecord.SetActive(records.Count > 0);
        goingRecordList.Size = goingRecordListOutter.Size = new Vector2(ListWidth, GoingRowsInView * RowPitch);
        goingRecordListContent.DestroyAllChildren(immediately: true);
        records.ForEach(record => row.Instantiate(goingRecordListContent).Require<GoingGameRecordItemUI>().Init(record));
    }

    async Task SetHistoryRecordList()
    {
        var row = await LoadRow(HistoryGameRecordItemUI.Address);
        var records = Happy.GetFinishedRecordList();
        historyRecord.SetActive(records.Count > 0);
        historyRecordList.Size = historyRecordListOutter.Size = new Vector2(ListWidth, HistoryHeights[GoingRowsInView]);
        historyRecordListContent.DestroyAllChildren(immediately: true);
        records.ForEach(record => row.Instantiate(historyRecordListContent).Require<HistoryGameRecordItemUI>().Init(record));
    }
}
