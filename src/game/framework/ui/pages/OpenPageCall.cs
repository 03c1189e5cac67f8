/*
 * Ties each page type to the template to load and the layer to put it on. The static fields fill a
 * private catalogue through Page while the class is initialised, and AddressOf and OpenerOf read
 * it afterwards. An opener loads its template, hides the node, places it and returns it still
 * hidden, so showing the page is left to the caller. GamePlay has no entry: both lookups branch to
 * its own address and to OpenGamePlay. IsInMatch and IsNotice judge a page by its enum value,
 * without the catalogue.
 */
using static Pool.Framework.UIWindowType;

namespace Pool.Framework;

/// <summary>The catalogue of pages: an opener for each, which knows where its template lies and its layer.</summary>
public static class OpenPageCall
{
    /// <summary>
    /// Shared by AddressOf, OpenGamePlay and the template in BarePage, so that the page is declared
    /// and looked up under the same address.
    /// </summary>
    public const string GamePlayAddress = "Assets/Prefabs/GamePlay/GamePlay.prefab";

    // Filled by the declarations below, so it must stay above them.
    static readonly Dictionary<PageType, Entry> catalogue = [];

    /// <summary>
    /// Static fields are initialised from top to bottom, so this call already needs the catalogue
    /// to exist. The template is a short name: AddressOf passes it to GameLoader.PageAddress, and
    /// Open passes it to LoadUI. A page declared twice makes Dictionary.Add throw, and the class
    /// then fails to initialise.
    /// </summary>
    public static readonly OpenPageCallback openMainUI = Page(PageType.MainUI, "MainNewUI/MainNewUI", Normal);
    public static readonly OpenPageCallback openWaitModalUI = Page(PageType.WaitModalUI, "WaitModalUI", Top2);
    /// <summary>
    /// Toast.Show opens this page, and IsNotice counts it as a notice.
    /// </summary>
    public static readonly OpenPageCallback openPopupUI = Page(PageType.PopupUI, "PopupUI", Top);
    public static readonly OpenPageCallback openAchievementUI = Page(PageType.AchievementUI, "Achievement/AchievementUI", Normal);
    /// <summary>
    /// The other page that IsNotice names. The layer plays no part in that: the toast is on Top,
    /// this one on Top2.
    /// </summary>
    public static readonly OpenPageCallback openAchievementPopupUI =
        Page(PageType.AchievementPopupUI, "Achievement/AchievementPopupUI", Top2);
    public static readonly OpenPageCallback openDailyBonusNewFishUI =
        Page(PageType.DailyBonusNewFishUI, "DailyBonusNewFish/DailyBonusNewFishUI", Top);
    public static readonly OpenPageCallback openDailyBonusMonthUI =
        Page(PageType.DailyBonusMonthUI, "DailyBonusMonth/DailyBonusMonthUI", Top);
    /// <summary>
    /// HowToPlay is the lower bound of the range in IsInMatch and GamePlayNineBall the upper. The
    /// range follows the values of PageType, not the order of these declarations, and PageMoves
    /// destroys the pages in it on closing instead of hiding them.
    /// </summary>
    public static readonly OpenPageCallback openHowToPlay = Page(PageType.HowToPlay, "GamePlay/HowToPlay", Normal);
    public static readonly OpenPageCallback openGamePlayPVPUI = Page(PageType.GamePlayPVPUI, "GamePlay/GamePlayPVPUI", Normal);
    /// <summary>
    /// The template name need not match the page name: here it lacks the final UI. It cannot be
    /// derived from the enum, which is why each declaration spells it out.
    /// </summary>
    public static readonly OpenPageCallback openGamePlayPVEUI = Page(PageType.GamePlayPVEUI, "GamePlay/GamePlayPVE", Normal);
    public static readonly OpenPageCallback openGamePlayLuckyShotUI =
        Page(PageType.GamePlayLuckyShotUI, "GamePlay/GamePlayLuckyShot", Normal);
    public static readonly OpenPageCallback openGamePlayScoreMode =
        Page(PageType.GamePlayScoreMode, "GamePlay/GamePlayScoreMode", Normal);
    public static readonly OpenPageCallback openGamePlayGoldShot =
        Page(PageType.GamePlayGoldShot, "GamePlay/GamePlayGoldShot", Normal);
    public static readonly OpenPageCallback openGamePlayWashGold =
        Page(PageType.GamePlayWashGold, "GamePlay/GamePlayWashGold", Normal);
    public static readonly OpenPageCallback openGamePlayNineBall =
        Page(PageType.GamePlayNineBall, "GamePlay/GamePlayNineBall", Normal);
    public static readonly OpenPageCallback openContactPointUI = Page(PageType.ContactPointUI, "ContactPointUI", Normal);
    public static readonly OpenPageCallback openSettingInsideUI = Page(PageType.SettingInsideUI, "SettingInsideUI", Top);
    public static readonly OpenPageCallback openExitPopupUI = Page(PageType.ExitPopupUI, "ExitPopup/ExitPopupUI", Top);
    public static readonly OpenPageCallback openExitGamePopupUI =
        Page(PageType.ExitGamePopupUI, "ExitGamePopup/ExitGamePopupUI", Top);
    public static readonly OpenPageCallback openPveGetHeartPopupUI =
        Page(PageType.PveGetHeartPopupUI, "PveGetHeartPopup/PveGetHeartPopupUI", Top);
    public static readonly OpenPageCallback openMatchUI = Page(PageType.MatchUI, "MatchUI", Normal);
    /// <summary>
    /// BarePage holds a template for this page, an empty state with a way back.
    /// </summary>
    public static readonly OpenPageCallback openActivityUI = Page(PageType.ActivityUI, "ActivityUI", Normal);
    public static readonly OpenPageCallback openBagUI = Page(PageType.BagUI, "Bag/BagUI", Normal);
    public static readonly OpenPageCallback openGoodsItemPopupUI = Page(PageType.GoodsItemPopupUI, "Bag/GoodsItemPopupUI", Top2);
    public static readonly OpenPageCallback openSticksUI = Page(PageType.SticksUI, "Sticks/SticksUI", Normal);
    public static readonly OpenPageCallback openStickMaxLevelPreviewUI =
        Page(PageType.StickMaxLevelPreviewUI, "StickMaxLevelPreview/StickMaxLevelPreviewUI", Normal);
    public static readonly OpenPageCallback openStickBreakSuccessUI =
        Page(PageType.StickBreakSuccessUI, "StickBreakSuccess/StickBreakSuccessUI", Normal);
    public static readonly OpenPageCallback openMailsUI = Page(PageType.MailsUI, "Mails/MailsUI", Normal);
    /// <summary>
    /// The template is in the PersonalInfoNew folder, while the two edit popups below have theirs
    /// in PersonalInfo.
    /// </summary>
    public static readonly OpenPageCallback openPersonalInfoUI =
        Page(PageType.PersonalInfoUI, "PersonalInfoNew/PersonalInfoNewUI", Normal);
    public static readonly OpenPageCallback openEditNamePopupUI =
        Page(PageType.EditNamePopupUI, "PersonalInfo/EditNamePopupUI", Popup);
    public static readonly OpenPageCallback openEditSignPopupUI =
        Page(PageType.EditSignPopupUI, "PersonalInfo/EditSignPopupUI", Popup);
    public static readonly OpenPageCallback openSettingHomeUI = Page(PageType.SettingHomeUI, "SettingHomeUI", Normal);
    public static readonly OpenPageCallback openShopUI = Page(PageType.ShopUI, "Shop/ShopUI", Normal);
    /// <summary>
    /// The layer is Normal in spite of the name; only the third argument decides it.
    /// </summary>
    public static readonly OpenPageCallback openShopBuyPopupUI = Page(PageType.ShopBuyPopupUI, "Shop/ShopBuyPopupUI", Normal);
    public static readonly OpenPageCallback openTasksUI = Page(PageType.TasksUI, "Tasks/TasksUI", Normal);
    public static readonly OpenPageCallback openResultWashGoldUI =
        Page(PageType.ResultWashGoldUI, "ResultWashGold/ResultWashGoldUI", Normal);
    public static readonly OpenPageCallback openResultPveUI = Page(PageType.ResultPveUI, "ResultPveUI", Normal);
    public static readonly OpenPageCallback openResultPvpUI = Page(PageType.ResultPvpUI, "ResultPvpUI", Normal);
    public static readonly OpenPageCallback openResultEightBallUI = Page(PageType.ResultEightBallUI, "ResultEightBallUI", Normal);
    public static readonly OpenPageCallback openResultCommonUI =
        Page(PageType.ResultCommonUI, "ResultCommon/ResultCommonUI", Normal);
    public static readonly OpenPageCallback openResultSameScreenUI =
        Page(PageType.ResultSameScreenUI, "ResultSameScreen/ResultSameScreenUI", Normal);
    public static readonly OpenPageCallback openResultHappyModeUI =
        Page(PageType.ResultHappyModeUI, "ResultHappyMode/ResultHappyModeUI", Normal);
    /// <summary>
    /// Not a notice in spite of its name, since IsNotice tests for PopupUI and AchievementPopupUI
    /// alone.
    /// </summary>
    public static readonly OpenPageCallback openRewardsToastUI =
        Page(PageType.RewardsToastUI, "RewardsToast/RewardsToastUI", Top2);
    public static readonly OpenPageCallback openOfflineUI = Page(PageType.OfflineUI, "OfflineUI", Top);
    public static readonly OpenPageCallback openMatchPVPUI = Page(PageType.MatchPVPUI, "MatchPVP/MatchPVPUI", Normal);
    public static readonly OpenPageCallback openLuckyShotPopupUI =
        Page(PageType.LuckyShotPopupUI, "LuckyShotPopup/LuckyShotPopupUI", Top);
    public static readonly OpenPageCallback openSilverCoinChallengePopupUI =
        Page(PageType.SilverCoinChallengePopupUI, "SilverCoinChallengePopup/SilverCoinChallengePopupUI", Top);
    public static readonly OpenPageCallback openGiftBoxPopupUI =
        Page(PageType.GiftBoxPopupUI, "GiftBoxPopup/GiftBoxPopupUI", Top);
    public static readonly OpenPageCallback openRulesPopupUI = Page(PageType.RulesPopupUI, "RulesPopup/RulesPopupUI", Top);
    public static readonly OpenPageCallback openRulesWashGoldUI =
        Page(PageType.RulesWashGoldUI, "RulesWashGold/RulesWashGoldUI", Top);
    public static readonly OpenPageCallback openRulesEightBallUI =
        Page(PageType.RulesEightBallUI, "RulesEightBall/RulesEightBallUI", Top);
    public static readonly OpenPageCallback openSimpleUserGuideUI =
        Page(PageType.SimpleUserGuideUI, "SimpleUserGuide/SimpleUserGuideUI", Top);
    public static readonly OpenPageCallback openMatchPVPRankUI = Page(PageType.MatchPVPRankUI, "MatchPVP/MatchPVPRankUI", Top);
    public static readonly OpenPageCallback openMatchPVPRankingRewardUI =
        Page(PageType.MatchPVPRankingRewardUI, "MatchPVP/MatchPVPRankingRewardUI", Top);
    public static readonly OpenPageCallback openLevelChooseUI = Page(PageType.LevelChooseUI, "LevelChoose/LevelChooseUI", Normal);
    public static readonly OpenPageCallback openLevelCrownRewardUI =
        Page(PageType.LevelCrownRewardUI, "LevelChoose/LevelCrownRewardUI", Top);
    public static readonly OpenPageCallback openHappyModeChooseUI =
        Page(PageType.HappyModeChooseUI, "HappyModeChoose/HappyModeChooseUI", Normal);
    public static readonly OpenPageCallback openWashGoldChooseUI =
        Page(PageType.WashGoldChooseUI, "WashGoldChoose/WashGoldChooseUI", Normal);
    public static readonly OpenPageCallback openWashGoldMatchUI =
        Page(PageType.WashGoldMatchUI, "WashGoldMatch/WashGoldMatchUI", Normal);
    public static readonly OpenPageCallback openEightBallMatchUI =
        Page(PageType.EightBallMatchUI, "EightBallMatch/EightBallMatchUI", Normal);
    public static readonly OpenPageCallback openWashGoldPopupRainUI =
        Page(PageType.WashGoldPopupRainUI, "WashGoldPopup/WashGoldPopupRainUI", Popup);
    public static readonly OpenPageCallback openWashGoldPopupPresentUI =
        Page(PageType.WashGoldPopupPresentUI, "WashGoldPopup/WashGoldPopupPresentUI", Popup);
    public static readonly OpenPageCallback openWashGoldPopupGiftUI =
        Page(PageType.WashGoldPopupGiftUI, "WashGoldPopup/WashGoldPopupGiftUI", Popup);
    public static readonly OpenPageCallback openWashGoldPopupTipUI =
        Page(PageType.WashGoldPopupTipUI, "WashGoldPopup/WashGoldPopupTipUI", Popup);
    public static readonly OpenPageCallback openWashGoldWealthRankUI =
        Page(PageType.WashGoldWealthRankUI, "WashGoldWealthRank/WashGoldWealthRankUI", Popup);
    public static readonly OpenPageCallback openRegularTrainingUI =
        Page(PageType.RegularTrainingUI, "RegularTraining/RegularTrainingUI", Normal);
    public static readonly OpenPageCallback openMoreModeUI = Page(PageType.MoreModeUI, "MoreMode/MoreModeUI", Normal);
    public static readonly OpenPageCallback openPvpTitlePromotionSuccessUI =
        Page(PageType.PvpTitlePromotionSuccessUI, "PvpTitlePromotionSuccess/PvpTitlePromotionSuccessUI", Popup);
    public static readonly OpenPageCallback openPvpTitlePromotionFailUI =
        Page(PageType.PvpTitlePromotionFailUI, "PvpTitlePromotionFail/PvpTitlePromotionFailUI", Popup);
    public static readonly OpenPageCallback openPvpTitlePromotionStartUI =
        Page(PageType.PvpTitlePromotionStartUI, "PvpTitlePromotionStart/PvpTitlePromotionStartUI", Popup);
    public static readonly OpenPageCallback openPrestigeTitleLevelUpPopupUI =
        Page(PageType.PrestigeTitleLevelUpPopupUI, "PrestigeTitleLevelUpPopup/PrestigeTitleLevelUpPopupUI", Popup);
    public static readonly OpenPageCallback openNewFishTasksUI =
        Page(PageType.NewFishTasksUI, "NewFishTasks/NewFishTasksUI", Normal);
    /// <summary>
    /// The enum member is spelt WatchVideoPopopUI and the template WatchVideoPopupUI. Nothing but
    /// this line joins the two, so each has to be written as it stands.
    /// </summary>
    public static readonly OpenPageCallback openWatchVideoPopupUI =
        Page(PageType.WatchVideoPopopUI, "WatchVideoPopup/WatchVideoPopupUI", Popup);

