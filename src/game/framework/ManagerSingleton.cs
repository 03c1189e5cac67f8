namespace Pool.Framework;

/// <summary>
/// Base of the services that live in the scene, so that they get frames and can run routines. The one instance is made on
/// first use and survives scene changes. For the main thread only.
/// </summary>
public abstract class ManagerSingleton<T> : Component
    where T : Component, new()
{
    static T? instance;

    static ManagerSingleton() => Statics.OnReset(() => instance = null);

    public static T Instance => instance is { IsDestroyed: false } ? instance : Create();

    static T Create()
    {
        foreach (var stray in Stage.Root.GetAllInChildren<T>().Where(other => other.Node.ActiveInHierarchy))
        {
            stray.Node.Destroy();
        }

        // Stored before it enters the scene, so that its own first steps may ask for Instance.
        var node = new Node(typeof(T).Name) { SurvivesSceneChange = true };
        instance = node.Add<T>();
        node.SetParent(Stage.Root);
        return instance;
    }
}
