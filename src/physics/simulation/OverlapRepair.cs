using System.Runtime.InteropServices;

namespace PoolPhys;

/// <summary>Nudges touching balls apart, so that their next contact lies a little way in the future.</summary>
static class OverlapRepair
{
    const int MaxPasses = 100;
    const double Nudge = 2 * (double)Constants.Epsilon;

    // All the passes together cannot close a gap of this many metres, so pairs further apart are looked at only once.
    const double NearGap = 5e-4;

    [ThreadStatic]
    static List<(int First, int Second)>? threadPairs;

    public static void Run(List<Ball> balls)
    {
        List<(int First, int Second)> pairs = threadPairs ??= [];
        FindNearPairs(CollectionsMarshal.AsSpan(balls), pairs);
        bool moved = true;
        for (int pass = 0; moved && pass < MaxPasses; pass++)
        {
            moved = false;
            foreach ((int first, int second) in pairs)
            {
                if (Phys.IsOverlapping(balls[first], balls[second]))
                {
                    Phys.PushApart(balls[first], balls[second], Nudge);
                    moved = true;
                }
            }
        }
    }

    /// <summary>Lists each near pair both ways round, in the order of the balls.</summary>
    static void FindNearPairs(ReadOnlySpan<Ball> balls, List<(int First, int Second)> pairs)
    {
        pairs.Clear();
        for (int i = 0; i < balls.Length; i++)
        {
            Ball ball = balls[i];
            if (ball.IsPocketed)
            {
                continue;
            }
            (double x, double z, double reach) = (ball.position.x, ball.position.z, ball.radius + NearGap);
            for (int j = i + 1; j < balls.Length; j++)
            {
                Ball other = balls[j];
                (double dx, double dz, double near) = (other.position.x - x, other.position.z - z, reach + other.radius);
                if (dx * dx + dz * dz <= near * near && !other.IsPocketed)
                {
                    pairs.Add((i, j));
                    pairs.Add((j, i));
                }
            }
        }
        pairs.Sort();
    }
}
