/*
 * Lays out the chosen chapter's levels from left to right and scrolls to the player's place among
 * them. CreateLevelMap lets ClearMap return the old nodes to their pools, then places each level
 * through Lay and joins it to the one before through Connect. RefreshConnectionLines and
 * NavigateToCurrentLevelItem find nodes by name and count them in child order, so they must run
 * after CreateLevelMap.
 */
namespace Pool.Modes;

// The map: a chapter's levels on a winding path, in front of its landscape.
public sealed partial class LevelChooseUI
{
    internal const string LevelName = "LevelChooseItemUI";
    internal const string CurveName = "LineCurve";
    internal const string StraightName = "LineStraight";

    const float FirstLevelX = 210;
    const float LevelPitch = 290;
    /// <summary>
    /// The content is count * 290 + 130 wide, so the last level stands 210 short of its end, the
    /// same as FirstLevelX: ten levels give 3030, with the last at 2820.
    /// </summary>
    const float MapMargin = 130;
    const float MiddleRowY = -45;
    const float RowPitch = 170;

    // From halfway between two levels to the pivot of the connector that joins them. A falling curve is mirrored.
    internal static readonly Vector2 CurveOffset = new(-15, 28);
    internal static readonly Vector2 StraightOffset = new(0, -2);

    static readonly Color TravelledColor = new(0.02f, 0.8f, 1);

    /// <summary>
    /// Neighbours differ by one row at most, also where the pattern wraps from its sixth entry to
    /// its first; the single curve shape could not span Bottom to Top.
    /// </summary>
    static readonly PosDirection[] RowPattern =
        [PosDirection.Middle, PosDirection.Top, PosDirection.Middle, PosDirection.Middle, PosDirection.Bottom, PosDirection.Middle];

    readonly Queue<Node> PoolLevelChooseItemUI = [];
    readonly Queue<Node> PoolLineCurve = [];
    readonly Queue<Node> PoolLineStraight = [];

    [AutoLink(LevelName)] Node levelChooseItemUI = null!;
    [AutoLink(CurveName)] Node lineCurve = null!;
    [AutoLink(StraightName)] Node lineStraight = null!;
    [AutoLink("MapContent")] Node mapContent = null!;
    [AutoLink("BcgStar1")] Image bcgStar1 = null!;
    [AutoLink("BcgStar2")] Image bcgStar2 = null!;
    [AutoLink("ScrollLevels")] ScrollView scrollLevels = null!;

    protected override void OnUpdate() => bcgStar1.TextureOffset = bcgStar2.TextureOffset = new Vector2(scrollLevels.Fraction, 0);

    void SetLandscape()
    {
        var look = ChapterLook.Of(Levels.chapterChosen);
        Node.WithBackdrop(look.Sky);
        (bcgStar1.Sprite, bcgStar2.Sprite) = (look.Far, look.Near);
    }

    void ResetMapContentPos() => scrollLevels.ScrollTo(0);

    void CreateLevelMap()
    {
        ClearMap();
        int count = Levels.GetLevelCountByChapter(Levels.chapterChosen);
        mapContent.Width = count * LevelPitch + MapMargin;
        LevelChooseItemUI? previous = null;
        for (int i = 0; i < count; i++)
        {
            var row = RowPattern[i % RowPattern.Length];
            var place = new Vector2(FirstLevelX + i * LevelPitch, MiddleRowY + (row - PosDirection.Middle) * RowPitch);
            var level = Lay(PoolLevelChooseItemUI, levelChooseItemUI, place).Require<LevelChooseItemUI>();
            level.Init(Levels.GetActualLevelByChapter(i + 1, Levels.chapterChosen), row);
            if (previous != null)
            {
                Connect(previous, level);
            }

            previous = level;
        }
    }

    void ClearMap()
    {
        // A snapshot is walked, because detaching a child changes Children.
        foreach (var child in mapContent.Children.Reverse().ToList())
        {
            child.SetParent(null);
            var pool = child.Name switch
            {
                LevelName => PoolLevelChooseItemUI,
                CurveName => PoolLineCurve,
                StraightName => PoolLineStraight,
                _ => null,
            };
            pool?.Enqueue(child);
        }
    }

    void Connect(LevelChooseItemUI from, LevelChooseItemUI to)
    {
        // Levels at (210, -45) and (500, 125) have (355, 40) halfway, so their rising curve stands
        // at (340, 68).
        var halfway = (from.Node.LocalPosition + to.Node.LocalPosition) / 2;
        if (from.posDirection == to.posDirection)
        {
            Lay(PoolLineStraight, lineStraight, halfway + StraightOffset);
            return;
        }

        var mirror = new Vector2(to.posDirection > from.posDirection ? 1 : -1, 1);
        // The scale is set on rising curves too, since a pooled node may still be mirrored from
        // its last use.
        Lay(PoolLineCurve, lineCurve, halfway + CurveOffset * mirror).Scale = mirror;
    }

    Node Lay(Queue<Node> pool, Node prototype, Vector2 place)
    {
        // The clone takes the prototype's name because ClearMap chooses the pool by it.
        var node = pool.TryDequeue(out var pooled) ? pooled : prototype.Clone().Named(prototype.Name);
        node.SetParent(mapContent);
        node.SetActive(true);
        node.LocalPosition = place;
        return node;
    }

    void RefreshConnectionLines()
    {
        int next = Levels.GetShowLevelInChapter(Levels.pveLevel + 1, Levels.chapterChosen);
        foreach (var (index, line) in mapContent.Children.Where(child => child.Name is CurveName or StraightName).Index())
        {
            line.Tinted(index + 1 < next ? TravelledColor : Color.White);
        }
    }

    void NavigateToCurrentLevelItem()
    {
        int passed = Levels.GetShowLevelInChapter(Levels.pveLevel, Levels.chapterChosen);
        if (passed < 0)
        {
            return;
        }

        // With none passed in this chapter, Max picks the first level; a number beyond the
        // chapter's end gives the last.
        float x = mapContent.Children.Where(child => child.Name == LevelName).Take(Math.Max(1, passed)).Last().LocalPosition.X;
        float viewWidth = scrollLevels.Node.Width;
        // Centres the level in the view: at x 1370, with a view of 1500 and content of 3030, the
        // rate is 620 / 1530, about 0.41. Levels near the ends clamp to 0 or 1.
        float rate = MathEx.Clamp01((x - viewWidth / 2) / (mapContent.Width - viewWidth));
        scrollLevels.Fraction = rate;
        Log.Warning($"rate {rate} - {x} - {viewWidth} - {mapContent.Width}");
    }
}
