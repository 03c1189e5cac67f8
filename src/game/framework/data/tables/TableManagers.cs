/*
 * Pairs configuration tables with their row types; the behaviour comes from DataBaseMgr. The first
 * awaited GetInstance creates a manager and reads its file, so "CSV/Emoji" becomes
 * Assets/ConfigData/CSV/Emoji.csv, and later calls reuse the rows. The base is generic over the
 * manager itself, which gives each class its own instance, load task and rows even where row types
 * are shared. Code that uses instance without waiting has to run after that manager's load has
 * finished.
 */
namespace Pool.Framework;

// The tables that need nothing but their rows. The four with operations of their own have their own files.

// Cues and shops

public sealed class GoodsSourceDataMgr() : DataBaseMgr<GoodsSourceDataMgr, GoodsSourceDataBean>("CSV/GoodsSource");

/// <summary>
/// Shares its row type with the happy coin table, but GetDataById searches this table's rows only,
/// so an id may occur in both.
/// </summary>
public sealed class PurchaseDiamondDataMgr() : DataBaseMgr<PurchaseDiamondDataMgr, PurchaseItemDataBean>("CSV/PurchaseDiamond");

public sealed class PurchaseHappyCoinDataMgr()
    : DataBaseMgr<PurchaseHappyCoinDataMgr, PurchaseItemDataBean>("CSV/PurchaseHappyCoin");

public sealed class ShopHappyGoodsDataMgr() : DataBaseMgr<ShopHappyGoodsDataMgr, ShopGoodsItemDataBean>("CSV/ShopHappyGoods");

public sealed class ShopMaterialGoodsDataMgr()
    : DataBaseMgr<ShopMaterialGoodsDataMgr, ShopGoodsItemDataBean>("CSV/ShopMaterialGoods");

public sealed class StickGradeDataMgr() : DataBaseMgr<StickGradeDataMgr, StickGradeDataBean>("CSV/StickGrade");

/// <summary>
/// The five StickLevelId tables share a row type but load separately: awaiting one leaves the
/// others unread.
/// </summary>
public sealed class StickLevelId100DataMgr() : DataBaseMgr<StickLevelId100DataMgr, StickLevelDataBean>("CSV/StickLevelId100");

public sealed class StickLevelId200DataMgr() : DataBaseMgr<StickLevelId200DataMgr, StickLevelDataBean>("CSV/StickLevelId200");

public sealed class StickLevelId300DataMgr() : DataBaseMgr<StickLevelId300DataMgr, StickLevelDataBean>("CSV/StickLevelId300");

public sealed class StickLevelId400DataMgr() : DataBaseMgr<StickLevelId400DataMgr, StickLevelDataBean>("CSV/StickLevelId400");

public sealed class StickLevelId410DataMgr() : DataBaseMgr<StickLevelId410DataMgr, StickLevelDataBean>("CSV/StickLevelId410");

/// <summary>
/// When copying a declaration, change the first type argument too. Naming another manager with the
/// same row type still compiles, but GetInstance would then return that other manager.
/// </summary>
public sealed class StickLevelUpDataMgr() : DataBaseMgr<StickLevelUpDataMgr, StickLevelUpDataBean>("CSV/StickLevelUp");

public sealed class StickBreakDataMgr() : DataBaseMgr<StickBreakDataMgr, StickBreakDataBean>("CSV/StickBreak");

// Quests

public sealed class AchievementDataMgr() : DataBaseMgr<AchievementDataMgr, AchievementDataBean>("CSV/Achievement");

public sealed class ActivationDailyDataMgr() : DataBaseMgr<ActivationDailyDataMgr, ActivationDataBean>("CSV/ActivationDaily");

public sealed class ActivationWeeklyDataMgr() : DataBaseMgr<ActivationWeeklyDataMgr, ActivationDataBean>("CSV/ActivationWeekly");

/// <summary>
/// This row type has ExtraIds, which ActivationDataBean lacks; a column of that name in the daily
/// or weekly table would fail the load.
/// </summary>
public sealed class ActivationNewFishTasksDataMgr()
    : DataBaseMgr<ActivationNewFishTasksDataMgr, ActivationNewFishTasksDataBean>("CSV/ActivationNewFishTasks");

public sealed class DailyBonusMonthDataMgr() : DataBaseMgr<DailyBonusMonthDataMgr, DailyBonusDataBean>("CSV/DailyBonusMonth");

public sealed class DailyBonusNewFishDataMgr()
    : DataBaseMgr<DailyBonusNewFishDataMgr, DailyBonusDataBean>("CSV/DailyBonusNewFish");

public sealed class NewFishTasksDataMgr() : DataBaseMgr<NewFishTasksDataMgr, NewFishTasksDataBean>("CSV/NewFishTasks");

/// <summary>
/// The four task tables share TaskDataBean, so a new column in one needs a property there; tables
/// without the column keep that property's default.
/// </summary>
public sealed class TaskDailyDataMgr() : DataBaseMgr<TaskDailyDataMgr, TaskDataBean>("CSV/TaskDaily");

public sealed class TaskWeeklyDataMgr() : DataBaseMgr<TaskWeeklyDataMgr, TaskDataBean>("CSV/TaskWeekly");

public sealed class TaskMainDataMgr() : DataBaseMgr<TaskMainDataMgr, TaskDataBean>("CSV/TaskMain");

public sealed class TaskActivityDataMgr() : DataBaseMgr<TaskActivityDataMgr, TaskDataBean>("CSV/TaskActivity");

// Ladder and prestige

public sealed class TitleGradeDataMgr() : DataBaseMgr<TitleGradeDataMgr, TitleGradeDataBean>("CSV/TitleGrade");

public sealed class TitleGradeInfoDataMgr() : DataBaseMgr<TitleGradeInfoDataMgr, TitleGradeInfoDataBean>("CSV/TitleGradeInfo");

public sealed class TitleGradePVPRewardDataMgr()
    : DataBaseMgr<TitleGradePVPRewardDataMgr, TitleGradePVPRewardDataBean>("CSV/TitleGradePVPReward");

public sealed class TitleGradeRewardDataMgr()
    : DataBaseMgr<TitleGradeRewardDataMgr, TitleGradeRewardDataBean>("CSV/TitleGradeReward");

public sealed class PrestigeDataMgr() : DataBaseMgr<PrestigeDataMgr, PrestigeDataBean>("CSV/Prestige");

public sealed class PrestigeTitleDataMgr() : DataBaseMgr<PrestigeTitleDataMgr, PrestigeTitleDataBean>("CSV/PrestigeTitle");

// Matches and modes

public sealed class EmojiDataMgr() : DataBaseMgr<EmojiDataMgr, EmojiDataBean>("CSV/Emoji");

public sealed class LevelCrownRewardDataMgr()
    : DataBaseMgr<LevelCrownRewardDataMgr, LevelCrownRewardDataBean>("CSV/LevelCrownReward");

public sealed class LevelRewardDataMgr() : DataBaseMgr<LevelRewardDataMgr, LevelRewardDataBean>("CSV/LevelReward");

/// <summary>
/// The path must match the file: a missing one is logged and throws to those awaiting the load.
/// </summary>
public sealed class RegularTrainingLevelDataMgr()
    : DataBaseMgr<RegularTrainingLevelDataMgr, RegularTrainingLevelDataBean>("CSV/RegularTrainingLevel");
