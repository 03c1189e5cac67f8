namespace Pool.Framework;

/// <summary>The game's gate to the engine's assets and scenes.</summary>
public sealed class ResManager : Singleton<ResManager>
{
    public LoadType loadType;

    /// <summary>The template, sprite, text or sound at an address; null if there is none.</summary>
    public Task<T?> LoadAssetAsync<T>(string key)
        where T : class =>
        Enum.IsDefined(loadType) ? Assets.LoadAsync<T>(key) : Task.FromResult<T?>(null);

    public Task LoadSceneAsync(string name) => Stage.LoadSceneAsync(name);
}
