namespace Pool.Cues;

/// <summary>A slanted card that shows one look of a cue.</summary>
public abstract class SkewCard : Component
{
    [AutoLink("bcgChosen")] protected Node bcgChosen = null!;
    [AutoLink("bcg")] protected Image bcg = null!;
    [AutoLink("gradeIcon")] protected Image gradeIcon = null!;
    [AutoLink("avatarIcon")] protected Image avatarIcon = null!;
    [AutoLink("arrow")] protected Node arrow = null!;
    [AutoLink("inUseLabel")] protected Node inUseLabel = null!;
    [AutoLink("caption")] protected Label caption = null!;

    public int stickId { get; protected set; }

    /// <summary>The stage whose look is shown.</summary>
    public int breakCount { get; protected set; }

    public void SetInUse(bool show) => inUseLabel.SetActive(show);

    public void SetChosen(bool chosen)
    {
        arrow.SetActive(chosen);
        bcgChosen.SetActive(chosen);
    }

    public async Task SetAvatar()
    {
        await avatarIcon.LoadAsync(StickManager.GetIconSprite(stickId, breakCount));
        avatarIcon.SetNativeSize();
    }

    public Task SetBcg() => bcg.LoadAsync(StickManager.GetSkewCardBcgSprite(stickId, breakCount));

    public Task SetGrade() => gradeIcon.LoadAsync(StickManager.GetStickGradeSprite(stickId, breakCount));

    // Cards are filled while their row is still hidden, which is before OnCreate.
    protected override void OnAttach() => AutoLinkAttribute.Link(this);

    protected Task SetPictures() => Task.WhenAll(SetAvatar(), SetBcg(), SetGrade());
}
