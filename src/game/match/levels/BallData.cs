using PoolPhys;

namespace PoolGame;

/// <summary>One ball of a layout; the position is in metres.</summary>
public record struct BallData(byte code, Vec3 position);
