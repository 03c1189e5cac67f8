/*
 * Decides which menu buttons carry a red dot and runs the sign-in pages as a chain, started at
 * most once a day. LoginPageQueueStart stamps the day, fills the queue and opens its first page.
 * After that the page-closed event drives the chain: OnLoginPageQueueClose drops the closed head
 * and opens the next page, until the queue is empty. Start and end switch loginPageQueueIsOn
 * together with the listener, so keep the two in step.
 */
using Pool.Quests;

namespace Pool.Frontend;

/// <summary>The red dots of the menus, and the sign-in pages that open one after another once a day.</summary>
public static class MainManager
{
    /// <summary>
    /// While the chain runs, the head is the page now open or opening; it leaves the list only when
    /// that page closes.
    /// </summary>
    public static readonly List<PageType> LoginPageQueue = [];

    static MainManager() => Statics.OnReset(() =>
    {
        LoginPageQueue.Clear();
        loginPageQueueIsOn = false;
    });

    public static bool loginPageQueueIsOn { get; private set; }

    public static void ShowRedDot(Node button, bool show) => button.Find(Kit.RedDotName)?.SetActive(show);

    public static Task<bool> CanShowAchievementRedDot() => AchievementManager.Instance.HasCanClaim();

    public static bool CanShowMailsRedDot() => true;

    public static bool CanShowBagRedDot() => false;

    public static bool CanShowCueRedDot() => false;

    public static bool CanShowActivityRedDot() => false;

    public static bool IsHappyModeUnlocked() => true;

    public static void LoginPageQueueStart()
    {
        var record = GameData.Instance.data;
        if (Util.IsToday(record.LoginPageQueuePopTime))
        {
            return;
        }

        InitLoginPageQueue();
        // The day is stamped even if the queue came out empty, so a bonus that becomes claimable
        // later today does not start the chain.
        record.LoginPageQueuePopTime = Clock.NowMs;
        GameData.Instance.Save();
        loginPageQueueIsOn = true;
        EventCenter.AddListener<PageType>(CustomEventType.OnClosePage, OnLoginPageQueueClose);
        OpenPageFromPageQueue();
    }

    public static void InitLoginPageQueue()
    {
        // A queue left waiting from yesterday must take its listener with it.
        LoginPageQueueEnd();
        LoginPageQueue.Clear();
        if (DailyBonusNewFishMgr.HasCanClaim() && !DailyBonusNewFishMgr.IsAllClaimed())
        {
            LoginPageQueue.Add(PageType.DailyBonusNewFishUI);
        }

        if (DailyBonusMonthMgr.HasCanClaim() && !DailyBonusMonthMgr.IsAllClaimed())
        {
            LoginPageQueue.Add(PageType.DailyBonusMonthUI);
        }
    }

    public static void OpenPageFromPageQueue()
    {
        if (LoginPageQueue is not [var next, ..])
        {
            LoginPageQueueEnd();
            return;
        }

        var pages = UIManager.instance;
        // The callbacks are nested so that the wait modal closes only once the next page has
        // opened.
        pages.OpenPage(PageType.WaitModalUI, _ => pages.OpenPage(next, _ => pages.ClosePage(PageType.WaitModalUI)));
    }

    public static void OnLoginPageQueueClose(PageType pageType)
    {
        // Other pages close during the chain too, the wait modal among them, so only the head's
        // own closing may move it on.
        if (loginPageQueueIsOn && LoginPageQueue is [var head, ..] && head == pageType)
        {
            LoginPageQueue.RemoveAt(0);
            OpenPageFromPageQueue();
        }
    }

    public static void LoginPageQueueEnd()
    {
        if (loginPageQueueIsOn)
        {
            loginPageQueueIsOn = false;
            EventCenter.RemoveListener<PageType>(CustomEventType.OnClosePage, OnLoginPageQueueClose);
        }
    }

    public static void TestResetValues() => InitLoginPageQueue();
}
