using PoolPhys;

namespace PoolGame.D2;

/// <summary>Between the physics' metres and page units, both measured from the middle of the cloth.</summary>
public static class TableSpace
{
    public static float BallDiameter => Constants.RadiusAmerican / Global.PTM * 2;

    /// <summary>The physics' z runs up the page.</summary>
    public static Vector2 ToUnits(this Vec3 metres) => new Vector2((float)metres.x, (float)metres.z) / Global.PTM;

    /// <summary>Degrees anticlockwise from +x, between -180 and 180.</summary>
    public static float Heading(this Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * MathEx.RadiansToDegrees;

    /// <summary>Puts a node on the cue ball, with its +x along the aim.</summary>
    public static void FollowAim(this Node node)
    {
        if (Global.cueBall is { } cueBall)
        {
            node.WorldPosition = cueBall.WorldPosition;
            node.Rotation = Global.phi;
        }
    }
}
