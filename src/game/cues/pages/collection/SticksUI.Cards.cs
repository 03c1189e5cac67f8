/*
 * Fills the row with a card for each owned cue, keeps the marks on the cards up to date and sorts
 * them. When the page opens, the row is reset out of sight, InitStickCardItems fills the cards,
 * and PlayStickCardsSlider brings the row in while the first sort runs. The sort buttons go
 * through TurnOrder, which changes orderType, the field that both the sorting and the arrows read.
 */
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

    public void OnBtnOrderByQuality() => TurnOrder(OrderType.QualityDown, OrderType.QualityUp, OrderByQuality);

    public void OnBtnOrderByLevel() => TurnOrder(OrderType.LevelDown, OrderType.LevelUp, OrderByLevel);

    public void OnBtnOrderByClaimTime() => TurnOrder(OrderType.ClaimTimeDown, OrderType.ClaimTimeUp, OrderByClaimTime);

    internal static string ArrowName(OrderType order) => $"btnOrderBy{order}";

    async Task InitStickCardItems()
    {
        stickCardsSlider.ScrollToTop();
        Util.HideAllChildren(stickCardsSlider.Content);
        // With no owned cue there is nothing to describe, so the details are left as they stand
        // and no card is shown.
        var owned = await StickManager.GetClaimedSticks();
        if (owned.Count > 0)
        {
            await SetStickInfo(ChosenCue);
        }

        if (await StickManager.GetStickCardItemSkewPrefab() is { } template)
        {
            // The cards load side by side, each bound to its position in the owned list; the order
            // on show is set later by OrderSticks.
            await Task.WhenAll(owned.Select((cue, position) =>
                InitCard(stickCardsSlider.Content.Reuse<StickCardItemSkewUI>(position, template), cue.Id)));
        }
    }

    async Task InitCard(StickCardItemSkewUI card, int stickId)
    {
        await card.Init(stickId);
        card.ShowLevelTrans(true);
        // ChosenCue is read after the wait in Init, so the mark follows the choice as it is then,
        // not as it was when loading began.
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

    /// <summary>
    /// A press on the current Down order turns it to Up, and any other press starts with Down: from
    /// QualityUp, the level button gives LevelDown, then LevelUp, then LevelDown again. The field
    /// must change before sort runs, because OrderBy reads it.
    /// </summary>
    void TurnOrder(OrderType down, OrderType up, Func<Task> sort)
    {
        SoundManager.Instance.PlayBtnClick();
        orderType = orderType == down ? up : down;
        SetOrderArrows();
        sort().Forget();
    }

    Task OrderByQuality() => OrderBy(OrderType.QualityDown, OrderType.QualityUp);

    Task OrderByLevel() => OrderBy(OrderType.LevelDown, OrderType.LevelUp);

    Task OrderByClaimTime() => OrderBy(OrderType.ClaimTimeDown, OrderType.ClaimTimeUp);

    async Task OrderBy(OrderType down, OrderType up) =>
        OrderSticks(CueOrder.Sort(await StickManager.GetClaimedSticks(), orderType == up ? up : down));

    void OrderSticks(List<SticksDataBean> cues) => stickCardsSlider.ShowOnly(cues);

    void SetOrderArrows()
    {
        foreach (var order in Enum.GetValues<OrderType>())
        {
            Node.Part(ArrowName(order)).Tinted(Palette.Light(order == orderType ? 1 : IdleArrowAlpha));
        }
    }
}
