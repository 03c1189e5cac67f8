using System.Globalization;
using System.Text.RegularExpressions;

namespace Pool.Framework;

// The short forms of large amounts.
public sealed partial class Util
{
    const long TenThousand = 10_000;
    const long Thousand = 1000;

    static readonly string[] thousandsSuffixes = ["", "K", "M", "B", "T"];

    /// <summary>1234567 becomes "1,234,567".</summary>
    public static string FormatGrouped(long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>9999 stays as it is; 123456789 becomes "12,345W".</summary>
    public static string FormatAmountByTenThousand(long amount, bool lowerCase = false) =>
        amount < TenThousand
            ? amount.ToString(CultureInfo.InvariantCulture)
            : FormatGrouped(amount / TenThousand) + (lowerCase ? "w" : "W");

    /// <summary>1000 stays as it is; 1001 becomes "1K" and 1001000 "1M".</summary>
    public static string FormatNum(long num)
    {
        var divisions = 0;
        for (; num > Thousand && divisions < thousandsSuffixes.Length - 1; divisions++)
        {
            num /= Thousand;
        }

        return num.ToString(CultureInfo.InvariantCulture) + thousandsSuffixes[divisions];
    }

    /// <summary>The whole part of the first number in the text; 0 if there is none.</summary>
    public static int GetNumberFromString(string str) =>
        int.TryParse(Digits().Match(str).ValueSpan, CultureInfo.InvariantCulture, out var number) ? number : 0;

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
