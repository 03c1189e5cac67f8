using System.Globalization;
using Pool.Modes;

namespace Pool.Cues;

/// <summary>Tells what a goods is, how many the player holds and where more can be had.</summary>
public sealed class GoodsItemPopupUI : BaseWindow
{
    [AutoLink("goodsName")] private Label goodsName = null!;
    [AutoLink("goodsDesc")] private Label goodsDesc = null!;
    [AutoLink("storageAmount")] private Label storageAmount = null!;
    [AutoLink("btnUse")] private Node btnUse = null!;
    [AutoLink("sourceText")] private Label sourceText = null!;
    [AutoLink("baseRewardItemUI")] private BaseRewardItemUI baseRewardItemUI = null!;
    [AutoLink("glowLine")] private Image glowLine = null!;
    [AutoLink("glowColor")] private Image glowColor = null!;
    [AutoLink("hpPveBar")] private Node hpPveBar = null!;
    [AutoLink("hpProgress")] private Label hpProgress = null!;
    [AutoLink("hpRestoreStatus")] private Label hpRestoreStatus = null!;

    // Read afresh after every wait, so that a showing that was overtaken by the next cannot bring back its own goods.
    private static int ShownGoods => GoodsItemPopupManager.Instance.goodsId;

    private static int ShownCue => GoodsItemPopupManager.Instance.extraId;

    public void OnBtnClose()
    {
        SoundManager.Instance.PlayBtnClick();
        this.CloseOwnPage();
    }

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable() => Show().Forget();

    private async Task Show()
    {
        SoundManager.Instance.PlayCommonPopup();
        hpPveBar.SetActive(false);
        btnUse.SetActive(false);
        baseRewardItemUI.ShowAmount(false);
        baseRewardItemUI.ShowMask(false);
        await baseRewardItemUI.Init(ShownGoods, ShownCue);

        var goods = await GoodsItemDataMgr.GetInstance();
        var cues = await SticksDataMgr.GetInstance();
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

    private void ShowCue(SticksDataBean? cue)
    {
        goodsName.Text = $"球杆 - {cue?.Name}";
        goodsDesc.Text = cue?.Desc ?? "";
        storageAmount.Text = StickManager.IsStickClaimed(ShownCue) ? "1" : "0";
    }

    private void ShowGoods(GoodsItemDataBean? row)
    {
        goodsName.Text = row?.Name ?? "";
        goodsDesc.Text = row?.Desc ?? "";
        storageAmount.Text = GameData.Instance.GetAmountByPName(row?.PName).ToString("N0", CultureInfo.InvariantCulture);
    }

    private void ShowEnergy(bool show)
    {
        hpPveBar.SetActive(show);
        if (show)
        {
            var (energy, full) = (GameData.Instance.data.hpPve, HpPveManager.Instance.HP_MAX);
            hpProgress.Text = $"恢复进度：{energy}/{full}";
            hpRestoreStatus.Text = energy < full ? "恢复中" : "已满";
        }
    }

    private async Task InitSourceView()
    {
        var goods = await GoodsItemDataMgr.GetInstance();
        var sources = await GoodsSourceDataMgr.GetInstance();
        var ids = Cells.Words(goods.GetDataById(ShownGoods)?.Sources);
        var entries = ids
            .Select(word => Cells.TryInt(word, out var id) ? sources.GetDataById(id) : null)
            .TakeWhile(source => source != null)
            .Select(source => $"{source!.Desc}; ");
        sourceText.Text = "来源途径：" + string.Concat(entries);
        sourceText.SetActive(ids.Length > 0);
    }
}
