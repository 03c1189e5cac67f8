using Pool.Cues;

namespace Pool.Framework;

/// <summary>The catalogue of goods: their kinds, pictures and colours. A cue goods takes its looks from the cue.</summary>
public sealed partial class GoodsItemDataMgr() : DataBaseMgr<GoodsItemDataMgr, GoodsItemDataBean>("CSV/GoodsItem")
{
    public const string IconBasePath = "Assets/Textures/Common/Icon/";

    const int CommonRarity = 1;
    const float GlowAlpha = 0.157f;

    public Color Grey { get; } = new(0.56f, 0.55f, 0.66f, GlowAlpha);
    public Color Green { get; } = new(0.26f, 0.84f, 0.48f, GlowAlpha);
    public Color Blue { get; } = new(0.15f, 0.62f, 0.99f, GlowAlpha);
    public Color Purple { get; } = new(0.48f, 0.27f, 0.95f, GlowAlpha);
    public Color Golden { get; } = new(1f, 0.686f, 0.125f, GlowAlpha);

    /// <summary>Loads a picture from the folder of shared icons.</summary>
    public static Task<Sprite?> LoadIcon(string name) => ResManager.Instance.LoadAssetAsync<Sprite>($"{IconBasePath}{name}.png");

    /// <summary>The id under which cues are granted and sold; 0 when the table has none.</summary>
    public int GetStickTypeGoodsId() => dataArr.Find(IsStick)?.Id ?? 0;

    /// <summary>What a base gift box turns into when it is claimed.</summary>
    public int GetRandomPveTool() => Rng.Value > 0.5f ? GoodsId.FreeBallTool : GoodsId.LifeAddTool;

    public Task<Sprite?> GetIconSprite(int goodsId, int extraId) =>
        IsStick(goodsId) ? StickManager.GetIconSprite(extraId, 0) : LoadRowIcon(goodsId, row => row.Icon);

    public Task<Sprite?> GetIconMdSprite(int goodsId, int extraId) =>
        IsStick(goodsId)
            ? StickManager.GetIconMdSprite(extraId, 0)
            : LoadRowIcon(goodsId, row => row.IconMd == "" ? row.Icon : row.IconMd);

    public async Task<Sprite?> GetRarityBcgSprite(int goodsId, int extraId) =>
        await LoadIcon($"square_card_bcg_{await GetRarity(goodsId, extraId)}");

    public async Task<Sprite?> GetRarityGlowLineSprite(int goodsId, int extraId)
    {
        var rarity = await GetRarity(goodsId, extraId);
        return await ResManager.Instance.LoadAssetAsync<Sprite>($"Assets/Textures/BagUI/glowline_{rarity}.png");
    }

    public async Task<Color> GetRarityColor(int goodsId, int extraId) => await GetRarity(goodsId, extraId) switch
    {
        2 => Green,
        3 => Blue,
        4 => Purple,
        5 => Golden,
        _ => Grey,
    };

    async Task<int> GetRarity(int goodsId, int extraId) =>
        IsStick(goodsId) ? await StickManager.GetStickRarity(extraId) : GetDataById(goodsId)?.Rarity ?? CommonRarity;

    async Task<Sprite?> LoadRowIcon(int goodsId, Func<GoodsItemDataBean, string> name) =>
        GetDataById(goodsId) is { } row ? await LoadIcon(name(row)) : null;
}
