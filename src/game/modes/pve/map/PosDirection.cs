namespace Pool.Modes;

/// <summary>The row of the map on which a level stands.</summary>
public enum PosDirection
{
    Bottom = 0,
    Middle = 1,
    Top = 2,
}
