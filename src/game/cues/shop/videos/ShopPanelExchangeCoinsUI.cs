namespace Pool.Cues;

/// <summary>The shop's tab of happy coins for videos.</summary>
public sealed class ShopPanelExchangeCoinsUI : CoinPurchasePanel;
