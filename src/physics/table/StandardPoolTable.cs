/*
 * Builds the cushions, pockets and marks of a pool table from four sizes. The constructor stores
 * the sizes first, because the nose and heel properties and both pocket builders compute from
 * them. AddCushions and AddPockets then each make two hand-placed shapes and flip clones of them
 * into the remaining four places. The static size properties each hand out one shared table.
 */
using PoolPhys;

namespace PoolGame;

/// <summary>
/// A six-pocket table. The quarter at +x +z is laid out by hand and mirrored; with +z up, cushions and pockets are numbered
/// clockwise from the top middle. The shared sizes belong to everyone: never change or free their rails and pockets.
/// </summary>
public sealed class StandardPoolTable : TableData
{
    /// <summary>
    /// Width runs along x and height along z. Each pair is two to one except seven feet, 1.92 by
    /// 0.99, so neither can be derived from the other.
    /// </summary>
    public const double InnerWidth12Feet = 3.57;
    public const double InnerHeight12Feet = 1.785;
    public const double InnerWidth10Feet = 2.844;
    public const double InnerHeight10Feet = 1.422;
    public const double InnerWidth9Feet = 2.54;
    public const double InnerHeight9Feet = 1.27;
    public const double InnerWidth8Feet = 2.24;
    public const double InnerHeight8Feet = 1.12;
    public const double InnerWidth7Feet = 1.92;
    public const double InnerHeight7Feet = 0.99;
    public const double InnerWidthCasual = 1.82;
    public const double InnerHeightCasual = 0.91;
    public const double CushionThicknessStandard = 0.051;
    public const double RailThicknessStandard = 0.051;

    const double HeadStringDistance = 0.45;
    const float PocketFloor = -0.257175f;
    const int ArcSegments = 8;
    const byte OpeningRailId = 4;

    static readonly Lazy<StandardPoolTable> twelveFeet = Shared(InnerWidth12Feet, InnerHeight12Feet);
    static readonly Lazy<StandardPoolTable> tenFeet = Shared(InnerWidth10Feet, InnerHeight10Feet);
    static readonly Lazy<StandardPoolTable> nineFeet = Shared(InnerWidth9Feet, InnerHeight9Feet);
    static readonly Lazy<StandardPoolTable> eightFeet = Shared(InnerWidth8Feet, InnerHeight8Feet);
    static readonly Lazy<StandardPoolTable> sevenFeet = Shared(InnerWidth7Feet, InnerHeight7Feet);
    static readonly Lazy<StandardPoolTable> casual = Shared(InnerWidthCasual, InnerHeightCasual);

    public StandardPoolTable(double innerWidth, double innerHeight, double cushionThickness, double railThickness)
    {
        InnerWidth = innerWidth;
        InnerHeight = innerHeight;
        CushionThickness = cushionThickness;
        RailThickness = railThickness;
        ballPoint = At(HalfWidth / 2, 0);
        // Lies 0.45 from the short cushion at -x: on the nine-foot table 0.45 - 1.27 = -0.82,
        // while ballPoint is at 1.27 / 2 = 0.635.
        startLine = At(HeadStringDistance - HalfWidth, 0);
        AddCushions();
        AddPockets();
    }

    public static StandardPoolTable TwelveFeet => twelveFeet.Value;
    public static StandardPoolTable TenFeet => tenFeet.Value;
    public static StandardPoolTable NineFeet => nineFeet.Value;
    public static StandardPoolTable EightFeet => eightFeet.Value;
    public static StandardPoolTable SevenFeet => sevenFeet.Value;
    public static StandardPoolTable Casual => casual.Value;

    double HalfWidth => InnerWidth / 2;
    double HalfHeight => InnerHeight / 2;

    // Where the cushions end: each jaw runs from a nose on the playing surface's edge to a heel inside the pocket.
    Vec3 SideNose => At(0.065, HalfHeight);
    /// <summary>
    /// Over the standard thickness of 0.051 the side jaw moves 0.0136654 in x, which is 15 degrees
    /// off the z axis; the corner jaws move 0.051 both ways, 45 degrees. The pocket builders hold
    /// fixed normals for these angles, so change offsets, thickness and normals together.
    /// </summary>
    Vec3 SideHeel => At(0.0513346, HalfHeight + CushionThickness);
    Vec3 LongNose => At(HalfWidth - 0.0808223, HalfHeight);
    Vec3 LongHeel => At(HalfWidth - 0.0298223, HalfHeight + CushionThickness);
    Vec3 ShortNose => At(HalfWidth, HalfHeight - 0.0808223);
    Vec3 ShortHeel => At(HalfWidth + CushionThickness, HalfHeight - 0.0298223);

    /// <summary>
    /// Lazy runs the constructor on first use, with one thread building while others wait, and then
    /// returns that same instance.
    /// </summary>
    static Lazy<StandardPoolTable> Shared(double width, double height) =>
        new(() => new StandardPoolTable(width, height, CushionThicknessStandard, RailThicknessStandard));

