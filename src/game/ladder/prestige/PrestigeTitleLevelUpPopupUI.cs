/*
 * Runs the popup as one chain on each showing: it writes the level, plays the clip, waits a moment
 * and closes the page.
 */
namespace Pool.Ladder;

/// <summary>Celebrates the prestige level just reached, and closes by itself.</summary>
public sealed class PrestigeTitleLevelUpPopupUI : BaseWindow
{
    public const string AnimationState = nameof(PrestigeTitleLevelUpPopupUI);

    private const float LingerSeconds = 0.2f;

    [AutoLink("LevelText")] private Label levelText = null!;
    private Animator? animator;

    /// <summary>
    /// With an empty prestige table there is no level, and the text stays as it was.
    /// </summary>
    public async Task SetLevelText()
    {
        if (await PrestigeManager.Instance.GetCurrentPrestigeData() is { } level)
        {
            levelText.Text = $"{level.Id}";
        }
    }

    protected override void OnCreate()
    {
        AutoLinkAttribute.Link(this);
        animator = Node.Get<Animator>();
    }

    protected override void OnEnable() => Celebrate().Forget();

    private async Task Celebrate()
    {
        // Awaited so that the number is in place before the clip reveals it.
        await SetLevelText();
        Util.Instance.PlayAnimation(animator, AnimationState, 0, () => CloseShortly().Forget());
    }

    private async Task CloseShortly()
    {
        await this.WaitSeconds(LingerSeconds);
        UIManager.instance.ClosePage(PageType.PrestigeTitleLevelUpPopupUI);
    }
}
