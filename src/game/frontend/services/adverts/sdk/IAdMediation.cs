namespace Pool.Frontend;

/// <summary>The advert service. It tells its listeners on the main thread.</summary>
public interface IAdMediation
{
    bool IsRewardedReady { get; }

    IAdVideoOptions VideoOptions { get; }

    void LoadRewarded(AdUnit unit, IAdLoadListener listener);

    void LoadBanner(AdUnit unit, IAdLoadListener listener, IAdShowListener display);

    void LoadFullScreen(AdUnit unit, IAdLoadListener listener);

    void LoadSplash(AdUnit unit, IAdLoadListener listener, int timeout);

    /// <summary>Names the game to the service's own network.</summary>
    void SetSplashUserData(string appId, string placement);

    void ShowRewarded(AdShowOptions options, IAdShowListener listener);

    void ShowFullScreen(AdShowOptions options, IAdShowListener listener);

    void ShowSplash(IAdShowListener listener);
}

/// <summary>The service's video options, which the game passes on without looking inside.</summary>
public interface IAdVideoOptions
{
    object ForRewarded();

    object ForFullScreenOrFeed(bool flag, bool muted);
}
