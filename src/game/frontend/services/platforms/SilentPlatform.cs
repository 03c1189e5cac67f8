/*
 * Gives each platform operation an empty body, which the Android and iOS platforms inherit
 * unchanged. A rewarded video calls neither success nor failure here, so code that waits for
 * either gets no answer.
 */
namespace Pool.Frontend;

/// <summary>A platform that offers nothing.</summary>
public abstract class SilentPlatform : PlatformBase
{
    public override void Init() { }

    public override void ShowBanner() { }

    public override void HideBanner() { }

    public override void ShowRewardedVideo(Action? success, AdFailure? failure) { }

    public override void LogEvent(string eventName) { }
}

public sealed class AndroidPlatform : SilentPlatform;

public sealed class IOSPlatform : SilentPlatform;
