namespace Pool.Cues;

/// <summary>Makes a currency badge explain its currency when it is tapped.</summary>
public sealed class HeaderCurrencyClickHandler : BaseWindow
{
    public int goodsId;

    protected override void OnCreate() => Node.GetOrAdd<Button>().Clicked += OnClick;

    private void OnClick() => GoodsItemPopupManager.Instance.Open(goodsId);
}
