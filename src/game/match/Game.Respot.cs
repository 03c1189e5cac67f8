using PoolPhys;

namespace PoolGame;

// Putting a dropped ball back on the table's long centre line.
public sealed partial class Game
{
    /// <summary>Metres added to a blocker's radius, so that a respotted ball lies just clear of it.</summary>
    private const double RespotClearance = 1e-7f;

    /// <summary>Puts the cue ball on the centre spot, or on the break spot while the break is still to be played.</summary>
    public void ResetCueBall()
    {
        if (gameType is not (GAME_TYPE_CASUAL or GAME_TYPE_SNOOKER or GAME_TYPE_LUCKY_SHOT))
        {
            Respot(CueBall, usualX: 0);
        }
    }

    /// <summary>Brings back a black that dropped on the break. One that is on the table stays where it is.</summary>
    public void ResetBlackBall()
    {
        if (tableState.GetBallByCode(BallCode.Black) is { IsPocketed: true } black)
        {
            Respot(black, usualX: StandardPoolTable.Casual.InnerWidth / 4);
        }
    }

    /// <summary>
    /// When the spot is taken, the ball goes to the end of a free stretch that is nearest the table's centre; a cue ball that
    /// is to break goes to the one nearest the break spot that is behind the line.
    /// </summary>
    private void Respot(Ball ball, double usualX)
    {
        ball.Stop();
        ball.position = new Vec3(gamePhase == GamePhase.OpenStrikeEight ? BreakSpotX : usualX, ball.position.y, 0);

        List<Ball> others = tableState.balls.FindAll(other => other != ball && !other.IsPocketed);
        if (others.Exists(other => Phys.IsOverlapping(ball, other)) && FreeStretchEnds(ball, others) is { Count: > 0 } ends)
        {
            bool isToBreak = gamePhase == GamePhase.OpenStrikeEight && ball.code == BallCode.Cue;
            double line = StandardPoolTable.Casual.startLine.x;
            ball.position.x = isToBreak ? ends.MinBy(x => (x > line, Math.Abs(x - BreakSpotX))) : ends.MinBy(Math.Abs);
        }
    }

    /// <summary>The start and end, from left to right, of each stretch of the centre line where the ball fits.</summary>
    private static List<double> FreeStretchEnds(Ball ball, List<Ball> others)
    {
        double limit = StandardPoolTable.Casual.InnerWidth / 2 - ball.radius - Constants.Epsilon;
        var blocked = others
            .Where(other => PoolPhys.Util.Fleq(Math.Abs(other.position.z), 2 * other.radius))
            .Select(BlockedStretch)
            .OrderBy(stretch => stretch.From)
            .Append((From: limit, To: limit));

        List<double> ends = [];
        double freeFrom = -limit;
        foreach ((double from, double to) in blocked)
        {
            if (freeFrom < from)
            {
                ends.Add(freeFrom);
                ends.Add(from);
            }

            freeFrom = Math.Max(freeFrom, to);
        }

        return ends;
    }

    private static (double From, double To) BlockedStretch(Ball blocker)
    {
        double reach = 2 * (blocker.radius + RespotClearance);
        double half = Math.Sqrt(reach * reach - blocker.position.z * blocker.position.z);
        return (blocker.position.x - half, blocker.position.x + half);
    }
}
