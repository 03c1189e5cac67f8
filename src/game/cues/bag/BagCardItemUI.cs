/*
 * Fills one bag card from the goods table and the player's balance. CardShelf awaits Init for each
 * card it makes, so a card's texts and both pictures are done before the next card is begun.
 */
namespace Pool.Cues;

/// <summary>One kind of goods in the bag, with the amount held. A tap explains it.</summary>
public sealed class BagCardItemUI : Component
{
    public const string Address = "Assets/Prefabs/UI/Bag/BagCardItemUI.prefab";

    [AutoLink("bcg")] readonly Image bcg = null!;
    [AutoLink("icon")] readonly Image icon = null!;
    [AutoLink("amount")] readonly Label amount = null!;
    [AutoLink("goodsName")] readonly Label goodsName = null!;

    public int goodsId { get; private set; }

    public async Task Init(int goodsId)
    {
        // Stored before the first wait, because a tap and both picture loads read the id from the
        // property and not from the parameter.
        this.goodsId = goodsId;
        var goods = await GoodsItemDataMgr.GetInstance();
        var row = goods.GetDataById(goodsId);
        goodsName.Text = row?.Name ?? "";
        SetAmount(row);
        await Task.WhenAll(SetBcg(goods), SetIcon(goods));
    }

    public void OnClick() => GoodsItemPopupManager.Instance.Open(goodsId);

    protected override void OnCreate() => AutoLinkAttribute.Link(this);

    void SetAmount(GoodsItemDataBean? row) =>
        amount.Text = Util.FormatAmountByTenThousand(GameData.Instance.GetAmountByPName(row?.PName), lowerCase: true);

    Task SetBcg(GoodsItemDataMgr goods) => bcg.LoadAsync(goods.GetRarityBcgSprite(goodsId, 0));

    async Task SetIcon(GoodsItemDataMgr goods)
    {
        await icon.LoadAsync(goods.GetIconSprite(goodsId, 0));
        // Comes after the awaited load, since the size is taken from the picture that has just
        // arrived.
        icon.SetNativeSize();
    }
}
