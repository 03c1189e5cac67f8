namespace Pool.Cues;

// The row of owned cues and its order.
public sealed partial class SticksUI
{
    /// <summary>Where the row waits, out of sight, until it slides in.</summary>
    internal const float RowWaitsAt = 2000;

    const float RowDelaySeconds = 0.2f;
    const float IdleArrowAlpha = 0.15f;

    [AutoLink("stickCardsSlider")] readonly ScrollView stickCardsSlider = null!;

    OrderType orderType;

    public void OnBtnOrderByQuality() => TurnOrder(OrderType.QualityDown, OrderType.QualityUp);

    public void OnBtnOrderByLevel() => TurnOrder(OrderType.LevelDown, OrderType.LevelUp);

    public void OnBtnOrderByClaimTime() => TurnOrder(OrderType.ClaimTimeDown, OrderType.ClaimTimeUp);

    internal static string ArrowName(OrderType order) => $"btnOrderBy{order}";

    async Task InitStickCardItems()
    {
        stickCardsSlider.ScrollToTop();
        Util.HideAllChildren(stickCardsSlider.Content);
        var owned = await StickManager.GetClaimedSticks();
        if (owned.Count > 0)
        {
            await SetStickInfo(ChosenCue);
        }

        if (await StickManager.GetStickCardItemSkewPrefab() is { } template)
        {
            await Task.WhenAll(owned.Select((cue, position) =>
                InitCard(stickCardsSlider.Content.Reuse<StickCardItemSkewUI>(position, template), cue.Id)));
        }
    }

    async Task InitCard(StickCardItemSkewUI card, int stickId)
    {
        await card.Init(stickId);
        card.ShowLevelTrans(true);
        card.SetChosen(stickId == ChosenCue);
        card.SetInUse(StickManager.IsStickInUse(stickId));
        card.ChooseOnTap(chosen =>
        {
            RefreshStickChosenStatus(chosen);
            SetStickInfo(chosen).Forget();
        });
    }

    void RefreshStickChosenStatus(int chosenStickId)
    {
        foreach (var card in stickCardsSlider.Cards())
        {
            card.SetChosen(card.stickId == chosenStickId);
            card.SetInUse(StickManager.IsStickInUse(card.stickId));
        }
    }

    void RefreshStickLevelText() => stickCardsSlider.Cards().ForEach(card => card.SetLevelText());

    void ResetStickCardsSliderState()
    {
        var row = stickCardsSlider.Node;
        row.LocalPosition = row.LocalPosition with { X = RowWaitsAt };
        row.SetActive(false);
    }

    async Task PlayStickCardsSlider()
    {
        await this.WaitSeconds(RowDelaySeconds);
        stickCardsSlider.SetActive(true);
        stickCardsSlider.SlideIn();
    }

    void TurnOrder(OrderType down, OrderType up)
    {
        SoundManager.Instance.PlayBtnClick();
        OrderBy(orderType == down ? up : down).Forget();
    }

    async Task OrderBy(OrderType order)
    {
        orderType = order;
        SetOrderArrows();
        stickCardsSlider.ShowOnly(CueOrder.Sort(await StickManager.GetClaimedSticks(), orderType));
    }

    void SetOrderArrows()
    {
        foreach (var order in Enum.GetValues<OrderType>())
        {
            Node.Part(ArrowName(order)).Tinted(Palette.Light(order == orderType ? 1 : IdleArrowAlpha));
        }
    }
}
