using Pool.Frontend;

namespace Pool.Modes;

/// <summary>The videos by which a player without a ticket earns one. Their count starts again each local day.</summary>
/// <param name="countKey">The preference that holds the count.</param>
/// <param name="changed">The event that announces the ticket's balance.</param>
sealed class TicketVideos(int goodsId, string countKey, CustomEventType changed)
{
    static int Today => DateOnly.FromDateTime(Clock.LocalNow).DayNumber;

    public int WatchedToday => Prefs.GetInt(DayKey) == Today ? Prefs.GetInt(countKey) : 0;

    string DayKey => $"{countKey}Day";

    public void CountOne()
    {
        Prefs.SetInt(countKey, WatchedToday + 1);
        Prefs.SetInt(DayKey, Today);
        Prefs.Save();
    }

    /// <summary>Puts the video offer in the place of an entry popup, which comes back whatever the answer.</summary>
    public void Offer(PageType popup, int dailyLimit, Action addTicket)
    {
        var offer = WatchVideoPopupManager.Instance;
        offer.Init(goodsId, goodsAmount: 1, WatchedToday, dailyLimit);
        offer.close = () => Swap(PageType.WatchVideoPopopUI, popup);
        offer.finish = () =>
        {
            addTicket();
            GameData.Instance.Save();
            CountOne();
            Swap(PageType.WatchVideoPopopUI, popup);
            EventCenter.Broadcast(changed);
        };
        Swap(popup, PageType.WatchVideoPopopUI);
    }

    static void Swap(PageType from, PageType to) => UIManager.instance.OpenPage(to, _ => UIManager.instance.ClosePage(from));
}
