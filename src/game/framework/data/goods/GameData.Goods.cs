/*
 * Grants goods to the player's data and raises the events that tell of changed balances. The
 * ClaimGoods overloads turn their lists into rewards and pass them one by one to ClaimOneGoods,
 * which adds a cue or changes the counter named by the goods row, then reports to the quests. The
 * BroadcastGoodsItemsChanged overloads end in the one that takes numbers, which looks up an event
 * for each id.
 */
using System.Globalization;
using Pool.Ladder;
using Pool.Quests;

namespace Pool.Framework;

// Grants neither save nor announce: the caller calls Save and then BroadcastGoodsItemsChanged.
public sealed partial class GameData
{
    public async Task ClaimOneGoods(int goodsId, int amount, int extraId)
    {
        var goods = await GoodsItemDataMgr.GetInstance();
        // An unknown id grants nothing and raises no error, so a list goes on to its next reward.
        if (goods.GetDataById(goodsId) is not { } row)
        {
            return;
        }

        if (goods.IsStick(row))
        {
            // The extra id says which cue to add. The amount is not used, so an amount of 3 still
            // makes one call, and neither a counter nor the quests are touched.
            ClaimStick(extraId, Clock.NowMs, level: 1, breakGrade: 0);
            return;
        }

        // A cost is a negative amount, so 500 with -200 leaves 300. The sum is a long, and a
        // counter that holds no number yet starts from 0.
        data[row.PName] = GetAmountByPName(row.PName) + amount;
        await ReportToQuests(goods, row, amount);
    }

    public Task ClaimGoods(int goodsId, int amount, int extraId) => ClaimOneGoods(goodsId, amount, extraId);

    public async Task ClaimGoods(IEnumerable<Reward> rewards)
    {
        // Each grant ends before the next reward is read, so with a lazy list an exception at the
        // third entry leaves the first two granted.
        foreach (var (goodsId, amount, extraId) in rewards)
        {
            await ClaimOneGoods(goodsId, amount, extraId);
        }
    }

    /// <summary>Fails at a faulty entry and keeps the grants before it; <see cref="RewardList.Parse"/> checks first.</summary>
    public Task ClaimGoods(string goodsIds, string amounts, string? extraIds) =>
        ClaimGoods(RewardList.Read(goodsIds, amounts, extraIds));

    public Task ClaimGoods(IReadOnlyList<string> goodsIds, IReadOnlyList<string> amounts, IReadOnlyList<string>? extraIds = null) =>
        ClaimGoods(RewardList.Read(goodsIds, amounts, extraIds));

    /// <summary>
    /// The ids set the length: surplus amounts are ignored, and a missing one throws after the
    /// earlier pairs are granted.
    /// </summary>
    public Task ClaimGoods(IReadOnlyList<int> goodsIds, IReadOnlyList<int> amounts) =>
        ClaimGoods(goodsIds.Select((goodsId, i) => new Reward(goodsId, amounts[i])));

    public Task BroadcastGoodsItemsChanged(int goodsId) => BroadcastGoodsItemsChanged([goodsId]);

    public Task BroadcastGoodsItemsChanged(string goodsIds) => BroadcastGoodsItemsChanged(Cells.Words(goodsIds));

    public Task BroadcastGoodsItemsChanged(IEnumerable<string> goodsIds) => BroadcastGoodsItemsChanged(goodsIds.Select(Cells.Int));

    /// <summary>Raises the balance event of each goods that has one, in order.</summary>
    public async Task BroadcastGoodsItemsChanged(IEnumerable<int> goodsIds)
    {
        var goods = await GoodsItemDataMgr.GetInstance();
        foreach (var goodsId in goodsIds)
        {
            if (BalanceEventOf(goods, goods.GetDataById(goodsId)) is { } balanceEvent)
            {
                EventCenter.Broadcast(balanceEvent);
            }
        }
    }

    /// <summary>The counter that a goods row names; 0 when there is no such counter.</summary>
    public long GetAmountByPName(string? pName) =>
        data[pName ?? ""] is ValueType number ? Convert.ToInt64(number, CultureInfo.InvariantCulture) : 0;

    /// <summary>Happy coins and prestige gained, and golden coins spent, count towards the quests.</summary>
    async Task ReportToQuests(GoodsItemDataMgr goods, GoodsItemDataBean row, int amount)
    {
        if (amount <= 0)
        {
            if (goods.IsGoldenCoin(row))
            {
                // Widened before the sign is turned, because an int cannot hold the result for its
                // lowest value: -2147483648 becomes 2147483648.
                AchievementManager.Instance.UpdateAchievementCompleteData("GoldenCoin", -(long)amount, data);
            }
        }
        else if (goods.IsHappyCoin(row))
        {
            TaskManager.Instance.UpdateTaskCompleteData(TaskType.Weekly, "HappyCoin", amount, data);
            AchievementManager.Instance.UpdateAchievementCompleteData("HappyCoinAmount", amount, data);
            NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("HappyCoinGet", amount, data);
            await AchievementManager.Instance.UpdateAchievementPopupList();
        }
        else if (goods.IsPrestige(row) && await PrestigeManager.Instance.GetCurrentPrestigeData() is { } level)
        {
            // Reports the id of the current level, not the amount gained; without a current level
            // nothing is reported.
            NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("PrestigeTitleLevel", level.Id, data);
        }
    }

    /// <summary>
    /// A null row fails every test and so gets no event, as does a kind without a case here, such
    /// as prestige.
    /// </summary>
    static CustomEventType? BalanceEventOf(GoodsItemDataMgr goods, GoodsItemDataBean? row) => row switch
    {
        _ when goods.IsGoldenCoin(row) => CustomEventType.OnChangeCoin,
        _ when goods.IsDiamond(row) => CustomEventType.OnChangeDiamond,
        _ when goods.IsHappyCoin(row) => CustomEventType.OnChangeHappyCoin,
        _ when goods.IsHpPve(row) => CustomEventType.OnChangeHpPve,
        _ when goods.IsTicketSilverCoin(row) => CustomEventType.OnChangeTicketCoinChallenge,
        _ when goods.IsTicketLuckyShot(row) => CustomEventType.OnChangeTicketLuckyShot,
        _ => null,
    };
}
