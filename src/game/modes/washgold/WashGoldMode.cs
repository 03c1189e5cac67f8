namespace Pool.Modes;

/// <summary>The wash-gold rooms, from the lowest stakes to the highest.</summary>
public enum WashGoldMode
{
    Primary = 0,
    Intermediate = 1,
    Superior = 2,
    Professional = 3,
}
