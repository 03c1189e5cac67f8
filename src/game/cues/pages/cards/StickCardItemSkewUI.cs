namespace Pool.Cues;

/// <summary>A cue's card in the collection and in the shop. It always shows the cue's first look.</summary>
public sealed class StickCardItemSkewUI : SkewCard
{
    [AutoLink("levelTrans")] readonly Node levelTrans = null!;

    public async Task Init(int stickId)
    {
        this.stickId = stickId;
        SetChosen(false);
        SetLevelText();
        caption.Text = (await SticksDataMgr.GetInstance()).GetDataById(stickId)?.Name ?? "";
        await SetPictures();
    }

    public void ShowLevelTrans(bool show) => levelTrans.SetActive(show);

    public void SetLevelText() => levelTrans.GetInChildren<Label>()?.Text = $"等级:{StickManager.GetStickLevel(stickId)}";
}
