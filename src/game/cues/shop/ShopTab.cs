namespace Pool.Cues;

/// <summary>The tabs of the shop.</summary>
public enum ShopTab
{
    Sticks,
    Diamonds,
    ExchangeCoins,
    Happy,
    Material,
}
