namespace Pool.Frontend;

/// <summary>Loads and shows adverts through the mediation service, and retries the loads that fail.</summary>
public sealed partial class MediationAd
{
    const int ImageWidth = 1080;
    const int ImageHeight = 1920;

    // An advert of that kind is loaded and not yet shown. These outlive the wrapper, as the service's adverts do.
    static bool rewardVideoAdLoadSuccess;
    static bool fullVideoAdLoadSuccess;
    static bool splashAdLoadSuccess;

    // A load failure of that kind may start a retry; cleared while one runs, perhaps for an earlier wrapper.
    static bool rewardLoadFail = true;
    static bool fullVideoLoadFail = true;
    static bool bannerLoadFail = true;

    IAdVideoOptions? mAdManager;

    static MediationAd() => Statics.OnReset(() =>
    {
        rewardVideoAdLoadSuccess = fullVideoAdLoadSuccess = splashAdLoadSuccess = false;
        rewardLoadFail = fullVideoLoadFail = bannerLoadFail = true;
    });

    public string rewardId { get; } = AppSettings.Current.AdRewardId;

    public string interId { get; } = AppSettings.Current.AdFullScreenId;

    public string bannerId { get; } = AppSettings.Current.AdBannerId;

    public string splashId { get; } = AppSettings.Current.AdSplashId;

    static IAdMediation? Sdk => DeviceServices.Adverts;

    IAdVideoOptions? VideoOptions => mAdManager ??= Sdk?.VideoOptions;

    public void initAd()
    {
        loadRewardAd(rewardId, true);
        LoadBannerAd(bannerId);
        LoadFullscreenAd(interId, true);
    }

    public object? getRewardVideoVideoOption() => VideoOptions?.ForRewarded();

    public object? getFullVideoOrFeedVideoOption(bool flag, bool muted) => VideoOptions?.ForFullScreenOrFeed(flag, muted);
}
