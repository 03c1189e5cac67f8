namespace Pool.Frontend;

/// <summary>Adverts and events as one operating system offers them. The game itself uses the wrappers instead.</summary>
public abstract class PlatformBase
{
    public abstract void Init();

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void ShowRewardedVideo(Action? success, AdFailure? failure);

    public abstract void LogEvent(string eventName);
}
