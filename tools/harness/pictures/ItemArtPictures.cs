/*
 * Lays out art in grids so that a whole family can be compared at a glance. Cues come from the
 * CueLook table, while goods, avatars and grades are read from the asset folder, so new files that
 * match a pattern turn up without a change here. Sheet does the common work of starting a game and
 * filling the grid.
 */
using Pool.Cues;
using static Pool.Engine.Ui;

namespace Pool.Harness;

/// <summary>Contact sheets of the cues, goods and portraits.</summary>
static class ItemArtPictures
{
    const string IconFolder = "Textures/Common/Icon";

    [Picture("Art-cues")]
    static TestGame Cues() => Sheet(columns: 2, new Vector2(1150, 150), () => CueLook.All.Take(12).Select(Cue));

    /// <summary>
    /// Takes up where Art-cues stops: that sheet has the first 12 looks, this one the rest.
    /// </summary>
    [Picture("Art-cues-rare")]
    static TestGame RareCues() => Sheet(columns: 2, new Vector2(1150, 200), () => CueLook.All.Skip(12).Select(Cue));

    [Picture("Art-cue-icons")]
    static TestGame CueIcons() =>
        Sheet(columns: 8, new Vector2(285, 340), () => CueLook.All.Select(look => Picture("Icon", look.IconAddress).Scaled(0.9f)));

    [Picture("Art-goods")]
    static TestGame Goods() => Sheet(columns: 9, new Vector2(250, 255), () =>
        Files(IconFolder, "goods_*", scale: 1.7f).Concat(Files("Textures/GamePlayPVPUI/emoji_icons", "*", scale: 1.7f)));

    [Picture("Art-avatars")]
    static TestGame Avatars() => Sheet(columns: 5, new Vector2(450), () => Files(IconFolder, "icon_avatar*", scale: 2.1f));

    [Picture("Art-grades")]
    static TestGame Grades() => Sheet(columns: 6, new Vector2(380, 190), () => Files(IconFolder, "skew_card_*", scale: 0.58f)
        .Concat(Files(IconFolder, "stick_grade_*", scale: 1.8f))
        .Concat(Files(IconFolder, "stick_name_*", scale: 1)));

    /// <summary>
    /// Sorts by ordinal name because the order of GetFiles isn't guaranteed, and the sheets should
    /// come out alike on all machines. Patterns don't check the extension: whatever matches is
    /// turned into a .png address, so a folder should hold only pictures under these names.
    /// </summary>
    static IEnumerable<Node> Files(string folder, string pattern, float scale) =>
        Directory.GetFiles(Path.Join(Assets.Folder, folder), pattern)
            .Order(StringComparer.Ordinal)
            .Select(file => Picture("Art", $"Assets/{folder}/{Path.GetFileNameWithoutExtension(file)}.png").Scaled(scale));

    static Node Cue(CueLook look)
    {
        var cue = Instance(look.TemplateAddress).At(540, 0).Scaled(1.28f);
        // Not all templates need to have these nodes; a missing one is passed over.
        cue.Find("Container/effectBefore")?.SetActive(true);
        cue.Find("Container/effectAfter")?.SetActive(true);
        return cue;
    }

    /// <summary>
    /// Takes a function rather than finished nodes, so that the items are created only after the
    /// bare game exists.
    /// </summary>
    static TestGame Sheet(int columns, Vector2 cell, Func<IEnumerable<Node>> items)
    {
        var game = TestGame.Bare();
        var grid = Grid(columns, cell, gap: 0, items().Select(item => Holder("Cell", item)));
        Stage.Root.Holding(Block("Ground", Color.Hex(0x16264a)).Stretched(), grid);
        return game.Run(0.5f);
    }
}
