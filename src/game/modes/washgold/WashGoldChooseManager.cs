/*
 * Holds the table of wash-gold rooms, decides which rooms suit a balance, and draws the strength,
 * coins and prestige of the opponent. The chosen room drives nearly everything: Tuning picks the
 * miss-rate terms and the played counter from it, and ResetAILevel picks the range of AILevel.
 * ResetAILevel has to run after the room is chosen and before the opponent's coins and prestige
 * are asked for, since both read AILevel. The miss-rate getters only read the stored counters; the
 * Update, Enable and Clear methods change them.
 */
namespace Pool.Modes;

/// <summary>
/// The wash-gold rooms, the opponent drawn for the chosen room, and the terms added to that opponent's miss rate to go easy
/// on a player who is new, has just topped up or keeps losing. Their counters live in the device preferences.
/// </summary>
public sealed class WashGoldChooseManager : ManagerSingleton<WashGoldChooseManager>
{
    /// <summary>The unit of the opponent table's coin columns.</summary>
    public const int TenThousand = 10_000;

    /// <summary>
    /// These strings are the keys under which the counters are stored, so changing one cuts players
    /// off from the value they have.
    /// </summary>
    public const string WashGoldContinuousWinCountName = "WashGoldContinuousWinCount";
    public const string PlayedCountAfterBankruptGiftName = "PlayedCountAfterBankruptGift";
    public const string WashGoldModePrimaryPlayedCountName = "WashGoldModePrimaryPlayedCount";
    public const string WashGoldModeIntermediatePlayedCountName = "WashGoldModeIntermediatePlayedCount";
    public const string WashGoldModeSuperiorPlayedCountName = "WashGoldModeSuperiorPlayedCount";
    public const string WashGoldModeProfessionalPlayedCountName = "WashGoldModeProfessionalPlayedCount";
    public const string PlayedCountAfterWashGoldModeRechargeName = "PlayedCountAfterWashGoldModeRecharge";
    public const string RechargedEverName = "RechargedEver";

    // Misspelt, but it is the key that players have stored.
    public const string BankruptEverName = "BankruptEvet";

    private const long FallbackOpponentCoins = 1_000_000;
    private const int EasyGamesInNewRoom = 3;
    private const int EasyGamesAfterRecharge = 3;
    private const int EasyGamesAfterBankruptcy = 2;
    private const float RechargeMissRate = 0.1f;

    /// <summary>
    /// Keep the rooms in ascending order, with each at the index of its enum value.
    /// GetAppropriateModesByCoins takes its first and last entries as lowest and highest, and
    /// WashGoldMatchUI picks a caption by the mode's number.
    /// </summary>
    public readonly List<WashGoldModeInfo> data =
    [
        new(WashGoldMode.Primary, baseScore: 1000, minCoin: 10_000, maxCoin: 2_000_000),
        new(WashGoldMode.Intermediate, baseScore: 3000, minCoin: 1_000_000, maxCoin: 10_000_000),
        new(WashGoldMode.Superior, baseScore: 20_000, minCoin: 8_000_000, maxCoin: 0),
        new(WashGoldMode.Professional, baseScore: 50_000, minCoin: 50_000_000, maxCoin: 0),
    ];

    /// <summary>The strength of the next opponent, from 1 to 10.</summary>
    public int AILevel = 1;

    private WashGoldModeInfo? chosenRoom;

    /// <summary>
    /// Until a room is set, the first read settles on the lowest one.
    /// </summary>
    public WashGoldModeInfo currentWashGoldModeInfo
    {
        get => chosenRoom ??= data[0];
        set => chosenRoom = value;
    }

