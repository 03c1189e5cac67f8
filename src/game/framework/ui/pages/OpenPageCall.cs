using static Pool.Framework.UIWindowType;

namespace Pool.Framework;

/// <summary>The catalogue of pages: where each one's template lies and which layer it is drawn on.</summary>
public static class OpenPageCall
{
    public const string GamePlayAddress = "Assets/Prefabs/GamePlay/GamePlay.prefab";

    static readonly Dictionary<PageType, Entry> catalogue = new()
    {
        [PageType.MainUI] = new("MainNewUI/MainNewUI", Normal),
        [PageType.WaitModalUI] = new("WaitModalUI", Top2),
        [PageType.PopupUI] = new("PopupUI", Top),
        [PageType.AchievementUI] = new("Achievement/AchievementUI", Normal),
        [PageType.AchievementPopupUI] = new("Achievement/AchievementPopupUI", Top2),
        [PageType.DailyBonusNewFishUI] = new("DailyBonusNewFish/DailyBonusNewFishUI", Top),
        [PageType.DailyBonusMonthUI] = new("DailyBonusMonth/DailyBonusMonthUI", Top),
        [PageType.HowToPlay] = new("GamePlay/HowToPlay", Normal),
        [PageType.GamePlayPVPUI] = new("GamePlay/GamePlayPVPUI", Normal),
        [PageType.GamePlayPVEUI] = new("GamePlay/GamePlayPVE", Normal),
        [PageType.GamePlayLuckyShotUI] = new("GamePlay/GamePlayLuckyShot", Normal),
        [PageType.GamePlayScoreMode] = new("GamePlay/GamePlayScoreMode", Normal),
        [PageType.GamePlayGoldShot] = new("GamePlay/GamePlayGoldShot", Normal),
        [PageType.GamePlayWashGold] = new("GamePlay/GamePlayWashGold", Normal),
        [PageType.GamePlayNineBall] = new("GamePlay/GamePlayNineBall", Normal),
        [PageType.ContactPointUI] = new("ContactPointUI", Normal),
        [PageType.SettingInsideUI] = new("SettingInsideUI", Top),
        [PageType.ExitPopupUI] = new("ExitPopup/ExitPopupUI", Top),
        [PageType.ExitGamePopupUI] = new("ExitGamePopup/ExitGamePopupUI", Top),
        [PageType.PveGetHeartPopupUI] = new("PveGetHeartPopup/PveGetHeartPopupUI", Top),
        [PageType.MatchUI] = new("MatchUI", Normal),
        [PageType.ActivityUI] = new("ActivityUI", Normal),
        [PageType.BagUI] = new("Bag/BagUI", Normal),
        [PageType.GoodsItemPopupUI] = new("Bag/GoodsItemPopupUI", Top2),
        [PageType.SticksUI] = new("Sticks/SticksUI", Normal),
        [PageType.StickMaxLevelPreviewUI] = new("StickMaxLevelPreview/StickMaxLevelPreviewUI", Normal),
        [PageType.StickBreakSuccessUI] = new("StickBreakSuccess/StickBreakSuccessUI", Normal),
        [PageType.MailsUI] = new("Mails/MailsUI", Normal),
        [PageType.PersonalInfoUI] = new("PersonalInfoNew/PersonalInfoNewUI", Normal),
        [PageType.EditNamePopupUI] = new("PersonalInfo/EditNamePopupUI", Popup),
        [PageType.EditSignPopupUI] = new("PersonalInfo/EditSignPopupUI", Popup),
        [PageType.SettingHomeUI] = new("SettingHomeUI", Normal),
        [PageType.ShopUI] = new("Shop/ShopUI", Normal),
        [PageType.ShopBuyPopupUI] = new("Shop/ShopBuyPopupUI", Normal),
        [PageType.TasksUI] = new("Tasks/TasksUI", Normal),
        [PageType.ResultWashGoldUI] = new("ResultWashGold/ResultWashGoldUI", Normal),
        [PageType.ResultPveUI] = new("ResultPveUI", Normal),
        [PageType.ResultPvpUI] = new("ResultPvpUI", Normal),
        [PageType.ResultEightBallUI] = new("ResultEightBallUI", Normal),
        [PageType.ResultCommonUI] = new("ResultCommon/ResultCommonUI", Normal),
        [PageType.ResultSameScreenUI] = new("ResultSameScreen/ResultSameScreenUI", Normal),
        [PageType.ResultHappyModeUI] = new("ResultHappyMode/ResultHappyModeUI", Normal),
        [PageType.RewardsToastUI] = new("RewardsToast/RewardsToastUI", Top2),
        [PageType.OfflineUI] = new("OfflineUI", Top),
        [PageType.MatchPVPUI] = new("MatchPVP/MatchPVPUI", Normal),
        [PageType.LuckyShotPopupUI] = new("LuckyShotPopup/LuckyShotPopupUI", Top),
        [PageType.SilverCoinChallengePopupUI] = new("SilverCoinChallengePopup/SilverCoinChallengePopupUI", Top),
        [PageType.GiftBoxPopupUI] = new("GiftBoxPopup/GiftBoxPopupUI", Top),
        [PageType.RulesPopupUI] = new("RulesPopup/RulesPopupUI", Top),
        [PageType.RulesWashGoldUI] = new("RulesWashGold/RulesWashGoldUI", Top),
        [PageType.RulesEightBallUI] = new("RulesEightBall/RulesEightBallUI", Top),
        [PageType.SimpleUserGuideUI] = new("SimpleUserGuide/SimpleUserGuideUI", Top),
        [PageType.MatchPVPRankUI] = new("MatchPVP/MatchPVPRankUI", Top),
        [PageType.MatchPVPRankingRewardUI] = new("MatchPVP/MatchPVPRankingRewardUI", Top),
        [PageType.LevelChooseUI] = new("LevelChoose/LevelChooseUI", Normal),
        [PageType.LevelCrownRewardUI] = new("LevelChoose/LevelCrownRewardUI", Top),
        [PageType.HappyModeChooseUI] = new("HappyModeChoose/HappyModeChooseUI", Normal),
        [PageType.WashGoldChooseUI] = new("WashGoldChoose/WashGoldChooseUI", Normal),
        [PageType.WashGoldMatchUI] = new("WashGoldMatch/WashGoldMatchUI", Normal),
        [PageType.EightBallMatchUI] = new("EightBallMatch/EightBallMatchUI", Normal),
        [PageType.WashGoldPopupRainUI] = new("WashGoldPopup/WashGoldPopupRainUI", Popup),
        [PageType.WashGoldPopupPresentUI] = new("WashGoldPopup/WashGoldPopupPresentUI", Popup),
        [PageType.WashGoldPopupGiftUI] = new("WashGoldPopup/WashGoldPopupGiftUI", Popup),
        [PageType.WashGoldPopupTipUI] = new("WashGoldPopup/WashGoldPopupTipUI", Popup),
        [PageType.WashGoldWealthRankUI] = new("WashGoldWealthRank/WashGoldWealthRankUI", Popup),
        [PageType.RegularTrainingUI] = new("RegularTraining/RegularTrainingUI", Normal),
        [PageType.MoreModeUI] = new("MoreMode/MoreModeUI", Normal),
        [PageType.PvpTitlePromotionSuccessUI] = new("PvpTitlePromotionSuccess/PvpTitlePromotionSuccessUI", Popup),
        [PageType.PvpTitlePromotionFailUI] = new("PvpTitlePromotionFail/PvpTitlePromotionFailUI", Popup),
        [PageType.PvpTitlePromotionStartUI] = new("PvpTitlePromotionStart/PvpTitlePromotionStartUI", Popup),
        [PageType.PrestigeTitleLevelUpPopupUI] = new("PrestigeTitleLevelUpPopup/PrestigeTitleLevelUpPopupUI", Popup),
        [PageType.NewFishTasksUI] = new("NewFishTasks/NewFishTasksUI", Normal),
        [PageType.WatchVideoPopopUI] = new("WatchVideoPopup/WatchVideoPopupUI", Popup),
    };

