/*
 * Loads a splash advert on Android and shows it as soon as it arrives. The load listener sets a
 * static flag and calls ShowSplashAd, and the interaction listener clears the flag once the advert
 * is shown, skipped or closed. Unlike the other kinds, a splash has no retry, and initAd does not
 * load one.
 */
namespace Pool.Frontend;

public sealed partial class MediationAd
{
    const int SplashTimeout = 3;

    public void LoadSplashAd(string placement)
    {
        if (DeviceServices.IsAndroid)
        {
            var unit = new AdUnit(placement, ImageWidth, ImageHeight) { FullScreenButton = true, ConfirmsDownloads = false };
            // The ids go to the service before the load that they belong to.
            SetSplashUserData();
            Sdk?.LoadSplash(unit, new SplashAdListener(this), SplashTimeout);
        }
    }

    public void SetSplashUserData() =>
        Sdk?.SetSplashUserData(AppSettings.Current.AdNetworkAppId, AppSettings.Current.AdNetworkSplashId);

    /// <summary>
    /// Can be called at any time: without a loaded splash it only logs.
    /// </summary>
    public void ShowSplashAd()
    {
        if (splashAdLoadSuccess)
        {
            Sdk?.ShowSplash(new SplashAdInteractionListener());
        }
        else
        {
            Log.Info("-----------------开屏广告为加载成功");
        }
    }

    sealed class SplashAdListener(MediationAd example) : IAdLoadListener
    {
        public void OnLoaded(object advert)
        {
            Log.Info($"-----------开屏加载成功,ad={advert}");
            // Must be set before the call below, which checks it.
            splashAdLoadSuccess = true;
            example.ShowSplashAd();
        }

        public void OnError(int code, string message) => Log.Info($"---------------------开屏加载失败,错误码：{code}错误信息：{message}");

        public void OnTimeout() => Log.Info("---------------------开屏加载超时");
    }

    /// <summary>
    /// Needs no wrapper, since the flag it clears is static.
    /// </summary>
    sealed class SplashAdInteractionListener : IAdShowListener
    {
        public void OnAdShow(AdSource source)
        {
            UsedUp("-------------------开屏广告播放");
            Log.Info($"---------------开屏广告信息，adnType:{source}");
        }

        public void OnSkippedVideo() => UsedUp("-----------开屏广告跳过");

        public void OnAdClose() => UsedUp("----------------开屏广告关闭");

        public void OnAdClicked(int type) => Log.Info($"-----------------开屏广告点击 {type}");

        public void OnTimeOver() => Log.Info("-----------------开屏广告展示超时");

        public void OnWaterfallRitFillFail(string info) => Log.Info($"---------------瀑布流失败信息:{info}");

        public void OnAdShowFailed(int code, string message) =>
            Log.Info($"-----------------开屏展示失败信息，Errcode:{code}, errMsg:{message}");

        /// <summary>
        /// Several of these events can come for one advert; clearing the flag again changes
        /// nothing.
        /// </summary>
        static void UsedUp(string logLine)
        {
            splashAdLoadSuccess = false;
            Log.Info(logLine);
        }
    }
}
