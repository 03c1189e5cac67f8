/*
 * Loads rewarded videos, shows them and reports each outcome to the caller of ShowRewardAd. The
 * two callbacks are stored per wrapper and used by the interaction listener, which pays only when
 * the video closes after it was completed. Loads that fail are repeated every 10 seconds through
 * Reload, under static flags that outlive the wrapper. A new video is requested on completion and
 * again on closing.
 */
namespace Pool.Frontend;

public sealed partial class MediationAd
{
    /// <summary>
    /// These three are the game's own codes; render, playback and show failures pass on the code
    /// that the service gave.
    /// </summary>
    public const int NotReady = 1;
    public const int Skipped = 2;
    public const int ClosedEarly = 3;

    readonly LoadRetry rewardtid = new(periodSeconds: 10);
    Action? _action;
    AdFailure? errAction;
    /// <summary>
    /// Set when the video has played to its end and consumed on closing, which is where the reward
    /// is decided.
    /// </summary>
    bool videoPlayComplete;

    public void loadRewardAd(string placement, bool express)
    {
        Log.Info($"-------------------激励视频加载 {placement} {express}");
        var unit = new AdUnit(placement, ImageWidth, ImageHeight)
        {
            RewardName = "金币",
            RewardAmount = 3,
            UserId = "user123",
            MediaExtra = "media_extra",
            UseExpressIfPossible = express,
        };
        Sdk?.LoadRewarded(unit, new RewardVideoAdListener(this));
    }

    public void ShowRewardAd(Action? success, AdFailure? failure)
    {
        // Both the game's flag and the service must say ready. A missing service fails the pattern
        // as well, so the caller still gets its failure.
        if (!rewardVideoAdLoadSuccess || Sdk is not { IsRewardedReady: true } sdk)
        {
            failure?.Invoke(NotReady, "激励视频还没有准备好");
            Log.Info("------------激励视频广告还没有加载成功");
            return;
        }

        // Stored first, so that a service which fails within the call reaches this caller and not the last one.
        (_action, errAction) = (success, failure);
        sdk.ShowRewarded(new AdShowOptions(AdShowOptions.GameEndRewardScene), new RewardAdInteractionListener(this));
    }

    void Reload()
    {
        // Cleared before loading, because the running timer will repeat the attempt anyway; Loaded
        // sets it again.
        rewardLoadFail = false;
        Log.Info("-------------激励视频重新加载");
        loadRewardAd(rewardId, true);
    }

    sealed class RewardVideoAdListener(MediationAd example) : IAdLoadListener
    {
        public void OnLoaded(object advert) => Loaded("------------激励视频加载成功");

        public void OnCached() => Loaded("--------------激励视频加载成功 rewardVideoAdLoadSuccess = true");

        public void OnError(int code, string message)
        {
            Log.Info($"---------激励视频加载失败，错误码：{code}错误信息：{message}");
            // A failed load also withdraws readiness, so ShowRewardAd answers NotReady until a
            // later load succeeds.
            rewardVideoAdLoadSuccess = false;
            if (rewardLoadFail)
            {
                example.rewardtid.Start(example.Reload);
            }
        }

        void Loaded(string logLine)
        {
            Log.Info(logLine);
            rewardVideoAdLoadSuccess = rewardLoadFail = true;
            example.rewardtid.Stop();
        }
    }

    sealed class RewardAdInteractionListener(MediationAd example) : IAdShowListener
    {
        public void OnAdShow(AdSource source)
        {
            rewardVideoAdLoadSuccess = false;
            Log.Info($"------------激励视频展示 {source}");
        }

        public void OnVideoComplete()
        {
            Log.Info("------------------激励视频完成");
            example.loadRewardAd(example.rewardId, true);
            example.videoPlayComplete = true;
        }

        public void OnAdClose()
        {
            Log.Info("----------------------激励视频关闭");
            rewardVideoAdLoadSuccess = false;
            if (example.videoPlayComplete)
            {
                // Reset before the reward runs, so the next video has to be completed on its own
                // account.
                example.videoPlayComplete = false;
                example._action?.Invoke();
            }
            else
            {
                Log.Info("---------------视频没有完整观看");
                example.errAction?.Invoke(ClosedEarly, "观看完整视频，才能领取奖励");
            }

            example.loadRewardAd(example.rewardId, true);
        }

        /// <summary>
        /// Skipping reports code 2 here. If the service then closes the video without completion,
        /// OnAdClose reports code 3 to the same callback, so failure handlers must bear being
        /// called twice.
        /// </summary>
        public void OnSkippedVideo() => Fail(Skipped, "激励视频中途跳过，无法给予奖励", "----------------激励视频跳过，无法给予奖励");

        public void OnViewRenderFail(int code, string message) =>
            Fail(code, message, $"------------激励视频渲染失败，错误码：{code} {message}");

        public void OnVideoError(int code, string message) => Fail(code, message, $"------------激励视频错误，错误码：{code} {message}");

        public void OnAdShowFailed(int code, string message) => Fail(code, message, $"{code} {message}");

        public void OnRewardVerify(bool verified) => Log.Info($"-----------激励视频广告审核信息=verify:{verified}");

        public void OnRewardVerifyFail() => Log.Info("------------------该激励视频展示阶段审核失败");

        public void OnAdClicked(int type) => Log.Info("------------------激励视频点击");

        public void OnWaterfallRitFillFail(string info) => Log.Info(info);

        /// <summary>
        /// The stored callbacks stay in place, and no new load is started here.
        /// </summary>
        void Fail(int code, string message, string logLine)
        {
            example.errAction?.Invoke(code, message);
            Log.Info(logLine);
        }
    }
}
