/*
 * Shows one room's coin range and whether that room is the one currently chosen. Init must run
 * first, because it stores the mode that the text, the highlight and the click all depend on. A
 * click only passes the mode to the enclosing page; the highlight follows when the choice event
 * arrives.
 */
namespace Pool.Modes;

/// <summary>One room's card on the room page.</summary>
public sealed class WashGoldModeCardUI : BaseWindow
{
    [AutoLink("CostText")] Label costText = null!;
    [AutoLink("BorderChosen")] Node borderChosen = null!;
    [AutoLink("ParticleEffect")] Node particleEffect = null!;
    [AutoLink("AmountOnLine")] Label amountOnLine = null!;

    WashGoldMode mode;

    WashGoldChooseUI Page => Node.RequireInParents<WashGoldChooseUI>();

    public void Init(WashGoldMode mode)
    {
        this.mode = mode;
        SetMode();
        OnChooseWashGoldCard();
    }

    public void SetMode()
    {
        // A mode without a data item leaves the text as it was. A maxCoin of 0 means no upper
        // limit, so the range then ends in 无限制 rather than in a figure.
        if (WashGoldChooseManager.Instance.GetDataItemByMode(mode) is { } room)
        {
            string costMax = room.maxCoin == 0 ? "无限制" : Util.FormatAmountByTenThousand(room.maxCoin);
            costText.Text = $"{Util.FormatAmountByTenThousand(room.minCoin)}~{costMax}";
        }
    }

    public void OnChooseWashGoldCard()
    {
        // Compared afresh on each event, so the card that loses the choice switches its border and
        // particles off by itself.
        bool isChosen = mode == WashGoldChooseManager.Instance.currentWashGoldModeInfo.mode;
        borderChosen.SetActive(isChosen);
        particleEffect.SetActive(isChosen);
    }

    public void SetAmountOnLine(int amount) => amountOnLine.Text = $"{amount}";

    public void OnClick()
    {
        SoundManager.Instance.PlayBtnClick();
        Page.TryRoom(mode);
    }

    public void ActionOnPlay() => Page.ActionOnPlay();

    protected override void OnCreate()
    {
        AutoLinkUI();
        this.Listen(CustomEventType.OnChooseWashGoldCard, OnChooseWashGoldCard);
    }
}
