using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>The illustrated cards through which the menus offer a mode.</summary>
static class ModeCards
{
    const float GleamSeconds = 0.9f;
    const float GleamPeriod = 7;

    public static Node Illustration(string name) => Picture("", $"Assets/Textures/Modes/{name}.png");

    /// <summary>A framed card filled by its scene. The delay staggers its entrance and the gleam that crosses it.</summary>
    public static Node Card(string name, Tone tone, Vector2 size, float delay, params IEnumerable<Node?> scene)
    {
        var surface = Surfaces.Card(tone);
        var frame = new ShapeStyle { Edge = surface.Edge, EdgeWidth = surface.EdgeWidth, Radius = surface.Radius };
        return Box(name, surface, Kit.Clip([.. scene, Gleam(size, delay)]), Box("", frame).Stretched())
            .Sized(size).PoppingIn(delay, from: 0.92f);
    }

    /// <summary>Rays and a glow, for a scene that has no sky of its own.</summary>
    public static Node Burst(Tone tone, float size) => Holder(
        "",
        Kit.Icon("", Art.Rays, size * 1.5f).Tinted(Palette.Light(0.16f)),
        Kit.Glow("", tone.Light.WithAlpha(0.7f), size));

    /// <summary>Darkens the foot of a scene, so that a title reads over it.</summary>
    public static Node Foot(Tone tone, float height) =>
        Box("", new() { Fill = Brush.Vertical(tone.Deep.WithAlpha(0), tone.Deep.WithAlpha(0.8f), tone.Deep) })
            .High(height).Pinned(Anchors.Bottom).StretchedAcross();

    public static Node Caption(string title, string line, float titleSize, Vector2 alignment, bool gilded = false) => Laid(
        new LineLayout(Axis.Vertical, 0) { Alignment = alignment },
        Text("", title, (gilded ? TextStyles.Display : TextStyles.Title).OfSize(titleSize)),
        Text("", line, TextStyles.Caption.In(Palette.Light(0.85f))));

    /// <summary>Only the look of a button: the whole card takes the click.</summary>
    public static Node StartFace() =>
        Kit.ButtonFace("", Tone.Gold, Text("", "开始", TextStyles.On(Tone.Gold, FontSize.Heading)).At(0, 4));

    /// <summary>A cover light enough to let the picture tempt; the page shows it while the mode is locked.</summary>
    public static Node Locked(this Node card, ModeGate gate, Vector2 padlock, float padlockSize) => card.Holding(
        Box(
                ModeGate.CoverName,
                new() { Fill = Palette.Shade(0.5f), Radius = Surfaces.Radius },
                Kit.Glow("", Palette.Night, padlockSize * 3).At(padlock),
                Column(0, Kit.Icon("", Icons.Lock, padlockSize), Kit.Badge("", gate.Notice, Tone.Navy)).At(padlock))
            .Stretched().Hidden());

    public static Node Announced(this Node card) =>
        card.Holding(Kit.Badge("", "敬请期待", Tone.Navy).Pinned(Anchors.TopLeft, Space.Medium, -Space.Medium));

    static Node Gleam(Vector2 size, float delay)
    {
        var light = new ShapeStyle { Fill = Brush.Horizontal(Palette.Light(0), Palette.Light(0.2f), Palette.Light(0)) };
        float reach = (size.X + size.Y) * 0.6f;
        return Box("", light).Sized(150, size.Y * 1.3f).Rotated(-20).With(new Flourish(float.PositiveInfinity, Sweep));

        void Sweep(Node band, float time)
        {
            float progress = (time + GleamPeriod / 2 - delay * 8) % GleamPeriod / GleamSeconds;
            band.At(float.Lerp(-reach, reach, Math.Min(progress, 1)), 0);
        }
    }
}
