using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>A short message at the edge of the table that fades in, stays for a while and fades out.</summary>
public sealed class CornerToast : Component
{
    const float FadePerSecond = 10;

    [AutoLink("MessageTxt")] Label messageTxt = null!;
    Group canvasGroup = null!;
    bool isShowing;
    bool isHiding;
    float duration;
    float t;
    (string Message, float Duration)? next;

    /// <summary>As wide as its message.</summary>
    public static Node Build()
    {
        // Pale, because some messages stress their words in pure red.
        var ground = Surfaces.Pill with { Fill = Brush.Vertical(Color.White, Palette.PaleGold), Edge = Surfaces.GoldEdge };
        var layout = new LineLayout(Axis.Horizontal, Space.Small) { Padding = new Insets(Space.Small, 10, Space.Large, 10) };
        return Laid(layout, Kit.Icon("", BallArt.Of(8), 42), Text("MessageTxt", "", TextStyles.Strong.In(Palette.Ink)))
            .Named("CornerToast").With(new Shape(ground)).Faded(0).Hidden().With<CornerToast>();
    }

    /// <summary>Replaces whatever is on show, and drops a message that was waiting for it.</summary>
    public void Show(string message, float duration)
    {
        next = null;
        messageTxt.Text = message;
        this.duration = duration;
        SetActive(true);
        (isShowing, isHiding, t) = (true, false, 0);
    }

    /// <summary>Shows a message once the one on show has had its time, so that both are read; at once if none is.</summary>
    public void ShowNext(string message, float duration)
    {
        if (Node.ActiveSelf && !isHiding)
        {
            next = (message, duration);
        }
        else
        {
            Show(message, duration);
        }
    }

    public void Hide()
    {
        next = null;
        FadeOut();
    }

    void FadeOut() => (isShowing, isHiding) = (false, true);

    protected override void OnAttach()
    {
        AutoLinkAttribute.Link(this);
        canvasGroup = Node.GetOrAdd<Group>();
    }

    protected override void OnUpdate()
    {
        if (isShowing)
        {
            canvasGroup.Alpha += FadePerSecond * Clock.DeltaTime;
            isShowing = canvasGroup.Alpha < 1;
        }
        else if (isHiding)
        {
            canvasGroup.Alpha -= FadePerSecond * Clock.DeltaTime;
            isHiding = canvasGroup.Alpha > 0;
            if (!isHiding && next is var (message, seconds))
            {
                Show(message, seconds);
            }
            else
            {
                SetActive(isHiding);
            }
        }
        else if ((t += Clock.DeltaTime) >= duration)
        {
            FadeOut();
        }
    }
}
