/*
 * Fills the goods popup from the ids that GoodsItemPopupManager holds. Its Open sets those ids
 * before it opens the page, and OnEnable then starts Show. Show first hides the optional parts,
 * then fills the tile, the texts, the energy bar, the light of the rarity and the sources, waiting
 * for tables and pictures in between. Cues take their texts from the cue table, other goods from
 * the goods table.
 */
using Pool.Modes;

namespace Pool.Cues;

/// <summary>Tells what a goods is, how many the player holds and where more can be had.</summary>
public sealed class GoodsItemPopupUI : BaseWindow
{
    [AutoLink("goodsName")] Label goodsName = null!;
    [AutoLink("goodsDesc")] Label goodsDesc = null!;
    [AutoLink("storageAmount")] Label storageAmount = null!;
    [AutoLink("btnUse")] Node btnUse = null!;
    [AutoLink("sourceText")] Label sourceText = null!;
    [AutoLink("baseRewardItemUI")] BaseRewardItemUI baseRewardItemUI = null!;
    [AutoLink("glowLine")] Image glowLine = null!;
    [AutoLink("glowColor")] Image glowColor = null!;
    [AutoLink("hpPveBar")] Node hpPveBar = null!;
    [AutoLink("hpProgress")] Label hpProgress = null!;
    [AutoLink("hpRestoreStatus")] Label hpRestoreStatus = null!;

    // Read afresh after every wait, so that a showing that was overtaken by the next cannot bring back its own goods.
    static int ShownGoods => GoodsItemPopupManager.Instance.goodsId;

    static int ShownCue => GoodsItemPopupManager.Instance.extraId;

    public void OnBtnClose() => this.Dismiss();

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable() => Show().Forget();

    async Task Show()
    {
        SoundManager.Instance.PlayCommonPopup();
        // All of this happens before the first wait, so that these parts of an earlier showing do
        // not stay visible while the tile loads.
        hpPveBar.SetActive(false);
        btnUse.SetActive(false);
        // The count is told by storageAmount instead. The Init below leaves the tile's amount and
        // mask alone, so both stay hidden.
        baseRewardItemUI.ShowAmount(false);
        baseRewardItemUI.ShowMask(false);
        await baseRewardItemUI.Init(ShownGoods, ShownCue);

        var goods = await GoodsItemDataMgr.GetInstance();
        var cues = await SticksDataMgr.GetInstance();
        // The goods id only says that this is a cue; which cue it is comes from the extra id.
        if (goods.IsStick(ShownGoods))
        {
            ShowCue(cues.GetDataById(ShownCue));
        }
        else
        {
            ShowGoods(goods.GetDataById(ShownGoods));
        }

        ShowEnergy(goods.IsHpPve(ShownGoods));
        glowColor.Color = await goods.GetRarityColor(ShownGoods, ShownCue);
        await glowLine.LoadAsync(goods.GetRarityGlowLineSprite(ShownGoods, ShownCue));
        await InitSourceView();
    }

    void ShowCue(SticksDataBean? cue)
    {
        goodsName.Text = $"球杆 - {cue?.Name}";
        goodsDesc.Text = cue?.Desc ?? "";
        // A cue is either owned or not, so the amount is 1 or 0 and no balance is read.
        storageAmount.Text = StickManager.IsStickClaimed(ShownCue) ? "1" : "0";
    }

    void ShowGoods(GoodsItemDataBean? row)
    {
        goodsName.Text = row?.Name ?? "";
        goodsDesc.Text = row?.Desc ?? "";
        storageAmount.Text = Util.FormatGrouped(GameData.Instance.GetAmountByPName(row?.PName));
    }

    void ShowEnergy(bool show)
    {
        hpPveBar.SetActive(show);
        if (show)
        {
            // Read once per showing; the bar does not follow later changes. Energy equal to or
            // above the maximum counts as full.
            var (energy, full) = (GameData.Instance.data.hpPve, HpPveManager.Instance.HP_MAX);
            hpProgress.Text = $"恢复进度：{energy}/{full}";
            hpRestoreStatus.Text = energy < full ? "恢复中" : "已满";
        }
    }

    async Task InitSourceView()
    {
        var goods = await GoodsItemDataMgr.GetInstance();
        var sources = await GoodsSourceDataMgr.GetInstance();
        var ids = Cells.Words(goods.GetDataById(ShownGoods)?.Sources);
        // The list ends at the first word that is no number or has no row. With three words of
        // which the second is unknown, only the first description is shown, even if the third is
        // valid.
        var entries = ids
            .Select(word => Cells.TryInt(word, out var id) ? sources.GetDataById(id) : null)
            .TakeWhile(source => source != null)
            .Select(source => $"{source!.Desc}; ");
        sourceText.Text = "来源途径：" + string.Concat(entries);
        sourceText.SetActive(ids.Length > 0);
    }
}
