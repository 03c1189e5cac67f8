/*
 * Builds the node trees for a stepper, switch, check box, slider, progress bar and text field. The
 * visible parts are made first; where a component such as Toggle, Slider or InputField runs the
 * control, it is handed those nodes and attached to the finished tree. The stepper and switch get
 * no such component here: the stepper's label starts at "1" and changes only through outside code,
 * and the switch is only posed for its starting state.
 */
using static Pool.Engine.Ui;

namespace Pool.Theme;

// Controls that hold a value.
public static partial class Kit
{
    public const string StepperMinus = "StepperMinus";
    public const string StepperPlus = "StepperPlus";
    public const string CheckMark = "CheckMark";

    /// <summary>
    /// Distance from the switch's centre to the knob's centre in either position; the knob's width
    /// and the switch's width derive from it, so they change together.
    /// </summary>
    const float SwitchThrow = 78;

    /// <summary>An amount between a minus and a plus; <paramref name="amountName"/> names the label.</summary>
    public static Node Stepper<T>(string amountName, Action<T> onMinus, Action<T> onPlus) where T : class => Box(
            "",
            Surfaces.Groove,
            IconButton(StepperMinus, Icons.Minus, onMinus, size: 76, Tone.Blue).Astride(Anchors.Left, 43),
            Text(amountName, "1", TextStyles.Heading).Stretched(new Insets(90, 4)),
            IconButton(StepperPlus, Icons.Plus, onPlus, size: 76, Tone.Blue).Astride(Anchors.Right, -43))
        .Sized(380, 86);

    /// <summary>The look of an on/off switch, with the four fading parts that the settings' switch component moves.</summary>
    public static Node Switch(string name, bool isOn = false)
    {
        float knobX = isOn ? SwitchThrow : -SwitchThrow;
        // Opacities for the starting state: when on, buttonOn and textOffWhite show at 1 while
        // buttonOff and textOffBlack are at 0; off reverses this.
        var (lit, unlit) = isOn ? (1, 0) : (0, 1);
        // The knob is 2 * 78 - 4 = 152 wide, so at 78 it spans 2 to 154, 5 short of the switch's
        // half width of 159.
        var knob = new Vector2(2 * SwitchThrow - 4, 62);
        var idle = TextStyles.Caption.OfSize(30);
        return Box(
                name,
                Surfaces.Groove,
                Text("", "开", idle).At(SwitchThrow, 0),
                Text("textOffWhite", "关", idle).At(-SwitchThrow, 0).Faded(lit),
                Box("buttonOff", Surfaces.Candy(Tone.Grey)).Sized(knob).At(knobX, 0).Faded(unlit),
                Box("buttonOn", Surfaces.Candy(Tone.Green), Text("", "开", TextStyles.On(Tone.Green, 30)))
                    .Sized(knob).At(knobX, 0).Faded(lit),
                Text("textOffBlack", "关", TextStyles.On(Tone.Grey, 30)).At(-SwitchThrow, 0).Faded(unlit))
            .Sized(4 * SwitchThrow + 6, 72);
    }

    /// <summary>A <see cref="Toggle"/>; its caption takes the click too.</summary>
    public static Node CheckBox(string name, string text, bool isOn = false)
    {
        const float Radius = 12;
        var mark = Box(CheckMark, Surfaces.Candy(Tone.Green, Radius), Icon("", Icons.Check, 36)).Stretched();
        var box = Box("", Surfaces.Well with { Radius = Radius, Edge = Palette.Secondary }, mark).Sized(48);
        return Row(Space.Small, box, Text("", text, TextStyles.Caption.OfSize(30))).Named(name)
            .With(new Toggle(mark) { IsOn = isOn });
    }

    public static Node Slider(string name, float width, float min = 0, float max = 1, float value = 0)
    {
        const float Knob = 54;
        var fill = Box("", BarStyle(Tone.Gold)).Stretched();
        var handle = Ball("", 0, Knob).Astride(Anchors.Left);
        // Insetting the track by half a knob keeps the ball within the width at both ends: a width
        // of 400 leaves a track of 346.
        var track = Box("", Surfaces.Groove, fill, handle).High(20).StretchedAcross(Knob / 2, Knob / 2);
        // Initialisers run in written order, so the range is in place before Value is set.
        return Holder(name, track).Sized(width, 72).With(new Slider(fill, handle) { Max = max, Min = min, Value = value });
    }

    /// <summary>A progress bar for code that drives it as a <see cref="Engine.Slider"/>.</summary>
    public static Node SliderBar(string name, float width, float height = 24, Tone? tone = null)
    {
        var fill = Box(BarFill, BarStyle(tone)).Stretched();
        // The rim is added outside the given height, so the fill keeps that height once inset. The
        // bar ignores the pointer and moves only from code.
        return Box(name, Surfaces.Groove, Holder("", fill).Stretched(BarRim)).Sized(width, height + 2 * BarRim)
            .With(new Slider(fill) { Interactable = false }).With(new Group { TakesPointer = false });
    }

    /// <summary>An <see cref="InputField"/> of one line.</summary>
    public static Node TextField(string name, string placeholder, float width)
    {
        var label = Text("", "", TextStyles.Body.Left()).Pinned(Anchors.Left);
        var hint = Text("", placeholder, TextStyles.Body.Left().In(Palette.Muted)).Pinned(Anchors.Left);
        // The mask cuts text longer than the field at the window's edges.
        var window = Holder("", hint, label).Stretched(new Insets(Space.Medium, 0)).With<Mask>();
        return Box(name, Surfaces.Well with { Edge = Palette.Edge.WithAlpha(0.5f) }, window).Sized(width, 88)
            .With(new InputField(label.Require<Label>(), hint));
    }
}
