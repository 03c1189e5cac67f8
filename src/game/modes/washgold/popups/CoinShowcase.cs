using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>The lit window in which a popup shows the happy coins that it offers.</summary>
static class CoinShowcase
{
    const float Width = 860;
    const float Height = 420;

    public static Node Build(Sprite picture, long amount, params IEnumerable<Node?> marks)
    {
        var figure = Text("", CoinText.Grouped(amount), TextStyles.Display.OfSize(68));
        return Kit.Well(
                "",
                Width,
                Height,
                Kit.Clip(Kit.Shine("", 820).At(0, 40)),
                Kit.Icon("", picture, 350).At(0, 50).Bobbing(6),
                Row(Space.Tiny, Kit.Icon("", Icons.HappyCoin, 76), figure).At(0, -156))
            .Holding(marks);
    }
}
