namespace Pool.Framework;

/// <summary>An offer of the happy shop or the material shop.</summary>
public sealed class ShopGoodsItemDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public int GoodsId { get; set; }

    /// <summary>The cue id when the goods is a cue.</summary>
    public int ExtraId { get; set; }

    public int Amount { get; set; }

    /// <summary>Goods id of the currency paid.</summary>
    public int Currency { get; set; }

    public int Price { get; set; }
}