    /// <summary>
    /// Goes by the enum and not by the catalogue, so GamePlay is included. Any other value it
    /// yields needs a declaration above, or AddressOf and OpenerOf throw KeyNotFoundException for
    /// it.
    /// </summary>
    public static IEnumerable<PageType> AllPages => Enum.GetValues<PageType>().Where(page => page != PageType.None);

    /// <summary>The pages on which a match is played. They are built afresh for every match.</summary>
    public static bool IsInMatch(PageType page) => page is >= PageType.HowToPlay and <= PageType.GamePlayNineBall;

    /// <summary>The toast and the achievement banner, which come and go over a page without taking it from the player.</summary>
    public static bool IsNotice(PageType page) => page is PageType.PopupUI or PageType.AchievementPopupUI;

    /// <summary>
    /// GamePlay is tested first because the catalogue has no entry for it. For MainUI the lookup
    /// gives MainNewUI/MainNewUI, which PageAddress turns into the address. PageType.None has no
    /// entry either, so asking for it throws.
    /// </summary>
    public static string AddressOf(PageType page) =>
        page == PageType.GamePlay ? GamePlayAddress : GameLoader.PageAddress(catalogue[page].Template);

    /// <summary>
    /// Returns the opener without running it; nothing is loaded until the caller invokes it.
    /// </summary>
    public static OpenPageCallback OpenerOf(PageType page) => page == PageType.GamePlay ? OpenGamePlay : catalogue[page].Opener;

