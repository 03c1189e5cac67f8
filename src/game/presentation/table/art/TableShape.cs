using PoolGame;
using PoolPhys;
using SkiaSharp;

namespace Pool.Presentation;

/// <summary>
/// The physics' table in page units from its centre. It is the same upside down, so these serve a canvas, whose y runs
/// down, as well as the page.
/// </summary>
static class TableShape
{
    /// <summary>To the outside of the woodwork.</summary>
    public static readonly Vector2 Size = new(1520, 866);

    public static StandardPoolTable Data => StandardPoolTable.Casual;

    /// <summary>Between the noses of the cushions.</summary>
    public static SKRect Bed => Centred(new Vector2(Units(Data.InnerWidth), Units(Data.InnerHeight)));

    /// <summary>The bed and the cushions: all that is covered in cloth.</summary>
    public static SKRect Covered => SKRect.Inflate(Bed, Units(Data.CushionThickness), Units(Data.CushionThickness));

    public static SKRect Outside => Centred(Size);

    public static float Units(double metres) => (float)metres / Global.StandardPTM;

    public static SKPoint Point(Vec3 metres) => new(Units(metres.x), Units(metres.z));

    public static Vector2 CentreOf(Pocket pocket) => new(Units(pocket.bottomCenter.x), Units(pocket.bottomCenter.z));

    public static float RadiusOf(Pocket pocket) => SKPoint.Distance(Point(BackArc(pocket)[0]), Point(pocket.bottomCenter));

    /// <summary>The round back of the pocket, and as much of its throat as makes a ball drop.</summary>
    public static SKPath Hole(Pocket pocket)
    {
        var (left, right) = (pocket.openningRailLeft!.polyLine.points[0], pocket.openningRailRight!.polyLine.points[1]);
        Vec3[] ends = [.. new[] { BackArc(pocket)[0], BackArc(pocket)[^1] }.OrderBy(end => Vec3.Distance(end, left))];
        using var throat = Polygon([Point(left), Point(ends[0]), Point(ends[1]), Point(right)]);
        using var capture = Disc(Point(pocket.center), Units(pocket.radius));
        using var drop = throat.Op(capture, SKPathOp.Intersect);
        using var back = Disc(Point(pocket.bottomCenter), RadiusOf(pocket));
        return back.Op(drop, SKPathOp.Union);
    }

    public static SKPath Polygon(SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, close: true);
        return builder.Detach();
    }

    static SKPath Disc(SKPoint centre, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(centre.X, centre.Y, radius);
        return builder.Detach();
    }

    static List<Vec3> BackArc(Pocket pocket) => pocket.rails[1].polyLine.points;

    static SKRect Centred(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);
}
