/*
 * Shows waiting achievements in a chain: enabling the window takes the first from
 * AchievementManager, and the callback handed to each animation takes the next. When the manager
 * returns null, that callback closes the page.
 */
namespace Pool.Quests;

/// <summary>Announces the newly reached achievements one after the other, and closes when none is left.</summary>
public sealed class AchievementPopupUI : BaseWindow
{
    /// <summary>
    /// The popup's template builds its clip under this same constant, which is how PlayAnimation
    /// can name it.
    /// </summary>
    public const string AnimationState = nameof(AchievementPopupUI);

    [AutoLink("DescText")] private Label descText = null!;
    private Animator? animator;

    public void ShowPopup(AchievementDataBean achievement)
    {
        SoundManager.Instance.PlayRewardsPopup();
        descText.Text = AchievementManager.Instance.GetDataItemDesc(achievement);
        Util.Instance.PlayAnimation(animator, AnimationState, 0, ShowNextOrClose);
    }

    protected override void OnCreate()
    {
        AutoLinkAttribute.Link(this);
        animator = Node.Get<Animator>();
    }

    protected override void OnEnable() => TryShowNext();

    /// <summary>
    /// Returns false when nothing was left to show, which ShowNextOrClose takes as the signal to
    /// close.
    /// </summary>
    private bool TryShowNext()
    {
        if (AchievementManager.Instance.TakeNextAnnouncement() is not { } next)
        {
            return false;
        }

        ShowPopup(next);
        return true;
    }

    private void ShowNextOrClose()
    {
        if (!TryShowNext())
        {
            UIManager.instance.ClosePage(PageType.AchievementPopupUI);
        }
    }
}
