namespace Pool.Framework;

/// <summary>How <see cref="ResManager"/> reaches assets. The engine has one loader, which serves both.</summary>
public enum LoadType
{
    AssetLoader,
    Addressable,
}
