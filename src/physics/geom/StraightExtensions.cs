namespace PoolPhys.Geom;

/// <summary>What every line, ray and segment can say of its direction.</summary>
public static class StraightExtensions
{
    extension<T>(T straight) where T : struct, IStraight
    {
        public bool IsHorizontal => straight.K == 0;

        public bool IsVertical => double.IsInfinity(straight.K);

        /// <summary>False where there is no direction, as in a default value or a segment of no length.</summary>
        public bool IsValid => straight.D != Vec2.zero;
    }
}
