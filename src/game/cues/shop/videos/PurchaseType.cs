namespace Pool.Cues;

/// <summary>The currencies that videos earn in the shop.</summary>
public enum PurchaseType
{
    Diamond,
    HappyCoin,
}
