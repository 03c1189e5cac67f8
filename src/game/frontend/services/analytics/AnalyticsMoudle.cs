namespace Pool.Frontend;

/// <summary>One channel that counts events. It ignores the forms of event that it does not override.</summary>
public abstract class AnalyticsMoudle
{
    public abstract void Init(string key);

    public virtual void SendEvent(string key) { }

    public abstract void SendEvent(string key, string value);

    public abstract void SendEvent(string key, int value);

    public virtual void SendEvent(string key, IReadOnlyDictionary<string, string> attributes, int value) { }
}
