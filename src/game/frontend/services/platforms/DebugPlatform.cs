/*
 * Stands in for an advertising platform by writing a log line for each call. A rewarded video also
 * runs its success callback at once, before the call returns, and leaves the failure callback
 * unused.
 */
namespace Pool.Frontend;

/// <summary>Logs each call, and lets every video succeed.</summary>
public sealed class DebugPlatform : PlatformBase
{
    public override void Init() => Log.Info("DebugPlatform.Init");

    public override void ShowBanner() => Log.Info("DebugPlatform.ShowBanner");

    public override void HideBanner() => Log.Info("DebugPlatform.HideBanner");

    public override void ShowRewardedVideo(Action? success, AdFailure? failure)
    {
        Log.Info("DebugPlatform.ShowRewardedVideo");
        success?.Invoke();
    }

    public override void LogEvent(string eventName) => Log.Info($"DebugPlatform.LogEvent {eventName} ");
}
