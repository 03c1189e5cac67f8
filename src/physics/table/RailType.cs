namespace PoolPhys;

/// <summary>Which of a rail's two shapes counts.</summary>
public enum RailType
{
    PolyLine = 0,
    Circle = 1,
}
