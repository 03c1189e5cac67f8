namespace Pool.Framework;

/// <summary>Loads the common kinds of asset by name. A missing asset gives null unless said otherwise.</summary>
public sealed class GameLoader : Singleton<GameLoader>
{
    const string EmojiFolder = "Assets/Textures/GamePlayPVPUI/emoji_icons/";

    public static string PageAddress(string name) => $"Assets/Prefabs/UI/{name}.prefab";

    /// <summary>A new instance of a page's template, with no parent yet. Throws if there is no such template.</summary>
    public Task<Node> LoadUI(string name) => Build(PageAddress(name));

    /// <summary>A new instance of the template at a full address, with no parent yet. Throws if there is none.</summary>
    public async Task<Node> Build(string path)
    {
        var template = await LoadPrefab(path) ?? throw new InvalidOperationException($"There is no template at {path}.");
        return template.Build();
    }

    public Task<Template?> LoadPrefab(string path) => ResManager.Instance.LoadAssetAsync<Template>(path);

    public Task<TextAsset?> LoadCsv(string path) => ResManager.Instance.LoadAssetAsync<TextAsset>(path);

    public Task<AudioClip?> LoadAudio(string name) => ResManager.Instance.LoadAssetAsync<AudioClip>($"Assets/Audios/{name}.mp3");

    public async Task<Sprite?> LoadEmojiIcon(int id)
    {
        var row = (await EmojiDataMgr.GetInstance()).GetDataById(id);
        return row == null ? null : await ResManager.Instance.LoadAssetAsync<Sprite>(EmojiFolder + row.Icon);
    }
}
