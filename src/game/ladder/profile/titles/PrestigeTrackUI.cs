namespace Pool.Ladder;

/// <summary>The level, the way to the next title and the title cards, as built by <see cref="PrestigeLook"/>.</summary>
/// <param name="levelPrefix">What stands before the level's number.</param>
/// <param name="layoutDelayFrames">When the row of points is laid out again.</param>
public abstract class PrestigeTrackUI(string levelPrefix, int layoutDelayFrames) : BaseWindow
{
    /// <summary>Every player starts with the first title, so it has no card.</summary>
    public const int FirstCardTitle = 2;

    const float BarSeconds = 0.5f;

    [AutoLink("CurrentLevelText")] protected Label currentLevelText = null!;
    [AutoLink("PrestigeCurrentText")] protected Label prestigeCurrentText = null!;
    [AutoLink("PrestigeNextText")] protected Label prestigeNextText = null!;
    [AutoLink("PrestigeProgressBar")] protected Node prestigeProgressBar = null!;
    [AutoLink("CardsContent")] protected Node cardsContent = null!;

    protected virtual float FullBarWidth => prestigeProgressBar.Parent!.Width;

    static long Points => GameData.Instance.data.prestige;

    public void ScrollToTop() => cardsContent.RequireInParents<ScrollView>().ScrollTo(0);

    public async Task SetCards()
    {
        ScrollToTop();
        prestigeProgressBar.KillTweens();
        prestigeProgressBar.Width = 0;
        await SetLevelAndPoints();
        foreach (var (index, card) in cardsContent.Children.Index())
        {
            await card.Require<PrestigeCardUI>().Init(FirstCardTitle + index);
        }
    }

    public void RefreshPrestigeProgressBar() => GrowBar().Forget();

    protected override void OnCreate()
    {
        AutoLinkUI();
        this.Listen(CustomEventType.OnPrestigeTitleRewardClaimed, RefreshPrestigeProgressBar);
    }

    protected override void OnEnable() => SetUp().Forget();

    /// <summary>Counted from no points at all, not from the start of the current title.</summary>
    static async Task<float> ShareOfNextTitle()
    {
        if (await PrestigeManager.Instance.GetCurrentPrestigeData() is null)
        {
            return 0;
        }

        var next = await PrestigeManager.Instance.GetNextUnlockPrestigeData();
        return next is null ? 1 : MathEx.Clamp01((float)Points / next.Prestige);
    }

    async Task SetUp()
    {
        await SetCards();
        RefreshPrestigeProgressBar();
    }

    async Task SetLevelAndPoints()
    {
        var current = await PrestigeManager.Instance.GetCurrentPrestigeData();
        var next = await PrestigeManager.Instance.GetNextUnlockPrestigeData();
        if (current is not null)
        {
            currentLevelText.Text = $"{levelPrefix}{current.Id}";
        }

        prestigeCurrentText.Text = next is null ? $"{Points}" : $"{Points}/";
        prestigeNextText.Text = $"{next?.Prestige}";
        prestigeNextText.SetActive(next is not null);
        Util.ForceRebuildLayoutDelayFrame(this, prestigeCurrentText.Node.Parent, layoutDelayFrames).Forget();
    }

    async Task GrowBar()
    {
        float width = FullBarWidth * await ShareOfNextTitle();
        prestigeProgressBar.KillTweens();
        prestigeProgressBar.TweenSize(new Vector2(width, prestigeProgressBar.Height), BarSeconds);
    }
}
