/*
 * Parses one table row into a layout in metres. The column constants say where each value lies,
 * ReadPoint converts a pair of pixel cells into a position on the table, and ReadBalls collects
 * the cue ball and then the others up to the end of the row. Copy lets the table hand out a layout
 * without exposing its own collections.
 */
using PoolPhys;

namespace PoolGame;

/// <summary>A row of LevelConf.csv or LuckyShotConf.csv: where the balls and the target lie, turned into metres.</summary>
public struct LevelConfData
{
    public const int IDX_TABLE_ID = 1;
    /// <summary>
    /// ReadPoint is given only an X column and takes the cell after it as Y, so each Y column that
    /// it reads must directly follow its X.
    /// </summary>
    public const int IDX_CUE_X = 3;
    public const int IDX_CUE_Y = 4;
    public const int IDX_LUCKY_SHOT_TARGET_X = 5;
    public const int IDX_LUCKY_SHOT_TARGET_Y = 6;
    public const int IDX_LUCKY_SHOT_TARGET_RADIUS_WHITE = 7;
    public const int IDX_LUCKY_SHOT_TARGET_RADIUS_BLUE = 8;
    public const int IDX_LUCKY_SHOT_TARGET_RADIUS_RED = 9;
    public const int IDX_LUCKY_SHOT_TARGET_RADIUS_YELLOW = 10;
    public const int IDX_AIMING_X = 11;
    public const int IDX_AIMING_Y = 12;
    public const int IDX_BLOCK_POCKETS = 13;
    /// <summary>
    /// From here on the row repeats groups of three cells: ball code, X, Y. The first ball takes
    /// columns 14 to 16, the second 17 to 19.
    /// </summary>
    public const int IDX_BALL_POSITIONS_START = 14;
    public const double PTM = Constants.PTM_CASUAL;

    private const int CellsPerBall = 3;

    public int level;
    public int tableId;
    public float phi;
    public bool blockPockets;
    public Vec3 luckyShotTargetPos;

    /// <summary>The white, blue, red and yellow rings.</summary>
    public double[] luckyShotTargetRadius;

    /// <summary>The cue ball comes first.</summary>
    public List<BallData> balls;

    public static LevelConfData FromString(string line)
    {
        var row = new LevelRow(line);
        return new LevelConfData
        {
            level = row.Int(0),
            tableId = row.Int(IDX_TABLE_ID),
            blockPockets = row.Flag(IDX_BLOCK_POCKETS),
            luckyShotTargetPos = ReadPoint(row, IDX_LUCKY_SHOT_TARGET_X),
            luckyShotTargetRadius =
            [
                row.Float(IDX_LUCKY_SHOT_TARGET_RADIUS_WHITE) * PTM,
                row.Float(IDX_LUCKY_SHOT_TARGET_RADIUS_BLUE) * PTM,
                row.Float(IDX_LUCKY_SHOT_TARGET_RADIUS_RED) * PTM,
                row.Float(IDX_LUCKY_SHOT_TARGET_RADIUS_YELLOW) * PTM,
            ],
            balls = ReadBalls(row),
        };
    }

    /// <summary>A copy that shares no list with this layout.</summary>
    internal readonly LevelConfData Copy() =>
        this with { luckyShotTargetRadius = [.. luckyShotTargetRadius], balls = [.. balls] };

    private static List<BallData> ReadBalls(LevelRow row)
    {
        // ReadPoint swaps the axes: cells 100 and 200 give z = 100 * PTM and x = 200 * PTM, with y
        // at one ball radius.
        List<BallData> balls = [new BallData(BallCode.Cue, ReadPoint(row, IDX_CUE_X))];
        // The first empty or missing code cell ends the list, so balls after a gap are not read. A
        // code without both coordinates throws a FormatException.
        for (int column = IDX_BALL_POSITIONS_START; row.HasValue(column); column += CellsPerBall)
        {
            // Without checked, a code of 256 would wrap to 0 and pass as another ball; now it
            // throws an OverflowException.
            balls.Add(new BallData(checked((byte)row.Int(column)), ReadPoint(row, column + 1)));
        }

        return balls;
    }

    /// <summary>Two cells in page pixels: across the table first, then along it.</summary>
    private static Vec3 ReadPoint(LevelRow row, int column) =>
        new(row.Double(column + 1) * PTM, Constants.RadiusAmerican, row.Double(column) * PTM);
}
