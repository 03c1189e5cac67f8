namespace Pool.Presentation;

/// <summary>The colour of a table's cloth: under the lamp, halfway out and in the corners.</summary>
public sealed class Cloth
{
    public static readonly Cloth Emerald = new(0x25b585, 0x148f66, 0x085a41);
    public static readonly Cloth Sapphire = new(0x38a3e3, 0x1f78ba, 0x0f4479);
    public static readonly Cloth Burgundy = new(0xb03a55, 0x8a2440, 0x4e1126);
    public static readonly Cloth Amethyst = new(0x7f62d0, 0x5c41a8, 0x31206b);

    Cloth(int lit, int main, int deep)
    {
        (Lit, Main, Deep) = (Color.Hex(lit), Color.Hex(main), Color.Hex(deep));
        Table = Sprite.Painted($"Table {main:x6}", TablePainter.PictureSize, canvas => new TablePainter(canvas, this).Paint());
    }

    public Color Lit { get; }

    public Color Main { get; }

    public Color Deep { get; }

    /// <summary>The whole table in this cloth, with its pockets open.</summary>
    public Sprite Table { get; }
}
