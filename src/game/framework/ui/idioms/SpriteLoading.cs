using System.Runtime.CompilerServices;

namespace Pool.Framework;

/// <summary>Fills an image from a load. The latest request wins, so a reused cell never shows an earlier row's picture.</summary>
public static class SpriteLoading
{
    static readonly ConditionalWeakTable<Image, object> latestRequests = [];

    public static void Load(this Image image, string address) => image.Load(ResManager.Instance.LoadAssetAsync<Sprite>(address));

    public static void Load(this Image image, Task<Sprite?> loading) => image.LoadAsync(loading).Forget();

    /// <summary>The image is empty while it waits, and stays so if there is no such sprite.</summary>
    public static Task LoadAsync(this Image image, Task<Sprite?> loading)
    {
        image.Sprite = null;
        return image.ReplaceAsync(loading);
    }

    /// <summary>The image keeps its picture while it waits, and also if there is no such sprite.</summary>
    public static async Task ReplaceAsync(this Image image, Task<Sprite?> loading)
    {
        latestRequests.AddOrUpdate(image, loading);
        var sprite = await loading;
        if (latestRequests.TryGetValue(image, out object? latest) && latest == loading)
        {
            image.Sprite = sprite ?? image.Sprite;
        }
    }
}
