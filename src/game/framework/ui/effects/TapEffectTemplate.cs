/*
 * Builds the tap effect that ScreenFX loads by address, with the sparks on the root and a glow and
 * a ring as children.
 */
using static Pool.Engine.Ui;

namespace Pool.Framework;

/// <summary>A ripple and a few sparks. The sparks live longest, so the effect is over when they have stopped.</summary>
static class TapEffectTemplate
{
    [Template(ScreenFX.EffectAddress)]
    static Node Build()
    {
        var sparks = new ParticleStyle(Art.Sparkle)
        {
            Burst = 9,
            Life = (0.4f, 0.55f),
            Speed = (340, 640),
            Drag = 4,
            Size = (26, 48),
            Growth = 0.4f,
            Spin = (-200, 200),
            Colors = [Color.White, Palette.PaleGold, Palette.Gold],
        };
        // ScreenFX asks only one Particles whether the effect is over. Glow and ring live 0.36
        // seconds, less than the 0.4 of the shortest spark, so they are gone before the sparks.
        return Holder("", Swelling(Art.Glow, Palette.Gold, 70, 2), Swelling(EffectArt.Ring, Palette.PaleGold, 36, 4))
            .With(new Particles(sparks));
    }

    static Node Swelling(Sprite? sprite, Color color, float size, float growth) => new Node().With(new Particles(new(sprite)
    {
        Burst = 1,
        Life = (0.36f, 0.36f),
        Speed = (0, 0),
        Size = (size, size),
        Growth = growth,
        Colors = [color],
    }));
}
