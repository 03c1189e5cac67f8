namespace Pool.Cues;

/// <summary>The tabs of the bag.</summary>
public enum BagTab
{
    All,
    Base,
    Consumption,
}
