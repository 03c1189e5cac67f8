namespace Pool.Frontend;

/// <summary>The game's way to adverts. Pages play videos through <see cref="RewardedVideo"/>.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    MediationAd _mediationAd = new();

    public void Init()
    {
        _mediationAd = new MediationAd();
        _mediationAd.initAd();
    }

    /// <summary>Off Android the video succeeds before the call returns. A skipped video fails twice.</summary>
    public void ShowVideo(Action? success, AdFailure? failure)
    {
        if (DeviceServices.IsAndroid)
        {
            _mediationAd.ShowRewardAd(success, failure);
        }
        else
        {
            success?.Invoke();
        }
    }

    public void ShowBanner() => HostActivityCalls.Instance.ShowBanner();

    public void HideBanner() => HostActivityCalls.Instance.HideBanner();

    public void ShowInter()
    {
        if (DeviceServices.IsAndroid)
        {
            _mediationAd.ShowFullscreenAd();
        }
    }
}
