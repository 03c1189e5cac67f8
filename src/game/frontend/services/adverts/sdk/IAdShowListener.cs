namespace Pool.Frontend;

/// <summary>Hears what happens to an advert on screen. Each kind of advert has only some of these events.</summary>
public interface IAdShowListener
{
    void OnAdShow(AdSource source);

    void OnAdClose();

    void OnAdClicked(int type);

    void OnVideoComplete() { }

    void OnSkippedVideo() { }

    void OnTimeOver() { }

    void OnViewRenderFail(int code, string message) { }

    void OnVideoError(int code, string message) { }

    void OnAdShowFailed(int code, string message) { }

    void OnRewardVerify(bool verified) { }

    void OnRewardVerifyFail() { }

    void OnWaterfallRitFillFail(string info) { }
}