    /// <summary>
    /// Worked out anew on each read, so a change of room switches the played counter and the rates
    /// together. Primary is served by the last arm, as is a value outside the enum.
    /// </summary>
    private RoomTuning Tuning => currentWashGoldModeInfo.mode switch
    {
        WashGoldMode.Intermediate => new(WashGoldModeIntermediatePlayedCountName, 0.1f, 0.15f, PerLoss: 0.08f, PerWin: -0.05f),
        WashGoldMode.Superior => new(WashGoldModeSuperiorPlayedCountName, 0.05f, 0.1f, PerLoss: 0.03f, PerWin: -0.03f),
        WashGoldMode.Professional => new(WashGoldModeProfessionalPlayedCountName, 0.03f, 0.05f, PerLoss: 0.01f, PerWin: -0.01f),
        _ => new(WashGoldModePrimaryPlayedCountName, Base: 0.15f, Leniency: 0.2f, PerLoss: 0.15f, PerWin: -0.1f),
    };

    public WashGoldModeInfo? GetDataItemByMode(WashGoldMode mode) => data.Find(room => room.mode == mode);

    public bool IsCoinsEnough(WashGoldMode mode, long coins) => GetDataItemByMode(mode) is { } room && coins >= room.minCoin;

    /// <summary>
    /// The lower bound is included and the upper one is not, and neighbouring ranges overlap:
    /// 1,500,000 coins fit both Primary and Intermediate, while 2,000,000 no longer fit Primary.
    /// </summary>
    public bool IsCoinsFitMode(WashGoldMode mode, long coins) =>
        GetDataItemByMode(mode) is { } room && coins >= room.minCoin && (room.maxCoin == 0 || coins < room.maxCoin);

    /// <summary>The rooms that fit a balance, lowest first; the lowest room alone when none does.</summary>
    public List<WashGoldModeInfo> GetAppropriateModesByCoins(long coins) =>
        [.. data.Where(room => IsCoinsFitMode(room.mode, coins)).DefaultIfEmpty(data[0])];

    /// <summary>
    /// The list has at least one entry, so the index is valid. With 500 coins no room fits and the
    /// fallback is Primary, so Primary is not over the top even though IsCoinsEnough refuses it.
    /// </summary>
    public bool IsModeOverTop(WashGoldMode mode, long coins) => mode > GetAppropriateModesByCoins(coins)[^1].mode;

    /// <summary>
    /// With 60,000,000 coins the fitting rooms are Superior and Professional, so Primary and
    /// Intermediate count as too low.
    /// </summary>
    public bool IsModeOverLow(WashGoldMode mode, long coins) => mode < GetAppropriateModesByCoins(coins)[0].mode;

    public string GetModeName(WashGoldMode mode) => mode switch
    {
        WashGoldMode.Primary => "新手场",
        WashGoldMode.Intermediate => "中级场",
        WashGoldMode.Superior => "高级场",
        WashGoldMode.Professional => "顶级场",
        _ => "未知场",
    };

    public void ResetAILevel()
    {
        var (weakest, strongest) = currentWashGoldModeInfo.mode switch
        {
            WashGoldMode.Primary => (1, 3),
            WashGoldMode.Intermediate => (4, 6),
            WashGoldMode.Superior => (7, 9),
            _ => (9, 10),
        };
        // The upper bound of the range is exclusive, hence the + 1. Level 9 can turn up in both
        // Superior and Professional.
        AILevel = Rng.Range(weakest, strongest + 1);
    }

    public int GetDummyUserPrestigeLevel()
    {
        int highestFactor = currentWashGoldModeInfo.mode == WashGoldMode.Professional ? 3 : 2;
        // The result is a whole multiple of the level: at AILevel 9 it is 9 or 18 in Superior, and
        // 9, 18 or 27 in Professional.
        return Rng.Range(1, highestFactor + 1) * AILevel;
    }

    /// <summary>
    /// The table holds coins in units of ten thousand, so a minimum of 150 means 1,500,000. A level
    /// without a row gets the fixed fallback.
    /// </summary>
    public async Task<long> GetAIInitialHappyCoin() =>
        (await WashGoldAIDataMgr.GetInstance()).GetDataById(AILevel) is { } row
            ? Rng.Range(row.CoinAmountMin * TenThousand, row.CoinAmountMax * TenThousand)
            : FallbackOpponentCoins;

    public float GetModeBaseMissRate() => Tuning.Base;

