namespace PoolGame;

/// <summary>The ball codes that mean something to the rules. Solids are 1 to 7, stripes 9 to 15.</summary>
public static class BallCode
{
    public const int None = -1;
    public const int Cue = 0;
    public const int Black = 8;
    public const int Nine = 9;

    /// <summary>The unnumbered ball of lucky shot and gold shot.</summary>
    public const int Plain = 16;
}
