/*
 * Turns the physics' table shapes into coloured line blocks under the given container. Rails and
 * pockets break down into polylines and arcs, arcs into polylines, and those into single calls of
 * DrawLine. The current lineColor, lineWidth and ptm are shared state, read when a line is made,
 * so they must be set before drawing.
 */
using PoolPhys;

namespace PoolGame.D2;

/// <summary>Outlines the physics' cushions and pockets, so that a developer can hold the art against them.</summary>
public sealed class TableDebugDraw(Node container)
{
    const int ArcSegments = 8;
    const double NormalLength = 0.02;

    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    static readonly Color Magenta = new(1, 0, 1), Cyan = new(0, 1, 1);

    public Color lineColor = Red;
    public int lineWidth = 5;
    public double ptm = 0.001;

    public void DrawTableData(TableData data, double ptm)
    {
        this.ptm = ptm;
        lineColor = Green;
        // Rails come first because DrawPocket changes lineColor and leaves it cyan.
        data.rails.ForEach(DrawRail);
        data.pockets.ForEach(DrawPocket);
    }

    public void DrawRail(Rail rail)
    {
        if (rail.type == RailType.Circle)
        {
            DrawCircle(rail.circle.center, rail.circle.radius);
        }
        else if (rail.type == RailType.PolyLine)
        {
            DrawPolyLine(rail.polyLine);
        }
    }

    public void DrawPocket(Pocket pocket)
    {
        // A pocket may lack either opening rail; OfType drops the nulls. Those present need a
        // polyline of at least two points, whose midpoint carries the normal below.
        List<Rail> openings = [.. new[] { pocket.openningRailLeft, pocket.openningRailRight }.OfType<Rail>()];
        lineColor = Red;
        DrawArc(pocket.center, pocket.radius, pocket.startAngle, pocket.endAngle);
        lineColor = Blue;
        pocket.rails.ForEach(DrawRail);
        lineColor = Magenta;
        openings.ForEach(DrawRail);
        lineColor = Cyan;
        foreach (var opening in openings)
        {
            var middle = (opening.polyLine.points[0] + opening.polyLine.points[1]) / 2;
            DrawLine(middle, middle + opening.normal * NormalLength);
        }
    }

    public void DrawPolyLine(PolyLine line)
    {
        // Joins neighbouring points, so fewer than two draw nothing.
        for (int i = 1; i < line.points.Count; i++)
        {
            DrawLine(line.points[i - 1], line.points[i]);
        }
    }

    public void DrawCircle(Vec3 center, double r) => DrawArc(center, r, 0, 360);

    public void DrawArc(Vec3 center, double r, double startAngle, double endAngle)
    {
        // A radius of about zero has no arc to show and is skipped. Angles are in degrees, as the
        // full circle from 0 to 360 shows.
        if (!PoolPhys.Util.Feq(r, 0))
        {
            var arc = new PolyLine();
            arc.AddArc(center, r, startAngle, endAngle, ArcSegments);
            DrawPolyLine(arc);
        }
    }

    public void DrawLine(Vec3 a, Vec3 b)
    {
        var (from, to) = (Units(a), Units(b));
        Ui.Block("Line", lineColor)
            .Sized(Vector2.Distance(from, to), lineWidth).At((from + to) / 2).Rotated((to - from).Heading())
            .SetParent(container);
    }

    /// <summary>
    /// Seen from above: x and z become the page's axes and height is dropped. At a ptm of 0.001,
    /// 0.02 m is 20 units.
    /// </summary>
    Vector2 Units(Vec3 metres) => new((float)(metres.x / ptm), (float)(metres.z / ptm));
}
