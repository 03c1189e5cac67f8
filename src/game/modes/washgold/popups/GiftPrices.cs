using System.Globalization;

namespace Pool.Modes;

/// <summary>The price of the coin pack, which rises with each pack bought on one day.</summary>
public static class GiftPrices
{
    public const string CountKey = "washGoldPopupGiftCount";
    public const string TimeKey = "washGoldPopupGiftTime";

    /// <summary>Discounts are in tenths of the full price, so this one is none.</summary>
    public const float FullPrice = 10;

    static readonly int[] Costs = [30, 45, 50, 60];
    static readonly float[] Offs = [5, 7.5f, 8.5f, FullPrice];

    /// <summary>In diamonds.</summary>
    public static int GetCurrentCost() => Costs[CurrentStep()];

    public static float GetCurrentOff() => Offs[CurrentStep()];

    /// <summary>Counts a pack as bought.</summary>
    public static void UpdateCostInfo()
    {
        CheckCostInfo();
        Prefs.SetInt(CountKey, Prefs.GetInt(CountKey) + 1);
        Prefs.Save();
    }

    static int CurrentStep()
    {
        CheckCostInfo();
        return Math.Clamp(Prefs.GetInt(CountKey), 0, Costs.Length - 1);
    }

    /// <summary>Starts the count afresh on a new day.</summary>
    static void CheckCostInfo()
    {
        if (!long.TryParse(Prefs.GetString(TimeKey, "0"), CultureInfo.InvariantCulture, out long resetAt)
            || !Util.IsToday(resetAt))
        {
            Prefs.SetString(TimeKey, Clock.NowMs.ToString(CultureInfo.InvariantCulture));
            Prefs.SetInt(CountKey, 0);
        }
    }
}
