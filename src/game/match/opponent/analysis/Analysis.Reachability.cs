/*
 * Works out in two passes which balls the cue ball can hit first, and from where. ReachAlone
 * treats each ball as if alone, giving its contact arc and the matching cue directions;
 * DirectionsNotHidden then subtracts the directions of nearer balls, and NarrowContacts turns what
 * is left back into contact positions. The first pass must be complete before the second starts,
 * because any ball may hide any other.
 */
using PoolPhys;

namespace PoolGame.Bot;

using PoolPhys.Geom;

public sealed partial class Analysis
{
    // The edge directions only graze the contact circle; a slightly larger one gives them a point to meet.
    const double GrazeMargin = 0.001;

    /// <summary>One entry for each ball, in order; the cue ball's own is never reachable.</summary>
    public List<BallReachability> GetTargetBallReachability(Ball cueBall, List<Ball> balls)
    {
        var unhindered = balls.ConvertAll(ball => ReachAlone(cueBall, ball));
        var result = new List<BallReachability>(balls.Count);
        for (int i = 0; i < balls.Count; i++)
        {
            // The entry is a copy of a struct, so narrowing it leaves the unhindered cones intact
            // for the balls still to come.
            var entry = unhindered[i];
            entry.cueRad = DirectionsNotHidden(cueBall.position.XZ, i, balls, unhindered);
            entry.reachable = !entry.cueRad.IsEmpty;
            if (entry.reachable)
            {
                NarrowContacts(ref entry, cueBall, balls[i]);
            }
            else
            {
                entry.rad = RadianRange.zero;
            }
            result.Add(entry);
        }
        return result;
    }

    /// <summary>How a ball could be hit if it were the only one on the table.</summary>
    BallReachability ReachAlone(Ball cueBall, Ball ball)
    {
        var cue = cueBall.position.XZ;
        var contact = Obstacle(cue, ball, cueBall.radius + ball.radius);
        // The cue ball gets empty ranges, so it is never a target and, as an obstacle, removes
        // nothing.
        if (ball.code == BallCode.Cue || Geom.TangentPoints(cue, contact) is not [var first, var second])
        {
            return new BallReachability(ball.id);
        }

        // The arc must face the cue ball. For a ball two contact radii due east, the tangent
        // points lie at 120 and 240 degrees from its centre, and the arc between them passes
        // through 180.
        var front = (contact.c - cue).Cross(first - cue) > 0 ? ArcOf(contact, first, second) : ArcOf(contact, second, first);
        var rad = WithinCushions(front, contact, cueBall.radius);
        Vec2 PathTo(double angle) => contact.c + contact.r * Vec2.FromRad(angle) - cue;
        // Contact angles and cue directions run in opposite senses: in that example 120 degrees is
        // reached at +30 and 240 at -30, and Between puts them in order as -30 to 30.
        return new BallReachability(ball.id, rad) { cueRad = Between(PathTo(rad.a), PathTo(rad.b)) };
    }

    /// <summary>Removes the contact positions that would put the cue ball inside a cushion.</summary>
    RadianRange WithinCushions(RadianRange contacts, Circle contact, double cueRadius)
    {
        double maxX = tableData.InnerWidth / 2 - cueRadius;
        double maxZ = tableData.InnerHeight / 2 - cueRadius;
        ReadOnlySpan<(Vec2 Outward, double Limit)> cushions =
            [(Vec2.up, maxZ), (Vec2.down, maxZ), (Vec2.right, maxX), (Vec2.left, maxX)];
        foreach (var (outward, limit) in cushions)
        {
            var edge = new Line(outward * limit, new Vec2(-outward.y, outward.x));
            if (contact.c.Dot(outward) > limit - contact.r && Geom.Intersect(edge, contact) is [var first, var second])
            {
                // The edge runs counter-clockwise about the table, so sorting the two points along
                // it selects the arc beyond the cushion. If the upper limit lies half a contact
                // radius above the ball, 30 to 150 degrees is removed.
                contacts -= edge.D.Dot(second - first) > 0 ? ArcOf(contact, first, second) : ArcOf(contact, second, first);
            }
        }
        return contacts;
    }

    static RadianRange DirectionsNotHidden(Vec2 cue, int index, List<Ball> balls, List<BallReachability> unhindered)
    {
        var directions = unhindered[index].cueRad;
        var toTarget = balls[index].position.XZ - cue;
        for (int other = 0; other < balls.Count && !directions.IsEmpty; other++)
        {
            var toOther = balls[other].position.XZ - cue;
            // Balls behind the cue ball or farther than the target cannot hide it; at equal
            // distance they count as hiding. A target cone of -10 to 10 degrees loses 5 to 10 to a
            // nearer cone of 5 to 20.
            if (other != index && toTarget.Dot(toOther) >= 0 && toTarget.Magnitude >= toOther.Magnitude)
            {
                directions -= unhindered[other].cueRad;
            }
        }
        return directions;
    }

    /// <summary>Limits the contact positions to those that the remaining directions arrive at.</summary>
    static void NarrowContacts(ref BallReachability entry, Ball cueBall, Ball ball)
    {
        var cue = cueBall.position.XZ;
        var contact = new Circle(ball.position.XZ, cueBall.radius + ball.radius + GrazeMargin);
        var hitsA = Geom.Intersect(new Line(cue, Vec2.FromRad(entry.cueRad.a)), contact);
        var hitsB = Geom.Intersect(new Line(cue, Vec2.FromRad(entry.cueRad.b)), contact);
        // If either direction misses the circle, the arc from ReachAlone stands.
        if (hitsA.Length == 0 || hitsB.Length == 0)
        {
            return;
        }
        var a = GetClosestPoint(hitsA, cue);
        var b = GetClosestPoint(hitsB, cue);
        entry.rad = Between(a - contact.c, b - contact.c);
        entry.tangents = [new LineSegment(cue, a), new LineSegment(cue, b)];
    }

    /// <summary>
    /// Runs counter-clockwise, so the order of the points chooses the arc: swapping them gives the
    /// rest of the circle.
    /// </summary>
    static RadianRange ArcOf(Circle circle, Vec2 start, Vec2 end) => new((start - circle.c).Radian, (end - circle.c).Radian);
}
