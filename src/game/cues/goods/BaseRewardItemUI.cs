using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>The square tile by which every list shows a goods. A tap explains the goods in the goods popup.</summary>
public sealed class BaseRewardItemUI(Image bcg, Image icon, Label amount, Node mask) : Component
{
    public const string Address = "Assets/Prefabs/UI/Common/BaseRewardItemUI.prefab";

    /// <summary>The side of a tile; lists that need another size scale it.</summary>
    public const float Size = 160;

    // A cue's icon is drawn for its card, far larger than the icon of any other goods.
    const float CueScale = 0.3f;
    const float CueTilt = -19;
    const int ShortenHappyCoinsFrom = 10_000;

    public Image bcg { get; } = bcg;
    public Image icon { get; } = icon;
    public Label amount { get; } = amount;
    public Node mask { get; } = mask;
    public int goodsId { get; private set; }
    public int extraId { get; private set; }

    [Template(Address)]
    public static Node Build()
    {
        var bcg = Picture("", Art.RarityFrame(1)).Stretched();
        var icon = Picture("", Size, Size);
        var amount = Text("", "", TextStyles.OverArt.Right().OfSize(FontSize.Body))
            .Sized(Size - Space.Medium, 48).Pinned(Anchors.Bottom, 0, 4);
        amount.Require<Label>().ShrinksToFit = true;
        var mask = Kit.ClaimedCover("").Hidden();
        return Holder("", bcg, icon, amount, mask).Sized(Size)
            .With(new BaseRewardItemUI(bcg.Require<Image>(), icon.Require<Image>(), amount.Require<Label>(), mask))
            .OnClick((BaseRewardItemUI tile) => tile.OnClick());
    }

    /// <summary>Shows the goods' icon and rarity, and leaves the amount and the mask as they are.</summary>
    public async Task Init(int goodsId, int extraId)
    {
        (this.goodsId, this.extraId) = (goodsId, extraId);
        var goods = await GoodsItemDataMgr.GetInstance();
        await Task.WhenAll(SetIcon(goods), SetBcg(goods));
    }

    public async Task Refresh(int goodsId, int extraId, int rewardAmount, bool showMask)
    {
        (this.goodsId, this.extraId) = (goodsId, extraId);
        var goods = await GoodsItemDataMgr.GetInstance();
        var text = goods.IsHappyCoin(goodsId) && rewardAmount >= ShortenHappyCoinsFrom
            ? Util.FormatAmountByTenThousand(rewardAmount, lowerCase: true)
            : Util.FormatGrouped(rewardAmount);
        await Refresh(goodsId, extraId, text, showMask);
    }

    /// <summary>The amount is shown as it is given, colour tags included. A cue shows no amount.</summary>
    public async Task Refresh(int goodsId, int extraId, string amountStr, bool showMask)
    {
        (this.goodsId, this.extraId) = (goodsId, extraId);
        var goods = await GoodsItemDataMgr.GetInstance();

        // Before the pictures, whose loads can end in any order: a reused tile must end up with its latest amount and mask.
        ShowAmount(!goods.IsStick(goodsId));
        amount.Text = amountStr;
        ShowMask(showMask);
        await Init(goodsId, extraId);
    }

    public void ShowMask(bool show) => mask.SetActive(show);

    public void ShowAmount(bool show) => amount.SetActive(show);

    public void OnClick() => GoodsItemPopupManager.Instance.Open(goodsId, extraId);

    async Task SetIcon(GoodsItemDataMgr goods)
    {
        var isCue = goods.IsStick(goodsId);
        icon.Node.Scaled(isCue ? CueScale : 1).Rotated(isCue ? CueTilt : 0);
        await icon.ReplaceAsync(goods.GetIconSprite(goodsId, extraId));
        icon.SetNativeSize();
    }

    Task SetBcg(GoodsItemDataMgr goods) => bcg.LoadAsync(goods.GetRarityBcgSprite(goodsId, extraId));
}
