namespace Pool.Frontend;

/// <summary>Hears how the load of an advert ends.</summary>
public interface IAdLoadListener
{
    void OnLoaded(object advert);

    void OnError(int code, string message);

    void OnCached() { }

    void OnTimeout() { }

    void OnWaterfallRitFillFail(string info) { }
}
