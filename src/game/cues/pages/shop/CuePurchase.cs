using Pool.Quests;

namespace Pool.Cues;

/// <summary>Paying for a cue in one of the three currencies.</summary>
/// <param name="Balance">The record property that holds the currency.</param>
sealed record CuePurchase(string Balance, string Shortage, CustomEventType Changed)
{
    public static readonly CuePurchase GoldenCoin = new(nameof(GameDataStruct.goldenCoin), "货币不足", CustomEventType.OnChangeCoin);
    public static readonly CuePurchase Diamond = new(nameof(GameDataStruct.diamond), "钻石不足", CustomEventType.OnChangeDiamond);
    public static readonly CuePurchase HappyCoin =
        new(nameof(GameDataStruct.happyCoin), "欢乐币不足", CustomEventType.OnChangeHappyCoin);

    /// <summary>Null for a cue that is not sold.</summary>
    public static CuePurchase? Of(SticksDataMgr cues, SticksDataBean? cue) =>
        cues.IsPurchaseWayGoldenCoin(cue) ? GoldenCoin
        : cues.IsPurchaseWayDiamond(cue) ? Diamond
        : cues.IsPurchaseWayHappyCoin(cue) ? HappyCoin
        : null;

    /// <summary>Takes the price, lets the caller grant the cue, and saves. A cue that is already owned costs nothing.</summary>
    public async Task Pay(SticksDataBean cue, Action<int> grant)
    {
        // With their tables loaded the quests count at once, so nothing waits between the checks and the save.
        await AchievementDataMgr.GetInstance();
        await NewFishTasksDataMgr.GetInstance();
        if (StickManager.IsStickClaimed(cue.Id))
        {
            return;
        }

        long balance = GameData.Instance.GetAmountByPName(Balance);
        if (balance < cue.Cost)
        {
            Toast.Show(Shortage);
            return;
        }

        GameData.Instance.data[Balance] = balance - cue.Cost;
        if (this == GoldenCoin)
        {
            AchievementManager.Instance.UpdateAchievementCompleteData("GoldenCoin", cue.Cost);
        }

        grant(cue.Id);
        NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("ShopPurchaseCount", 1);
        GameData.Instance.Save();
        EventCenter.Broadcast(Changed);
    }
}
