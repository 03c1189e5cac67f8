namespace Pool.Framework;

/// <summary>The game's gate to the engine's assets and scenes.</summary>
public sealed class ResManager : Singleton<ResManager>
{
    public LoadType loadType;

    /// <summary>Where assets that do not ship with the game would lie. At present all of them ship with it.</summary>
    public string remoteRoot = "";

    /// <summary>The template, sprite, text or sound at an address; null if there is none.</summary>
    public Task<T?> LoadAssetAsync<T>(string key)
        where T : class =>
        Enum.IsDefined(loadType) ? Assets.LoadAsync<T>(key) : Task.FromResult<T?>(null);

    public Task LoadSceneAsync(string name) => Stage.LoadSceneAsync(name);
}
