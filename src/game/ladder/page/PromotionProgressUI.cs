using static Pool.Ladder.TitleGradeManager;

namespace Pool.Ladder;

/// <summary>A promotion series: a slot for each game, and the count of wins.</summary>
public sealed class PromotionProgressUI : BaseWindow
{
    public const int Games = 2 * GamesToDecideSeries - 1;

    internal const string WonState = "Item_success";
    internal const string LostState = "Item_lose";
    internal const string EmptyState = "Item_Idle";
    internal const string WonMark = "IconChecked";
    internal const string LostMark = "IconNotChecked";

    [AutoLink("PercentText")] Label percentText = null!;
    [AutoLink("LayoutProgress")] Node layoutProgress = null!;
    int count;

    /// <summary>Calls back once every slot has its mark; never, if it is hidden or set again before that.</summary>
    public void SetProgress(IReadOnlyList<int> series, Action? callback = null)
    {
        StopRoutines();
        count = 0;
        var slots = layoutProgress.Children;
        int wins = series.Take(slots.Count).Count(game => game == SeriesWin);
        percentText.Text = $"<color=#5EFF9D>{wins}</color>/{GamesToDecideSeries}";
        for (int i = 0; i < slots.Count; i++)
        {
            SetSlot(slots[i], series.ElementAtOrDefault(i), callback).Forget();
        }
    }

    public void ProgressSettingFinished(int total, Action? callback)
    {
        if (++count == total)
        {
            count = 0;
            callback?.Invoke();
        }
    }

    protected override void OnAttach() => AutoLinkUI();

    async Task SetSlot(Node slot, int game, Action? callback)
    {
        var (state, isShown) = game switch
        {
            SeriesWin => (WonState, slot.Part(WonMark).ActiveSelf),
            SeriesLoss => (LostState, slot.Part(LostMark).ActiveSelf),
            _ => (EmptyState, false),
        };

        // A mark that is there already is only put at rest: the page may have been hidden half-way through its entrance.
        var animator = slot.Require<Animator>();
        animator.Play(state, isShown ? 1 : 0);
        if (!isShown)
        {
            await this.WaitSeconds(animator.Current!.Length);
        }

        ProgressSettingFinished(layoutProgress.Children.Count, callback);
    }
}
