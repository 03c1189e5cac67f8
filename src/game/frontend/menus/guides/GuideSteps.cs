using static Pool.Engine.Ui;

namespace Pool.Frontend;

/// <summary>The two looks of a guide's step. Both start hidden.</summary>
static class GuideSteps
{
    // The shade is the border of a box around the spotlight, so it must be wide enough to reach every corner of the page.
    const float ShadeReach = 2600;

    static readonly Vector2 Fingertip = new(0.2f, 0.93f);

    /// <summary>The coach has a word, over a page that takes no clicks meanwhile.</summary>
    public static Node Greeting<T>(string name, string text, Action<T> onNext) where T : class => Step(
        name,
        Kit.Dimmer(""),
        Kit.Panel(
            "",
            1240,
            420,
            Kit.Shine("", 760).At(-470, 60),
            Picture("", "Assets/Textures/Guide/coach.png").At(-470, 50).Bobbing(6),
            Text("", "欢迎来到台球馆", TextStyles.Display.OfSize(FontSize.Title).Left()).Pinned(Anchors.TopLeft, 420, -40),
            Text("", text, TextStyles.Paragraph).Wide(760).Pinned(Anchors.TopLeft, 420, -134),
            Kit.PrimaryButton("BtnNext", "下一步", onNext).Pinned(Anchors.BottomRight, -56, Space.Large)).At(60, -40));

    /// <summary>Everything but the button is shaded, and a hand points at it. The page still takes clicks.</summary>
    public static Node Pointer(string name, Node button, string text)
    {
        var shade = new ShapeStyle { Edge = Palette.Shade(0.74f), EdgeWidth = ShadeReach, Radius = ShadeReach + Surfaces.Radius };
        var padded = new LineLayout(Axis.Horizontal, 0) { Padding = new Insets(Space.Large, Space.Medium) };
        var hint = Laid(padded, Text("", text, TextStyles.Heading))
            .With(new Shape(Surfaces.Panel with { Edge = Surfaces.GoldEdge, EdgeWidth = 3 }));
        var hand = Picture("", "Assets/Textures/Guide/hand.png").Pinned(new Vector2(0.72f, 0.45f)).Pivoted(Fingertip);
        var spotlight = Holder(
            "",
            Box("", shade).Stretched(-ShadeReach),
            Kit.SelectionFrame("", Surfaces.Radius),
            hint,
            hand.With<GuideHandScale>());
        return Step(name, spotlight.With(new GuideSpotlight(button, hint)));
    }

    static Node Step(string name, params IEnumerable<Node?> children) => Cover(name, children).Faded(1).Hidden();
}
