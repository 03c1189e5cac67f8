namespace Pool;

/// <summary>The game's entry: every host starts it here and then steps <see cref="Runtime"/>.</summary>
public static class App
{
    public const string FirstScene = Frontend.SceneNames.Loading;

    /// <summary>Starts the engine with the game's content. With no scene, the stage stays empty for a test to fill.</summary>
    public static void Start(RuntimeOptions options, string? scene = FirstScene)
    {
        Runtime.Start(options with { Content = [typeof(App).Assembly, .. options.Content] });
        Loom.Initialize();
        ConnectPhysics();
        if (scene != null)
        {
            Stage.LoadScene(scene);
        }
    }

    static void ConnectPhysics()
    {
        PoolPhys.Constants.Reset();
        PoolPhys.PhysicsLog.Warning = Log.Warning;
        PoolPhys.PhysicsLog.Error = Log.Error;
    }
}
