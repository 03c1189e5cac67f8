/*
 * Holds one platform object, which Init creates and initialises, and passes adverts and events on
 * to it. Until Init has run the field is null, so calls do nothing and neither callback of a video
 * runs.
 */
namespace Pool.Frontend;

/// <summary>Forwards to the platform that <see cref="Init"/> chose.</summary>
public sealed class Platform : Singleton<Platform>
{
    PlatformBase? _platform;

    public void Init()
    {
        _platform = new AndroidPlatform();
        _platform.Init();
    }

    public void ShowBanner() => _platform?.ShowBanner();

    public void HideBanner() => _platform?.HideBanner();

    public void ShowRewardedVideo(Action? success, AdFailure? failure) => _platform?.ShowRewardedVideo(success, failure);

    public void LogEvent(string eventName) => _platform?.LogEvent(eventName);
}
