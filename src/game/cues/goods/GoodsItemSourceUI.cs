namespace Pool.Cues;

/// <summary>One source of a goods as a row with a go button. The goods popup lists sources in one line instead.</summary>
public sealed class GoodsItemSourceUI(Node btnGo, Label sourceText) : BaseWindow
{
    public int id { get; private set; }

    public async Task Init(int id)
    {
        this.id = id;
        var source = (await GoodsSourceDataMgr.GetInstance()).GetDataById(id);
        sourceText.Text = source?.Desc ?? "";
        btnGo.SetActive(source?.Redirect == 1);
    }

    /// <summary>Works out the source's page; it does not open it.</summary>
    public Task<PageType> OnBtnGo() => GoodsItemPopupManager.Instance.GetGoodsSourcePageType(id);
}
