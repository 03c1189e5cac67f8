namespace Pool.Framework;

/// <summary>A level of wash-gold opponent.</summary>
public sealed class WashGoldAIDataBean : IKeyedDataBean
{
    public int Id { get; set; }

    /// <summary>Starting happy coins, in ten-thousands.</summary>
    public int CoinAmountMin { get; set; }

    public int CoinAmountMax { get; set; }
    public float BaseMissRate { get; set; }
}
