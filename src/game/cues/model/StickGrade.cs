namespace Pool.Cues;

/// <summary>The grades that code tells apart. All but <see cref="BrokenA"/> are families with a level table.</summary>
public static class StickGrade
{
    public const int C = 100;
    public const int B = 200;
    public const int A = 300;

    /// <summary>An A cue after its breakthrough: the lowest grade that ranks as S.</summary>
    public const int BrokenA = 310;

    public const int S = 400;
    public const int SS = 410;
}