    static Vec3 At(double x, double z) => new(x, 0, z);

    static PolyLine Arc(Vec3 center, double radius, double startAngle, double endAngle)
    {
        var arc = new PolyLine();
        arc.AddArc(center, radius, startAngle, endAngle, ArcSegments);
        return arc;
    }

    /// <summary>
    /// The normal is passed in and points into the pocket's opening. For the point orders used here
    /// PolyLine.Normal gives the opposite direction, so it is no substitute.
    /// </summary>
    static Rail OpeningRail(Vec3 from, Vec3 to, Vec3 normal)
    {
        Rail rail = Rail.Create(OpeningRailId, [from, to]);
        rail.normal = normal;
        return rail;
    }

    void AddCushions()
    {
        var along = new PolyLine([SideHeel, SideNose, LongNose, LongHeel]);
        var across = new PolyLine([ShortHeel, ShortNose, ShortNose * PolyLine.FLIP_Z, ShortHeel * PolyLine.FLIP_Z]);
        // Flip changes a polyline in place, hence the clone before each one. It also reverses the
        // points of a mirrored cushion, which keeps its normals facing the table.
        PolyLine[] cushions =
            [along, across, along.Clone().FlipZ(), along.Clone().FlipXZ(), across.Clone().FlipX(), along.Clone().FlipX()];
        rails.AddRange(cushions.Select((cushion, index) => Rail.Create((byte)(index + 1), cushion)));
    }

    void AddPockets()
    {
        Pocket side = SidePocket();
        Pocket corner = CornerPocket();
        pockets.AddRange(
            side, corner, corner.Clone().FlipZ(), side.Clone().FlipZ(), corner.Clone().FlipXZ(), corner.Clone().FlipX());
        // The builders gave ids 1 and 2; now the position in the list decides, so the order above
        // is the numbering.
        for (int i = 0; i < pockets.Count; i++)
        {
            pockets[i].id = (byte)(i + 1);
        }
    }

    Pocket SidePocket()
    {
        const double Cos15 = 0.9659258262890684;
        const double Sin15 = 0.25881904510252035;
        const double OpeningAngle = 16.6109;
        double h = HalfHeight;
        // The jaw stops where the arc does: at -15 degrees the arc reaches x = 0.047256 * 0.9659 =
        // 0.0456458 and z = h + 0.06 + 0.0122308.
        var jaw = new PolyLine([SideHeel, At(0.0456458, h + 0.0722308)]);
        List<Rail> outline =
        [
            Rail.Create(1, jaw.Clone().FlipX()),
            Rail.Create(2, Arc(At(0, h + 0.06), radius: 0.047256, startAngle: -165, endAngle: -15)),
            Rail.Create(3, jaw),
        ];
        // At standard thickness the circle passes through both heels: 16.6109 degrees gives x =
        // 0.05133 and z = h + 0.0663141 - 0.0153141 = h + 0.051, which is SideHeel.
        Pocket pocket = Pocket.Create(1, outline, center: At(0, h + 0.0663141), radius: 0.0535702,
            startAngle: OpeningAngle, endAngle: 180 - OpeningAngle, bottomCenter: new Vec3(0, PocketFloor, h + 0.06));
        pocket.openningRailLeft = OpeningRail(SideNose, SideHeel, At(-Cos15, -Sin15));
        pocket.openningRailRight = OpeningRail(SideHeel * PolyLine.FLIP_X, SideNose * PolyLine.FLIP_X, At(Cos15, -Sin15));
        pocket.CalculatePointingAt();
        return pocket;
    }

    Pocket CornerPocket()
    {
        const double Cos45 = 0.7071067811865476;
        const double Sin45 = 0.7071067811865475;
        (double w, double h, double c) = (HalfWidth, HalfHeight, CushionThickness);
        List<Rail> outline =
        [
            Rail.Create(1, [At(w + 0.0404112, h - 0.0404112), At(w + 0.0659112, h - 0.0149112)]),
            Rail.Create(2, Arc(At(w + c / 2, h + c / 2), radius: 0.05715, startAngle: -135, endAngle: 45)),
            Rail.Create(3, [At(w - 0.0149112, h + 0.0659112), At(w - 0.0404112, h + 0.0404112)]),
        ];
        // The angles mark where this circle meets the outer ends of the straight pieces: 96.6076
        // degrees falls on (w + 0.0404112, h - 0.0404112), the first point of rail 1, when c is
        // 0.051.
        Pocket pocket = Pocket.Create(2, outline, center: At(w + c, h + c), radius: 0.0920224,
            startAngle: 96.6076, endAngle: 173.3924, bottomCenter: new Vec3(w + 0.0255, PocketFloor, h + 0.0255));
        pocket.openningRailLeft = OpeningRail(ShortNose, ShortHeel, At(-Sin45, Cos45));
        pocket.openningRailRight = OpeningRail(LongHeel, LongNose, At(Cos45, -Sin45));
        pocket.CalculatePointingAt();
        return pocket;
    }
}