    public float GetPlayedCountMissRate() => WhetherPlayCountLEThree() ? Tuning.Leniency : 0;

    /// <summary>
    /// Reads the counter of the current room only, so a player who is experienced in one room still
    /// gets the leniency in another. A stored count of 3 qualifies and 4 does not.
    /// </summary>
    public bool WhetherPlayCountLEThree() => Prefs.GetInt(Tuning.PlayedCountKey) <= EasyGamesInNewRoom;

    public float GetRechargeMissRate() =>
        IsSet(RechargedEverName) && Prefs.GetInt(PlayedCountAfterWashGoldModeRechargeName) <= EasyGamesAfterRecharge
            ? RechargeMissRate
            : 0;

    /// <summary>
    /// The amount is the current room's leniency, from 0.2 in Primary down to 0.05 in Professional,
    /// unlike the recharge term, which is 0.1 in each room.
    /// </summary>
    public float GetBankruptMissRate() =>
        IsSet(BankruptEverName) && Prefs.GetInt(PlayedCountAfterBankruptGiftName) <= EasyGamesAfterBankruptcy
            ? Tuning.Leniency
            : 0;

    /// <summary>Positive while the player is on a losing streak, negative on a winning one.</summary>
    public float GetContinuousWinMissRate()
    {
        int streak = Prefs.GetInt(WashGoldContinuousWinCountName);
        // In Primary two wins give -0.2 and three losses give 0.45. Seven losses would give 1.05
        // and are cut to 1. A streak of 0 gives 0.
        return Math.Clamp(streak > 0 ? streak * Tuning.PerWin : -streak * Tuning.PerLoss, -1f, 1f);
    }

    /// <summary>The streak counts wins upwards from 1 and losses downwards from -1.</summary>
    public void UpdateContinuousWinData(bool win)
    {
        int streak = Prefs.GetInt(WashGoldContinuousWinCountName);
        // A result against the streak drops it before counting: a win at -4 gives 1, and a loss at
        // 5 gives -1.
        Store(WashGoldContinuousWinCountName, win ? Math.Max(streak, 0) + 1 : Math.Min(streak, 0) - 1);
    }

    public void UpdatePlayedCountData() => Increment(Tuning.PlayedCountKey);

    /// <summary>
    /// Only sets the flag and does not save. CoinReliefUI calls ClearRechargeData straight after,
    /// which zeroes the counter and saves.
    /// </summary>
    public void EnableRechargeData() => Prefs.SetInt(RechargedEverName, 1);

    public void UpdateRechargeData() => IncrementIfSet(RechargedEverName, PlayedCountAfterWashGoldModeRechargeName);

    /// <summary>
    /// Zeroes the counter but leaves the flag set, so this restarts the easy games instead of
    /// ending them. Without the flag it does nothing.
    /// </summary>
    public void ClearRechargeData() => ClearIfSet(RechargedEverName, PlayedCountAfterWashGoldModeRechargeName);

    public void EnableBankruptData() => Prefs.SetInt(BankruptEverName, 1);

    public void UpdateBankruptData() => IncrementIfSet(BankruptEverName, PlayedCountAfterBankruptGiftName);

    public void ClearBankruptData() => ClearIfSet(BankruptEverName, PlayedCountAfterBankruptGiftName);

    private static bool IsSet(string flag) => Prefs.GetInt(flag) == 1;

    private static void IncrementIfSet(string flag, string counter)
    {
        if (IsSet(flag))
        {
            Increment(counter);
        }
    }

    private static void ClearIfSet(string flag, string counter)
    {
        if (IsSet(flag))
        {
            Store(counter, 0);
        }
    }

    private static void Increment(string counter) => Store(counter, Prefs.GetInt(counter) + 1);

    /// <summary>
    /// Saves at once, so each counter change made through here is written out together with any
    /// flag set before it.
    /// </summary>
    private static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    /// <summary>A room's miss-rate terms. Leniency applies to the first games there and to those after a bankruptcy.</summary>
    private readonly record struct RoomTuning(string PlayedCountKey, float Base, float Leniency, float PerLoss, float PerWin);
}
