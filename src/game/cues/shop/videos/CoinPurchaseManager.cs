/*
 * Keeps a count of watched videos for each offer id, in one list per currency inside the saved
 * game data. ClaimOnce adds a video to the offer's entry and, once the count reaches VideoAmount,
 * pays through the method for that currency and then saves. GetClaimedAmount reads the same
 * entries, so after a payout progress starts again from the remainder.
 */
using Pool.Quests;

namespace Pool.Cues;

/// <summary>Counts the videos watched for each offer of currency, and pays when there are enough.</summary>
public sealed class CoinPurchaseManager : ManagerSingleton<CoinPurchaseManager>
{
    static GameDataStruct Record => GameData.Instance.data;

    public async Task<PurchaseItemDataBean?> GetPurchaseDataById(PurchaseType type, int id) => type switch
    {
        PurchaseType.Diamond => (await PurchaseDiamondDataMgr.GetInstance()).GetDataById(id),
        PurchaseType.HappyCoin => (await PurchaseHappyCoinDataMgr.GetInstance()).GetDataById(id),
        _ => null,
    };

    /// <summary>The videos watched towards the offer's next reward.</summary>
    public int GetClaimedAmount(PurchaseType type, int id) => ProgressOf(type)?.Find(entry => entry.id == id)?.videoAmount ?? 0;

    /// <summary>Counts one video and saves. True when that video earned the reward.</summary>
    public async Task<bool> ClaimOnce(PurchaseType type, int id)
    {
        // With its table loaded the tasks count at once, in time for the save.
        await NewFishTasksDataMgr.GetInstance();
        // An unknown type or offer leaves here, before anything is counted or saved.
        if (await GetPurchaseDataById(type, id) is not { } offer || ProgressOf(type) is not { } progress)
        {
            return false;
        }

        var entry = progress.Find(entry => entry.id == id);
        if (entry == null)
        {
            entry = new IGameData.PurchaseItem { id = id };
            progress.Add(entry);
        }

        entry.videoAmount++;
        // With VideoAmount 3, the third video gives 3 / 3 = 1 and leaves a remainder of 0; the
        // second gives 0 and only the count is kept. A VideoAmount of 0 would divide by zero, so
        // it counts videos without paying.
        int times = offer.VideoAmount > 0 ? entry.videoAmount / offer.VideoAmount : 0;
        if (times > 0)
        {
            entry.videoAmount %= offer.VideoAmount;
            int amount = offer.RewardAmount;
            // Awaited so that the grant is finished before the save below.
            await (type == PurchaseType.Diamond ? PayDiamonds(amount, times) : PayHappyCoins(amount, times));
            NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("ShopPurchaseCount", 1);
        }

        GameData.Instance.Save();
        return times > 0;
    }

    /// <summary>
    /// ClaimOnce adds new entries to the list returned here, so it has to be the record's own list
    /// and not a copy.
    /// </summary>
    static List<IGameData.PurchaseItem>? ProgressOf(PurchaseType type) => type switch
    {
        PurchaseType.Diamond => Record.purchaseDiamond,
        PurchaseType.HappyCoin => Record.purchaseHappyCoin,
        _ => null,
    };

    static Task PayDiamonds(int amount, int times)
    {
        Toast.Show($"领取{times}次钻石");
        Record.diamond += amount;
        EventCenter.Broadcast(CustomEventType.OnChangeDiamond);
        RewardPayout.Show([new Reward(GoodsId.Diamond, amount, 0)]);
        return Task.CompletedTask;
    }

    static async Task PayHappyCoins(int amount, int times)
    {
        Toast.Show($"领取{times}次欢乐币");
        await GameData.Instance.ClaimGoods(GoodsId.HappyCoin, amount, 0);
        EventCenter.Broadcast(CustomEventType.OnChangeHappyCoin);
        RewardPayout.Show([new Reward(GoodsId.HappyCoin, amount, 0)]);
        NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("PurchaseHappyCoin", 1);
    }
}
