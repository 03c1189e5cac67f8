namespace Pool.Modes;

/// <summary>Carries the two answers to the hearts offer from the level being played to the popup.</summary>
public sealed class PveGetHeartPopupManager : ManagerSingleton<PveGetHeartPopupManager>
{
    public Action? AgreeToWatchVideo;
    public Action? RefuseToWatchVideo;

    public void OnYes() => AgreeToWatchVideo?.Invoke();

    public void OnNo() => RefuseToWatchVideo?.Invoke();
}
