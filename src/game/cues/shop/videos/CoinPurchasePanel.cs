namespace Pool.Cues;

/// <summary>A shop tab with a fixed set of offers for videos.</summary>
public abstract class CoinPurchasePanel : BaseWindow
{
    [AutoLink("leftPart")] protected readonly Node leftPart = null!;
    [AutoLink("rightPart")] protected readonly Node rightPart = null!;

    protected override void OnCreate()
    {
        AutoLinkUI();
        InitItems().Forget();
    }

    async Task InitItems()
    {
        foreach (var item in leftPart.Children.Concat(rightPart.Children))
        {
            await item.Require<CoinPurchaseItemUI>().Init();
        }
    }
}
