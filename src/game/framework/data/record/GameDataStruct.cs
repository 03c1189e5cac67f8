namespace Pool.Framework;

/// <summary>
/// Everything that the game keeps about the player. Names and order are those of the stored form, where the inherited
/// members come last. Times are Unix milliseconds; a map of claims goes from a row id to the time of the claim, and a map of
/// completions from a counter's key to its progress.
/// </summary>
public sealed class GameDataStruct : NamedRecordMembers
{
    public byte privacyAgreed;
    public DailyBonusAccumulationDataStruct dailyBonusNewFish;
    public DailyBonusAccumulationDataStruct dailyBonusMonth;
    public List<int> levelCrownRewardClaimedIds = [];
    public List<IGameData.StickItem> sticks = [];
    public List<IGameData.PurchaseItem> purchaseDiamond = [];
    public List<IGameData.PurchaseItem> purchaseHappyCoin = [];

    // Ladder, prestige and modes
    public long pvpScore;
    public long pvpScorePrevSeason;
    public List<int> titleGradePromotionWinData = [];
    public List<int> titleGradeRewardClaimedIds = [];
    public List<IGameData.HappyModeHistoryRecordItem> happyModeHistoryRecordList = [];
    public List<int> prestigeTitleRewards = [];

    /// <summary>One entry for each level passed: 1 target reached, 2 challenge completed.</summary>
    public List<int> pveLevelData = [];

    // Achievements and tasks
    public Dictionary<int, long> achievementClaimedData = [];
    public Dictionary<string, long> achievementCompletedData = [];
    public Dictionary<int, long> taskDailyClaimedData = [];
    public Dictionary<string, long> taskDailyCompletedData = [];
    public Dictionary<int, long> dailyActivationGiftClaimedData = [];
    public long dailyActivationTime;
    public Dictionary<int, long> taskWeeklyClaimedData = [];
    public Dictionary<string, long> taskWeeklyCompletedData = [];
    public Dictionary<int, long> weeklyActivationGiftClaimedData = [];
    public long weeklyActivationTime;
    public Dictionary<int, long> taskMainClaimedData = [];
    public Dictionary<string, long> taskMainCompletedData = [];
    public Dictionary<int, long> mainActivationGiftClaimedData = [];
    public Dictionary<int, long> taskActivityClaimedData = [];
    public Dictionary<string, long> taskActivityCompletedData = [];
    public Dictionary<int, long> activityActivationGiftClaimedData = [];

    // Popups that are limited by the day
    public long HappyModeGiftBoxClaimedTime;
    public long LoginPageQueuePopTime;
    public long rainClaimedTime;
    public int rainClaimedCount;
    public long presentClaimedTime;
    public int presentClaimedCount;

    // Seasons and mail
    public int pvpSeason = 1;
    public int pvpSeasonPrev;
    public Dictionary<int, bool> pvpSeasonFinishData = [];
    public Dictionary<int, bool> pvpSeasonRewardClaimedData = [];
    public Dictionary<string, bool> mailReadData = [];

    // A new player's first days
    public long newFishTasksStartTime;
    public long newFishTasksFinishTime;
    public long newFishTasksLoginTime;
    public int newFishTasksLoginDays;
    public Dictionary<string, long> newFishTasksCompletedData = [];
    public Dictionary<int, long> newFishTasksClaimedData = [];
    public Dictionary<int, int> newFishTasksActivationGiftClaimedData = [];
    public int guideGamePlayFinished;
    public int guideHomeFinished;
}
