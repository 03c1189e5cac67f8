namespace Pool.Frontend;

/// <summary>The game's two scenes.</summary>
public static class SceneNames
{
    public const string Loading = "LoadingScene";
    public const string Launcher = "Launcher";
}
