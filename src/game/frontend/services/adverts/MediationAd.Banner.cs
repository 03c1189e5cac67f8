/*
 * Loads banners and replaces them when they close or fail. A first failure starts a timer that
 * calls ReloadBanner every 10 seconds; a delivered banner stops it and allows the next failure to
 * start one again. The permission flag is static, while the timer belongs to one wrapper.
 */
namespace Pool.Frontend;

public sealed partial class MediationAd
{
    readonly LoadRetry bannerAdtId = new(periodSeconds: 10);

    /// <summary>The last banner delivered. The one on screen is the host activity's.</summary>
    public object? bannerAd { get; private set; }

    /// <summary>
    /// Without a mediation service nothing is requested, and neither listener hears anything.
    /// </summary>
    public void LoadBannerAd(string placement) => Sdk?.LoadBanner(
        new AdUnit(placement, Width: 320, Height: 50) { RefreshSeconds = 10 },
        new BannerAdCallback(this),
        new BannerAdInteractionCallback(this));

    void ReloadBanner()
    {
        // The timer already repeats, so a failure of this reload must not ask for another.
        bannerLoadFail = false;
        Log.Info("--------------banner广告重新加载");
        LoadBannerAd(bannerId);
    }

    sealed class BannerAdCallback(MediationAd example) : IAdLoadListener
    {
        public void OnLoaded(object advert)
        {
            Log.Info($"------------banner加载成功,ad={advert}");
            bannerLoadFail = true;
            example.bannerAdtId.Stop();
            example.bannerAd = advert;
        }

        public void OnError(int code, string message)
        {
            Log.Info($"------------banner加载失败，错误码：{code}，错误信息：{message}");
            if (bannerLoadFail)
            {
                example.bannerAdtId.Start(example.ReloadBanner);
            }
        }

        public void OnWaterfallRitFillFail(string info) => Log.Info($"----------------banner广告信息{info}");
    }

    sealed class BannerAdInteractionCallback(MediationAd example) : IAdShowListener
    {
        public void OnAdClicked(int type) => Log.Info("-----------banner广告点击");

        public void OnAdShow(AdSource source) => Log.Info($"-------------banner广告展示成功，： andType={source}");

        public void OnAdClose()
        {
            Log.Info("---------------BannerAd OnAdDismiss");
            // A closed banner is replaced at once, without waiting for the timer.
            example.LoadBannerAd(example.bannerId);
        }
    }
}
