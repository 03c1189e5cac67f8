namespace Pool.Frontend;

/// <summary>A short guide to the controls, whose last step invites the player to try them.</summary>
public sealed class SimpleUserGuideUI : StepsPopupUI
{
    [AutoLink("BtnPrev")] Node btnPrev = null!;
    [AutoLink("BtnNext")] Node btnNext = null!;
    [AutoLink("BtnTry")] Node btnTry = null!;

    public void OnBtnTry() => this.CloseOwnPage();

    protected override void SwitchArrows(bool hasPrevious, bool hasNext)
    {
        btnPrev.SetActive(hasPrevious);
        btnNext.SetActive(hasNext);
        btnTry.SetActive(!hasNext);
    }
}
