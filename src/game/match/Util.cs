namespace PoolGame;

/// <summary>The generator that racks share when the match has no seed of its own, and the shuffle.</summary>
public static class Util
{
    static Random? shared;

    static Util() => Statics.OnReset(() => shared = null);

    public static Random random
    {
        get => shared ??= new Random(Clock.LocalNow.Millisecond);
        set => shared = value;
    }

    /// <summary>A value in [0, 1).</summary>
    public static double Random() => random.NextDouble();

    /// <summary>
    /// Swaps each element with one drawn from the whole array. That is slightly biased, but seeded racks depend on
    /// exactly these draws.
    /// </summary>
    public static void Shuffle<T>(T[] array, Random? generator = null)
    {
        generator ??= random;
        for (int i = 0; i < array.Length; i++)
        {
            int j = generator.Next(array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }
}
