/*
 * Makes one template per look in CueLook.All, layering the aura, the drawing and the sparks as far
 * as the look has them.
 */
using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>The cues of the table and of the cue pages. Each lies along -x with its tip at the origin.</summary>
static class CueTemplates
{
    /// <summary>
    /// Brings the tip to the origin: 880 / 2 - 70 - 800 = -430, as the drawing's middle lies 430
    /// before the tip. Y is 0 because the butt, at 80, is halfway down the 160.
    /// </summary>
    static readonly Vector2 DrawingCentre = new(CueLook.DrawingSize.X / 2 - CueLook.Butt.X - CueLook.Length, 0);
    static readonly Vector2 SparkField = new(460, 70);

    [Template]
    static IEnumerable<Template> All() => CueLook.All.Select(look => new Template(look.TemplateAddress, () => Build(look)));

    static Node Build(CueLook look)
    {
        var aura = look.HasAura ? Aura(look).Hidden() : null;
        var sparks = look.Sparkle is { } color ? Sparks(color) : null;
        var cue = Picture("Cue", look.DrawingAddress).At(DrawingCentre);
        // Sparks start hidden only beside an aura; without one they show from the start.
        return Holder("Stick", Holder("Container", aura, cue, look.HasAura ? sparks?.Hidden() : sparks));
    }

    static Node Aura(CueLook look) => Picture("effectBefore", look.AuraAddress).At(DrawingCentre).With(
        new Flourish(float.PositiveInfinity, (node, time) => node.Scaled(1, 0.95f + 0.05f * MathF.Sin(4 * time))));

    static Node Sparks(Color color)
    {
        var style = new ParticleStyle(Art.Sparkle)
        {
            Burst = 4,
            Rate = 9,
            Duration = float.PositiveInfinity,
            Life = (0.7f, 1.4f),
            Speed = (5, 25),
            Size = (14, 34),
            Growth = 0.4f,
            Colors = [Color.White, color, color],
        };
        return Holder("effectAfter")
            .Sized(SparkField)
            .At(SparkField.X / 2 - CueLook.Length, 0)
            .With(new Particles(style) { PlaysWhenShown = true });
    }
}