    public static IEnumerable<PageType> AllPages => Enum.GetValues<PageType>().Where(page => page != PageType.None);

    /// <summary>The pages on which a match is played. They are built afresh for every match.</summary>
    public static bool IsInMatch(PageType page) => page is >= PageType.HowToPlay and <= PageType.GamePlayNineBall;

    public static string AddressOf(PageType page) =>
        page == PageType.GamePlay ? GamePlayAddress : GameLoader.PageAddress(catalogue[page].Template);

    public static OpenPageCallback OpenerOf(PageType page) =>
        page == PageType.GamePlay ? OpenGamePlay : _ => Open(catalogue[page]);

    public static void SetParent(Node node, UIWindowType type) => node.SetParent(UIManager.instance.GetTargetWindowRoot(type));

    /// <summary>The one page that lies directly under the manager's root, on no layer.</summary>
    public static async Task<Node> OpenGamePlay(Node parent)
    {
        var page = await GameLoader.Instance.Build(GamePlayAddress);
        page.Hidden().SetParent(parent);
        return page;
    }

    static async Task<Node> Open(Entry entry)
    {
        var page = await GameLoader.Instance.LoadUI(entry.Template);
        SetParent(page.Hidden(), entry.Layer);
        return page;
    }

    readonly record struct Entry(string Template, UIWindowType Layer);
}
