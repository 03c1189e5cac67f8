/*
 * Plays the toast's whole life from OnShow: it resets the node, takes the text from UIManager,
 * grows in, and leaves the rest to CloseSoon, which shrinks, fades and closes the page.
 */
namespace Pool.Framework;

/// <summary>The one-line toast. It grows in, stays about a second and closes itself.</summary>
public sealed class PopupUI : BaseWindow
{
    const float SmallScale = 0.5f;
    const float TweenSeconds = 0.3f;
    const float StaySeconds = 1;
    /// <summary>
    /// Longer than TweenSeconds, so the 0.3 s shrink and fade can end before the page closes, about
    /// 1.4 s after OnShow.
    /// </summary>
    const float LeaveSeconds = 0.4f;

    [AutoLink("Content")] Label content = null!;

    Group Fade => Node.Require<Group>();

    public override void OnShow()
    {
        Node.KillTweens();
        Fade.Alpha = 0;
        Node.SetScale(SmallScale);
        content.Text = UIManager.instance.popupText;
        Node.TweenScale(1, TweenSeconds).Eased(Ease.OutBack);
        Fade.TweenAlpha(1, TweenSeconds);
        CloseSoon().Forget();
    }

    protected override void OnCreate() => AutoLinkUI();

    async Task CloseSoon()
    {
        await this.WaitSeconds(StaySeconds);
        Node.TweenScale(SmallScale, TweenSeconds).Eased(Ease.InBack);
        Fade.TweenAlpha(0, TweenSeconds);
        await this.WaitSeconds(LeaveSeconds);
        this.CloseOwnPage();
    }
}
