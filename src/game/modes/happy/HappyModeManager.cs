using Pool.Quests;
using static Pool.Framework.IGameData;
using HappyModeLevelType = PoolGame.HappyModeLevelType;

namespace Pool.Modes;

/// <summary>
/// Happy mode: a timed score game for happy coins against an opponent simulated from the player's own score. Each match
/// leaves a record, which is settled once the opponent has "finished".
/// </summary>
public sealed class HappyModeManager : ManagerSingleton<HappyModeManager>
{
    // Milliseconds.
    public const int SECOND = 1000;
    public const int MINUTE = 60 * SECOND;
    public const int DURATION = 4 * MINUTE;

    public const int RewardAmountNewFish = 20;
    public const int RewardAmountPrimaryLevel = 100;
    public const int RewardAmountMiddleLevel = 500;
    public const int RewardAmountHighLevel = 3000;

    // A score inside a level's band makes an even match there.
    public const int ScoreMinNewFish = 0;
    public const int ScoreMaxNewFish = 1199;
    public const int ScoreMinPrimaryLevel = 1200;
    public const int ScoreMaxPrimaryLevel = 1805;
    public const int ScoreMinMiddleLevel = 1806;
    public const int ScoreMaxMiddleLevel = 2380;
    public const int ScoreMinHighLevel = 2381;
    public const int ScoreMaxHighLevel = int.MaxValue;

    public const float MediumWinningProbabilityLowScore = 0.3f;
    public const float WinningProbabilityMediumScore = 0.5f;
    public const float WinningProbabilityHighScore = 0.7f;

    private const int WidestMargin = 499;

    // The opponent needs the whole clock for this score, and finishes sooner with less.
    private const int FullClockScore = 2256;
    private const float PointsPerSecond = 7.4f;

    public readonly int FeeNewFish = 10;
    public readonly int FeePrimaryLevel = 60;
    public readonly int FeeMiddleLevel = 300;
    public readonly int FeeHighLevel = 1800;

    public HappyModeLevelType currentHappyModeLevelType;
    public int currentHistoryRecordItemId;

    private readonly ClaimGuard<HappyModeHistoryRecordItem> payouts = new();

    // Until its game ends, a record holds a score of 0 and an opponent who has already finished: it must not be settled.
    private HappyModeHistoryRecordItem? recordInPlay;
    private int goingListPrevCount;
    private int finishedListPrevCount;

    private static List<HappyModeHistoryRecordItem> History => GameData.Instance.data.happyModeHistoryRecordList;

    public bool IsEntranceNewFishBtnAvailable() => GameData.Instance.data.happyCoin < FeeHighLevel;

    public bool IsGiftBoxClaimed() => Util.IsToday(GameData.Instance.data.HappyModeGiftBoxClaimedTime);

    public int GetFeeCoinAmount(HappyModeLevelType level) => level switch
    {
        HappyModeLevelType.NewFish => FeeNewFish,
        HappyModeLevelType.PrimaryLevel => FeePrimaryLevel,
        HappyModeLevelType.MiddleLevel => FeeMiddleLevel,
        HappyModeLevelType.HighLevel => FeeHighLevel,
        _ => 0,
    };

    public int GetRewardCoinAmount(HappyModeLevelType level) => level switch
    {
        HappyModeLevelType.NewFish => RewardAmountNewFish,
        HappyModeLevelType.PrimaryLevel => RewardAmountPrimaryLevel,
        HappyModeLevelType.MiddleLevel => RewardAmountMiddleLevel,
        HappyModeLevelType.HighLevel => RewardAmountHighLevel,
        _ => 0,
    };

    /// <summary>Saves the record of a new match as a loss, which it stays unless the game is played to its end.</summary>
    public async Task CreateNewHistoryRecordItem(HappyModeLevelType level)
    {
        long now = Clock.NowMs;
        int id = History.Count + 1;
        currentHistoryRecordItemId = id;
        string opponent = (await DummyUserDataMgr.GetInstance()).GetRandomUser()?.Nickname ?? "";
        recordInPlay = new HappyModeHistoryRecordItem
        {
            id = id,
            modeLevel = level,
            startTime = now,
            nicknameOpponent = opponent,
            amountCoin = GetRewardCoinAmount(level),
        };
        History.Add(recordInPlay);
        StoreResult(recordInPlay, level, score: 0, endTime: now);
    }

    /// <summary>Stores the score of a game that has ended, draws the opponent's around it, and saves.</summary>
    public void CompleteHistoryRecordItem(int id, HappyModeLevelType level, int score, long endTime)
    {
        if (FindHappyModeHistoryRecordItemById(id) is not { } record)
        {
            return;
        }

        if (record == recordInPlay)
        {
            recordInPlay = null;
        }

        StoreResult(record, level, score, endTime);
    }

