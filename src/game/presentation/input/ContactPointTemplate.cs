/*
 * Builds the node tree of the panel where the player picks the tip's contact point and the cue's
 * elevation. Pad and Arc each make a picture that takes clicks and drags, and each goes with a
 * title and a description. ContactPointUI looks up the nodes, listens to both pictures and places
 * the two groups, so a name changed here must be changed there too.
 */
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The look of the spin and elevation panel. <see cref="ContactPointUI"/> places its two groups.</summary>
static class ContactPointTemplate
{
    const float R = ContactPointUI.R;
    /// <summary>
    /// Shifts a title's hint over the group set aside: the pad's title stands at x -5 in front, so
    /// its hint falls at -725, near the arc waiting at -720.
    /// </summary>
    const float AsideX = 720;

    // Where the protractor's rays meet, from the middle of its picture.
    static readonly Vector2 Hinge = new(-250, -250);

    [Template("Assets/Prefabs/UI/ContactPointUI.prefab")]
    public static Node Build() => Cover(
        nameof(ContactPointUI),
        Kit.Dimmer("mask").With<Button>(),
        Title("hit_point_title", "击球点", "点击调整抬杆", -AsideX),
        Pad(),
        Description("hit_point_desc", "拖动红点选择击球点，点击空白处返回"),
        Title("arc_title", "抬杆角度", "点击调整击球点", AsideX),
        Arc(),
        Description("arc_desc", "抬高球杆并加塞，可以打出弧线球"))
        .FadingIn().With<ContactPointUI>();

    /// <summary>A group's title also points out the other group, which waits at the side while this one is in front.</summary>
    static Node Title(string name, string title, string hint, float hintX) => Holder(
        name,
        Text("", title, TextStyles.Display.OfSize(FontSize.Title)).At(5, -10),
        Text("", hint, TextStyles.Strong.In(Palette.Gold)).At(hintX, -505));

    static Node Description(string name, string text) =>
        Holder(name, Text("", text, TextStyles.Body.In(Palette.Secondary)).At(0, -52));

    static Node Pad()
    {
        // The disc gets no size here, because ContactPointUI sets it from the allowed range
        // whenever the panel is enabled.
        var range = new ShapeStyle
        {
            Fill = Palette.Navy.WithAlpha(0.1f),
            Edge = Palette.Navy.WithAlpha(0.5f),
            EdgeWidth = 3,
            Radius = ShapeStyle.Round,
        };
        var ball = Picture("HitPointContainer", TableSprites.SpinBall).Sized(2 * R).With<Button>().With<PointerTrigger>().Holding(
            Box("DarkMask", range),
            Picture("", TableSprites.SpinGuide).Sized(2 * R),
            Holder("hit_point_balls", Effect("高杆", 0, 1), Effect("低杆", 0, -1), Effect("左塞", -1, 0), Effect("右塞", 1, 0)),
            Picture("hit_point_dot", TableSprites.SpinDot).Sized(96));
        return Holder("hit_point_adjust_area", ball);
    }

    /// <summary>
    /// x and y are directions of -1, 0 or 1: (-1, 0) lands at (-325, 0), inside the ball's radius
    /// of 385.
    /// </summary>
    static Node Effect(string text, float x, float y) => Text("", text, TextStyles.Strong.In(Palette.Navy)).At(x * 325, y * 335);

    /// <summary>
    /// The holder turns about the hinge, and the tall cue picture is turned by 90 within it, so
    /// that rotation 0 shows a level cue.
    /// </summary>
    static Node Arc() => Kit.Panel(
        "arc_adjust_area", 2 * R, 2 * R,
        Picture("", TableSprites.Protractor).Sized(2 * R),
        Holder("arc_pointer", Picture("", TableSprites.PowerCue).Sized(36, 520).Pivoted(Anchors.Top).Rotated(90).At(66, 0))
            .At(Hinge),
        Kit.Icon("", TableSprites.SpinBall, 120).At(Hinge),
        Text("degree", "", TextStyles.Display).At(240, 300))
        .With<Button>().With<PointerTrigger>();
}