    /// <summary>
    /// Looks up the layer's root at the time of the call, so UIManager.instance must be ready by
    /// then.
    /// </summary>
    public static void SetParent(Node node, UIWindowType type) => node.SetParent(UIManager.instance.GetTargetWindowRoot(type));

    /// <summary>The one page that lies directly under the manager's root, on no layer.</summary>
    public static async Task<Node> OpenGamePlay(Node parent)
    {
        var page = await GameLoader.Instance.Build(GamePlayAddress);
        // Hidden before it joins the tree, so that it does not appear before the caller shows it.
        // The parent argument counts here, unlike in the openers made by Page.
        page.Hidden().SetParent(parent);
        return page;
    }

    static OpenPageCallback Page(PageType page, string template, UIWindowType layer)
    {
        // The opener is handed a parent but discards it: the layer captured here decides the
        // place. The lambda only holds on to the template name and the layer, so declaring a page
        // loads nothing.
        catalogue.Add(page, new Entry(template, _ => Open(template, layer)));
        // Hands back the stored delegate, so the public field and OpenerOf give the same one.
        return catalogue[page].Opener;
    }

    static async Task<Node> Open(string template, UIWindowType layer)
    {
        var page = await GameLoader.Instance.LoadUI(template);
        // Hidden before parenting, as in OpenGamePlay. WaitModalUI, for example, goes under the
        // root that GetTargetWindowRoot gives for Top2.
        SetParent(page.Hidden(), layer);
        return page;
    }

    /// <summary>
    /// Keeps the template name beside the opener, because AddressOf needs it without loading the
    /// page and cannot read it out of the delegate.
    /// </summary>
    readonly record struct Entry(string Template, OpenPageCallback Opener);
}
