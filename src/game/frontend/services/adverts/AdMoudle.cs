namespace Pool.Frontend;

/// <summary>The shape of an advert module, for a service that is not reached through the mediation.</summary>
public abstract class AdMoudle
{
    public abstract void InitAd();

    public abstract void ShowVideo(Action? action);

    public abstract void ShowVideoFail(Action? action);

    public abstract void ShowInter();

    public abstract void ShowBanner();
}
