namespace Pool.Cues;

/// <summary>Holds the goods that the goods popup is to explain, and knows where each source of goods leads.</summary>
public sealed class GoodsItemPopupManager : ManagerSingleton<GoodsItemPopupManager>
{
    public int goodsId;

    /// <summary>The cue id; read only when the goods is a cue.</summary>
    public int extraId;

    /// <summary>Answers a tap on a goods. Without an extra id, the last one stays.</summary>
    public void Open(int goodsId, int? extraId = null)
    {
        this.goodsId = goodsId;
        this.extraId = extraId ?? this.extraId;
        UIManager.instance.OpenPage(PageType.GoodsItemPopupUI);
        SoundManager.Instance.PlayBtnClick();
    }

    public async Task<PageType> GetGoodsSourcePageType(int goodsSourceId) =>
        (await GoodsSourceDataMgr.GetInstance()).GetDataById(goodsSourceId) switch
        {
            { Redirect: 0 } => PageType.MainUI,
            { Page: "Task" or "TaskDaily" or "TaskWeekly" } => PageType.TasksUI,
            { Page: "Shop" } => PageType.ShopUI,
            { Page: "PVP" } => PageType.MatchPVPUI,
            { Page: "PVE" } => PageType.LevelChooseUI,
            { Page: "SilverCoinChallenge" or "ScoreMode" } => PageType.HappyModeChooseUI,
            _ => PageType.MainUI,
        };
}
