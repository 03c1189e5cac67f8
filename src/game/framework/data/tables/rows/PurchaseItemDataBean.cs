namespace Pool.Framework;

/// <summary>An amount of currency paid for watching videos.</summary>
public sealed class PurchaseItemDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public int RewardAmount { get; set; }
    public int VideoAmount { get; set; }
    public string Desc { get; set; } = "";
}
