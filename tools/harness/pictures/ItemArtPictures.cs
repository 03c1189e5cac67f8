using Pool.Cues;
using static Pool.Engine.Ui;

namespace Pool.Harness;

/// <summary>Contact sheets of the cues, goods and portraits.</summary>
static class ItemArtPictures
{
    [Picture("Art-cues")]
    static TestGame Cues() => Sheet(columns: 2, new Vector2(1150, 150), () => CueLook.All.Take(12).Select(Cue));

    [Picture("Art-cues-rare")]
    static TestGame RareCues() => Sheet(columns: 2, new Vector2(1150, 200), () => CueLook.All.Skip(12).Select(Cue));

    [Picture("Art-cue-icons")]
    static TestGame CueIcons() =>
        Sheet(columns: 8, new Vector2(285, 340), () => CueLook.All.Select(look => Picture("Icon", look.IconAddress).Scaled(0.9f)));

    static Node Cue(CueLook look)
    {
        var cue = Instance(look.TemplateAddress).At(540, 0).Scaled(1.28f);
        cue.Find("Container/effectBefore")?.SetActive(true);
        cue.Find("Container/effectAfter")?.SetActive(true);
        return cue;
    }

    static TestGame Sheet(int columns, Vector2 cell, Func<IEnumerable<Node>> items)
    {
        var game = TestGame.Bare();
        var grid = Grid(columns, cell, gap: 0, items().Select(item => Holder("Cell", item)));
        Stage.Root.Holding(Block("Ground", Color.Hex(0x16264a)).Stretched(), grid);
        return game.Run(0.5f);
    }
}
