/*
 * Flattens a table's rails and pocket openings into segments once, at construction; a default
 * value skips that and leaves both arrays null.
 */
using PoolGame;

namespace PoolPhys.Geom;

/// <summary>A table's cushions and pocket mouths as plane segments.</summary>
public struct TableaGeom(TableData td)
{
    public LineSegment[][] rails = [.. td.rails.Select(Segments)];
    public PocketGeom[] pockets = [.. td.pockets.Select(Mouth)];

    /// <summary>
    /// Joins neighbours only: four points give three segments, fewer than two give none.
    /// </summary>
    static LineSegment[] Segments(Rail rail) =>
        [.. rail.polyLine.points.Zip(rail.polyLine.points.Skip(1), (from, to) => new LineSegment(from.XZ, to.XZ))];

    /// <summary>
    /// Needs at least one rail; with just one, both segments use it.
    /// </summary>
    static PocketGeom Mouth(Pocket pocket) => new()
    {
        ll = new LineSegment(pocket.openningRailLeft!.PointAt(0), pocket.rails[0].PointAt(1)),
        lr = new LineSegment(pocket.rails[^1].PointAt(0), pocket.openningRailRight!.PointAt(1)),
    };
}
