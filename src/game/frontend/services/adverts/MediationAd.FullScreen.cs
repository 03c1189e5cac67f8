/*
 * Keeps one full-screen advert ready and shows it on request. Loading sets a static ready flag,
 * showing clears it, and closing loads the successor. Failed loads are repeated every 5 seconds
 * until one succeeds, with a second static flag that keeps failures during the retries from
 * starting more.
 */
namespace Pool.Frontend;

public sealed partial class MediationAd
{
    readonly LoadRetry fullVideoId = new(periodSeconds: 5);

    public void LoadFullscreenAd(string placement, bool useExpressIfPossible) => Sdk?.LoadFullScreen(
        new AdUnit(placement, ImageWidth, ImageHeight) { UseExpressIfPossible = useExpressIfPossible },
        new FullScreenVideoAdCallback(this));

    /// <summary>
    /// With nothing ready, the call only starts a load and returns; that advert is not shown when
    /// it arrives, so the caller has to ask again.
    /// </summary>
    public void ShowFullscreenAd()
    {
        if (!fullVideoAdLoadSuccess)
        {
            LoadFullscreenAd(interId, true);
            Log.Info("-------------全屏视频未加载...");
            return;
        }

        var options = new AdShowOptions(AdShowOptions.CustomScene, "custom info");
        Sdk?.ShowFullScreen(options, new FullScreenVideoAdInteractionCallback(this));
    }

    void ReLoadFull()
    {
        fullVideoLoadFail = false;
        Log.Info("----------------重新加载全屏视频+++++");
        LoadFullscreenAd(interId, true);
    }

    sealed class FullScreenVideoAdCallback(MediationAd example) : IAdLoadListener
    {
        /// <summary>
        /// Loaded and cached both count as ready; whichever comes first ends the retries, and the
        /// other repeats the same settings harmlessly.
        /// </summary>
        public void OnLoaded(object advert) => Loaded($"-------------全屏视频加载成功，ad={advert}");

        public void OnCached() => Loaded("-------------全屏视频缓存成功");

        public void OnError(int code, string message)
        {
            Log.Info($"-------------全屏视频加载失败，错误码：{code},错误信息：{message}");
            fullVideoAdLoadSuccess = false;
            // The first failure finds true and starts the timer. ReLoadFull then sets false, so
            // failures two and three only log while the timer goes on.
            if (fullVideoLoadFail)
            {
                example.fullVideoId.Start(example.ReLoadFull);
            }
        }

        void Loaded(string logLine)
        {
            Log.Info(logLine);
            fullVideoAdLoadSuccess = fullVideoLoadFail = true;
            example.fullVideoId.Stop();
        }
    }

    sealed class FullScreenVideoAdInteractionCallback(MediationAd example) : IAdShowListener
    {
        public void OnAdShow(AdSource source)
        {
            // An advert is used up by being shown, so a second request must load a new one.
            fullVideoAdLoadSuccess = false;
            Log.Info($"--------------展示成功，全屏视频信息 adnType:{source}");
        }

        public void OnAdClose()
        {
            Log.Info("-------------全屏视频关闭");
            fullVideoAdLoadSuccess = false;
            example.LoadFullscreenAd(example.interId, false);
        }

        public void OnViewRenderFail(int code, string message) =>
            Log.Info($"--------------全屏视频视图渲染失败，错误码：{code}，错误信息{message}");

        public void OnAdClicked(int type) => Log.Info("--------------全屏视频点击");

        public void OnVideoComplete() => Log.Info("-------------全屏视频播放完成");

        public void OnVideoError(int code, string message) =>
            Log.Info($"------------------------全屏视频错误，错误码：{code}，错误信息:{message}");

        public void OnSkippedVideo() => Log.Info(" -----------------全屏视频跳过");

        public void OnWaterfallRitFillFail(string info) => Log.Info($"------------------全屏视频填充失败{info}");

        public void OnAdShowFailed(int code, string message) =>
            Log.Info($"--------------全屏视频展示失败，错误码:{code}, 错误信息:{message}");
    }
}
