/*
 * Names the events that key the listener table of EventCenter. A member fixes no signature by
 * itself: the first listener added for an event does, and while it is held, a further listener or
 * a broadcast with other argument types throws at run time instead of failing to compile. The
 * payloads noted below are therefore a contract to be changed together with the listeners and
 * broadcasts that use them. The numbers are written out, so a member inserted in between does not
 * shift the others.
 */
namespace Pool.Framework;

/// <summary>The notifications of <see cref="EventCenter"/>. They carry no arguments unless said here.</summary>
public enum CustomEventType
{
    /// <summary>Carries the <see cref="PageType"/> that was closed.</summary>
    OnClosePage = 0,

    OnCloseEmojiPopup = 1,

    /// <summary>Carries the emoji's id.</summary>
    EmojiSent = 2,

    /// <summary>Carries the emoji's id.</summary>
    EmojiReceived = 3,

    OnChangeCoin = 4,
    OnChangeDiamond = 5,
    OnChangeHpPve = 6,
    OnChangeHappyCoin = 7,
    OnChangeTicketLuckyShot = 8,
    OnChangeTicketCoinChallenge = 9,
    OnChangeMailTab = 10,
    WebSocketOpen = 11,
    WebSocketClose = 12,
    WebSocketError = 13,
    OnChangeStickSubTab = 14,
    OnChangeRulesSubTab = 15,
    OnChangeChapterTab = 16,
    OnChooseLevel = 17,
    OnClaimLevelCrownRewardList = 18,
    OnClaimTitleGradeRewardList = 19,
    OnChangeNickName = 20,
    OnChangeSignDesc = 21,
    OnPrestigeTitleRewardClaimed = 22,
    OnHappyShopGoodsPurchased = 23,
    OnDailyBonusNewFishClaimed = 24,
    OnChooseMonthlyBonusItem = 25,
    OnClaimAchievementReward = 26,
    OnChooseStickCardPreview = 27,
    OnTaskDailyItemClaimed = 28,
    OnTaskWeeklyItemClaimed = 29,
    OnTaskDailyActivationGiftClaimed = 30,
    OnTaskWeeklyActivationGiftClaimed = 31,
    OnTaskMainItemClaimed = 32,
    OnTaskActivityItemClaimed = 33,
    OnOpenShopStickPanel = 34,
    OnClaimHappyModeGiftBox = 35,
    OnChooseWashGoldCard = 36,
    OnHideTaskActivationGiftBoxPreview = 37,
    OnShowTaskActivationGiftBoxPreview = 38,
    OnRotatePanelReachCenter = 39,
    OnRotatePanelFinished = 40,
    OnNewFishTasksItemClaimed = 41,
    OnWashGoldPopupPresentUIClosed = 42,
}
