/*
 * Stands in for the advert service by recording listeners and calling none of them by itself. Each
 * load adds its listener to the list for that kind of advert, and the test answers through the
 * list. Showing an advert replaces Showing, which WatchToTheEnd and Skip then use to report how it
 * ended.
 */
using Pool.Frontend;

namespace Pool.Harness;

/// <summary>An advert service that keeps the listeners of what it is asked, for the test to answer.</summary>
public sealed class ScriptedAdverts : IAdMediation
{
    public List<IAdLoadListener> RewardedLoads { get; } = [];

    public List<IAdLoadListener> BannerLoads { get; } = [];

    public List<IAdLoadListener> FullScreenLoads { get; } = [];

    public List<IAdLoadListener> SplashLoads { get; } = [];

    /// <summary>The listener of the advert shown last.</summary>
    public IAdShowListener? Showing { get; private set; }

    public bool IsRewardedReady => true;

    public IAdVideoOptions VideoOptions => throw new NotSupportedException();

    /// <summary>
    /// Needs an advert to have been shown first, as Showing is null until then. Completion is
    /// reported before the close, so the listener knows the outcome when the advert goes away.
    /// </summary>
    public void WatchToTheEnd()
    {
        Showing!.OnVideoComplete();
        Showing.OnAdClose();
    }

    public void Skip()
    {
        Showing!.OnSkippedVideo();
        Showing.OnAdClose();
    }

    public void LoadRewarded(AdUnit unit, IAdLoadListener listener) => RewardedLoads.Add(listener);

    /// <summary>
    /// Keeps only the load listener; the display listener is dropped, so a banner never becomes
    /// Showing.
    /// </summary>
    public void LoadBanner(AdUnit unit, IAdLoadListener listener, IAdShowListener display) => BannerLoads.Add(listener);

    public void LoadFullScreen(AdUnit unit, IAdLoadListener listener) => FullScreenLoads.Add(listener);

    public void LoadSplash(AdUnit unit, IAdLoadListener listener, int timeout) => SplashLoads.Add(listener);

    public void SetSplashUserData(string appId, string placement) { }

    public void ShowRewarded(AdShowOptions options, IAdShowListener listener) => Showing = listener;

    public void ShowFullScreen(AdShowOptions options, IAdShowListener listener) => Showing = listener;

    public void ShowSplash(IAdShowListener listener) => Showing = listener;
}
