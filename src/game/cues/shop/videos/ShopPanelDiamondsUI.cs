namespace Pool.Cues;

/// <summary>The shop's tab of diamonds for videos.</summary>
public sealed class ShopPanelDiamondsUI : CoinPurchasePanel;
