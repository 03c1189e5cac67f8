/*
 * Tells how a cue is obtained by comparing its row's PurchaseWay with the numbers of Way. The
 * overloads that take an id search the rows loaded so far, so the table has to be loaded first.
 */
namespace Pool.Framework;

/// <summary>The cues, and how each is obtained.</summary>
public sealed class SticksDataMgr() : DataBaseMgr<SticksDataMgr, SticksDataBean>("CSV/Sticks")
{
    /// <summary>
    /// Values count up from 1 to NewFishTasks = 5 and must match the table's cells, so a member
    /// inserted midway would shift the later ones.
    /// </summary>
    enum Way
    {
        GoldenCoin = 1,
        Diamond,
        HappyCoin,
        DailyBonusNewFish,
        NewFishTasks,
    }

    /// <summary>
    /// A null row gives false, and so does an unknown id.
    /// </summary>
    public bool IsPurchaseWayGoldenCoin(SticksDataBean? row) => row?.PurchaseWay == (int)Way.GoldenCoin;
    public bool IsPurchaseWayGoldenCoin(int id) => IsPurchaseWayGoldenCoin(GetDataById(id));

    public bool IsPurchaseWayDiamond(SticksDataBean? row) => row?.PurchaseWay == (int)Way.Diamond;
    public bool IsPurchaseWayDiamond(int id) => IsPurchaseWayDiamond(GetDataById(id));

    public bool IsPurchaseWayHappyCoin(SticksDataBean? row) => row?.PurchaseWay == (int)Way.HappyCoin;
    public bool IsPurchaseWayHappyCoin(int id) => IsPurchaseWayHappyCoin(GetDataById(id));

    public bool IsPurchaseWayDailyBonusNewFish(SticksDataBean? row) => row?.PurchaseWay == (int)Way.DailyBonusNewFish;
    public bool IsPurchaseWayDailyBonusNewFish(int id) => IsPurchaseWayDailyBonusNewFish(GetDataById(id));

    public bool IsPurchaseWayNewFishTasks(SticksDataBean? row) => row?.PurchaseWay == (int)Way.NewFishTasks;
    public bool IsPurchaseWayNewFishTasks(int id) => IsPurchaseWayNewFishTasks(GetDataById(id));
}
