namespace PoolGame.D2;

/// <summary>The tutorial's hold on the aim: it may come nearer to a target, and stops on it.</summary>
static class AimGate
{
    /// <summary>The direction that a move from <paramref name="current"/> ends at. A target of 0 lets everything pass.</summary>
    public static float Pass(float current, float wanted, float target, out bool isReached)
    {
        isReached = target != 0 && (current - target) * (wanted - target) <= 0;
        if (isReached)
        {
            return target;
        }

        return target == 0 || Math.Abs(wanted - target) < Math.Abs(current - target) ? wanted : current;
    }
}
