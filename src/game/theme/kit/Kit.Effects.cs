using static Pool.Engine.Ui;

namespace Pool.Theme;

// Light, celebration and ornament.
public static partial class Kit
{
    public const string RibbonLabel = "RibbonLabel";

    static readonly Color[] Festive = [Palette.Gold, Palette.Red, Palette.Green, Palette.Blue, Palette.Violet, Palette.Text];

    public static Node Glow(string name, Color color, float size) => Icon(name, Art.Glow, size).Tinted(color);

    /// <summary>Turning rays, a glow and sparkles, to go behind a reward.</summary>
    public static Node Shine(string name, float size, Color? color = null)
    {
        var light = color ?? Palette.Gold;
        return Holder(
                name,
                Icon("", Art.Rays, size).Tinted(light.WithAlpha(0.75f)).Spinning(14),
                Glow("", light, size * 0.85f).Pulsing(0.08f, 2.4f),
                Sparkles("", size * 0.6f, size * 0.6f))
            .Sized(size).Floating();
    }

    /// <summary>Stars that twinkle anywhere in a rectangle for as long as it is shown.</summary>
    public static Node Sparkles(string name, float width, float height)
    {
        var style = new ParticleStyle(Art.Sparkle)
        {
            Burst = 3,
            Rate = 6,
            Duration = float.PositiveInfinity,
            Life = (0.7f, 1.4f),
            Speed = (5, 30),
            Size = (22, 54),
            Growth = 0.5f,
            Colors = [Color.White, Palette.PaleGold],
        };
        return Emitter(style).Named(name).Sized(width, height).Floating();
    }

    /// <summary>A burst of paper and then a short shower over the whole page, each time it is shown.</summary>
    public static Node Confetti(string name)
    {
        var shower = new ParticleStyle(Art.Confetti)
        {
            Rate = 45,
            Duration = 2.5f,
            Life = (2.6f, 3.8f),
            Speed = (120, 380),
            Direction = (230, 310),
            Size = (16, 30),
            Spin = (-360, 360),
            Gravity = new Vector2(0, -420),
            Drag = 1.2f,
            Colors = Festive,
        };
        var burst = shower with { Rate = 0, Duration = 0, Burst = 70, Speed = (400, 1500), Direction = (10, 170) };
        return Cover(name, Emitter(shower).Pinned(Anchors.Top, 0, Space.Huge).StretchedAcross(), Emitter(burst)).Floating();
    }

    /// <summary>A headline on a ribbon, 900 by 164; red unless another of <see cref="Art"/>'s ribbons is given.</summary>
    public static Node Ribbon(string name, string text, Sprite? ribbon = null)
    {
        var style = ribbon == Art.RibbonGrey ? TextStyles.Title : TextStyles.Display;
        return Picture(name, ribbon ?? Art.RibbonRed)
            .Holding(Text(RibbonLabel, text, style.OfSize(66)).Sized(520, 100).At(0, 17));
    }

    /// <summary>A billiard ball with its shadow, 0 being the cue ball. The tilt is in degrees.</summary>
    public static Node Ball(string name, int number, float size, float tilt = 0) => Holder(
            name,
            Glow("", Color.Black, size * 1.7f).At(size * 0.06f, -size * 0.16f),
            Icon("", BallArt.Of(number), size).Rotated(tilt))
        .Sized(size);

    static Node Emitter(ParticleStyle style) => new Node().With(new Particles(style) { PlaysWhenShown = true });
}
