namespace Pool.Modes;

/// <summary>How wash gold writes a sum of coins.</summary>
public static class CoinText
{
    /// <summary>1234567 becomes "1,234,567".</summary>
    public static string Grouped(long amount) => Util.FormatGrouped(amount);

    /// <summary>-30 becomes "x-30".</summary>
    public static string Times(int factor) => FormattableString.Invariant($"x{factor}");
}
