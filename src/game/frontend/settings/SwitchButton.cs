/*
 * Turns a switch node into a control with two states: isChecked holds the state, DoSwitch animates
 * the look towards it, and Flip answers a tap. A value set before OnStart is only stored, and
 * OnStart shows it once the parts are linked. Setting isChecked from code raises no event, so
 * pages can load values without running their own handlers.
 */
namespace Pool.Frontend;

/// <summary>An on/off switch, on a <see cref="Kit.Switch"/>.</summary>
public sealed class SwitchButton : Component
{
    const float SlideSeconds = 0.2f;

    static readonly Vector2 PositionSwitchButtonOn = new(78, 0);
    static readonly Vector2 PositionSwitchButtonOff = new(-78, 0);

    [AutoLink("buttonOn")] Group buttonOn = null!;
    [AutoLink("buttonOff")] Group buttonOff = null!;
    [AutoLink("textOffWhite")] Group textOffWhite = null!;
    [AutoLink("textOffBlack")] Group textOffBlack = null!;
    bool isStarted;

    /// <summary>Raised by a tap, not by setting <see cref="isChecked"/>.</summary>
    public event Action? onValueChanged;

    public bool isChecked
    {
        get;
        set
        {
            field = value;
            if (isStarted)
            {
                DoSwitch(value);
            }
        }
    }

    /// <summary>
    /// Slides both buttons to the same place while one fades in and the other out. True gives x 78
    /// with buttonOn and textOffWhite visible; false gives x -78 with buttonOff and textOffBlack
    /// visible.
    /// </summary>
    public void DoSwitch(bool on)
    {
        var (lit, unlit) = on ? (1, 0) : (0, 1);
        var position = on ? PositionSwitchButtonOn : PositionSwitchButtonOff;
        buttonOn.TweenAlpha(lit, SlideSeconds);
        buttonOff.TweenAlpha(unlit, SlideSeconds);
        textOffWhite.TweenAlpha(lit, SlideSeconds);
        textOffBlack.TweenAlpha(unlit, SlideSeconds);
        buttonOn.Node.TweenAnchoredPosition(position, SlideSeconds);
        buttonOff.Node.TweenAnchoredPosition(position, SlideSeconds);
    }

    protected override void OnStart()
    {
        AutoLinkAttribute.Link(this);
        Node.GetOrAdd<Button>().Clicked += Flip;
        // Set only after linking, because from here on the isChecked setter calls DoSwitch, which
        // needs the parts.
        isStarted = true;
        DoSwitch(isChecked);
    }

    void Flip()
    {
        // Changed before the event, so that handlers read the new state.
        isChecked = !isChecked;
        onValueChanged?.Invoke();
    }
}
