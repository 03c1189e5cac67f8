namespace Pool.Framework;

/// <summary>Base of the services that are plain objects: one instance, made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    static readonly Lock syncRoot = new();
    static volatile T? _instance;

    static Singleton() => Statics.OnReset(() => _instance = null);

    public static T Instance => _instance ?? Create();

    static T Create()
    {
        lock (syncRoot)
        {
            return _instance ??= new T();
        }
    }
}