    /// <summary>Lets the match in play be settled as the loss that it was saved as.</summary>
    public void AbandonCurrentMatch() => recordInPlay = null;

    public HappyModeHistoryRecordItem? FindHappyModeHistoryRecordItemById(int id) => History.Find(record => record.id == id);

    /// <summary>A score near the player's and never level with it.</summary>
    public int GetScoreOpponent(int score, HappyModeLevelType level)
    {
        if (score <= 0)
        {
            return DrawMargin();
        }

        bool opponentWins = Rng.Value > GetWinPossibility(score, level);
        return opponentWins ? score + DrawMargin() : Math.Max(score - DrawMargin(), 0);
    }

    /// <summary>The player's chance to win with that score.</summary>
    public float GetWinPossibility(int score, HappyModeLevelType level) => level switch
    {
        HappyModeLevelType.NewFish => ChanceInBand(score, ScoreMinNewFish, ScoreMaxNewFish),
        HappyModeLevelType.PrimaryLevel => ChanceInBand(score, ScoreMinPrimaryLevel, ScoreMaxPrimaryLevel),
        HappyModeLevelType.MiddleLevel => ChanceInBand(score, ScoreMinMiddleLevel, ScoreMaxMiddleLevel),
        HappyModeLevelType.HighLevel => ChanceInBand(score, ScoreMinHighLevel, ScoreMaxHighLevel),
        _ => 0,
    };

    public long GetEndTimeOpponent(long startTime, int scoreOpponent)
    {
        float timeToSpare = MathF.Ceiling((FullClockScore - scoreOpponent) / PointsPerSecond * SECOND);
        return startTime + DURATION - (long)Math.Clamp(timeToSpare, 0, DURATION);
    }

    public bool IsRecordFinished(HappyModeHistoryRecordItem? record)
    {
        if (record is null)
        {
            Log.Error("IsRecordFinished 数据为空，请排查");
            return false;
        }

        return Clock.NowMs >= record.endTimeOpponent;
    }

    public bool IsRecordFinished(int id) => IsRecordFinished(FindHappyModeHistoryRecordItemById(id));

    /// <summary>The matches whose opponent is still playing, newest first.</summary>
    public List<HappyModeHistoryRecordItem> GetGoingRecordList() =>
        [.. History.Where(record => !IsRecordFinished(record)).Reverse()];

    /// <summary>The finished matches, newest first.</summary>
    public List<HappyModeHistoryRecordItem> GetFinishedRecordList() => [.. History.Where(IsRecordFinished).Reverse()];

    /// <summary>Whether either list has changed in size since this last answered true.</summary>
    public bool RecordListChanged()
    {
        int finished = History.Count(IsRecordFinished);
        int going = History.Count - finished;
        if (History.Count == 0 || (going == goingListPrevCount && finished == finishedListPrevCount))
        {
            return false;
        }

        goingListPrevCount = going;
        finishedListPrevCount = finished;
        return true;
    }

    /// <summary>Settles a finished match once, paying a win. Neither saves nor announces the coins.</summary>
    public async Task BalanceReward(HappyModeHistoryRecordItem? record)
    {
        if (IsRecordFinished(record) && record is { rewardBalanced: false } && record != recordInPlay)
        {
            await payouts.Run(record, () => Settle(record));
        }
    }

    public Task BalanceReward(int recordId) => BalanceReward(FindHappyModeHistoryRecordItemById(recordId));

    public async Task BalanceAllRewards()
    {
        foreach (var record in History.ToArray())
        {
            await BalanceReward(record);
        }
    }

    private static async Task Settle(HappyModeHistoryRecordItem record)
    {
        if (record.score > record.scoreOpponent)
        {
            await GameData.Instance.ClaimGoods(GoodsId.HappyCoin, record.amountCoin, 0);
        }

        record.rewardBalanced = true;
    }

    private static int DrawMargin() => Rng.Range(1, WidestMargin + 1);

    private static float ChanceInBand(int score, int min, int max)
    {
        if (score < min)
        {
            return MediumWinningProbabilityLowScore;
        }

        return score > max ? WinningProbabilityHighScore : WinningProbabilityMediumScore;
    }

    private void StoreResult(HappyModeHistoryRecordItem record, HappyModeLevelType level, int score, long endTime)
    {
        record.score = score;
        record.endTime = endTime;
        record.scoreOpponent = GetScoreOpponent(score, level);
        record.endTimeOpponent = GetEndTimeOpponent(record.startTime, record.scoreOpponent);
        GameData.Instance.Save();
    }
}
