using System.Numerics;

namespace PoolPhys;

/// <summary>One ball: who it is, what it weighs and how it moves.</summary>
public sealed class Ball : PooledObject<Ball>
{
    // The states below are whole values...
    public const uint STATE_NOT_IN_PLAY = 0;
    public const uint STATE_STATIONARY = 1;
    public const uint STATE_POCKETED = 2;
    public const uint STATE_IN_POCKET = 32;

    // ...and these are bits: sliding or rolling, with or without spin about the vertical axis.
    public const uint STATE_SPINNING = 4;
    public const uint STATE_SLIDING = 8;
    public const uint STATE_ROLLING = 16;

    const uint TravelBits = STATE_STATIONARY | STATE_SLIDING | STATE_ROLLING;

    public static int nextId = 1;

    /// <summary>Unique to each created ball and shared by all its copies.</summary>
    public int id;
    public BallType type;

    /// <summary>0 is the cue ball, 1 to 15 the numbered balls, 16 a plain target ball.</summary>
    public int code = -1;
    public double radius;
    public double mass;
    public double inertia;
    public uint state;

    /// <summary>Metres; y is up, so a ball on the table has y == radius.</summary>
    public Vec3 position;
    public Vec3 velocity;
    public Vec3 angularVelocity;

    /// <summary>How the ball is drawn; no physics reads it.</summary>
    public Quaternion rotation = Quaternion.Identity;

    public bool IsInPlay => state != STATE_NOT_IN_PLAY;

    /// <summary>False for a ball that spins in place, as one may at the end of a shot: ask <see cref="IsMoving"/>.</summary>
    public bool IsStationary => state == STATE_STATIONARY;
    public bool IsPocketed => state is STATE_POCKETED or STATE_IN_POCKET;
    public bool IsInPocket => state == STATE_IN_POCKET;
    public bool IsSliding => (state & STATE_SLIDING) != 0;
    public bool IsSpinning => (state & STATE_SPINNING) != 0;
    public bool IsRolling => (state & STATE_ROLLING) != 0;
    public bool IsMoving => (state & (STATE_SLIDING | STATE_ROLLING)) != 0;

    public string StateString => state switch
    {
        STATE_NOT_IN_PLAY => "NotInPlay",
        STATE_STATIONARY => "Stationary",
        STATE_POCKETED => "Pocketed",
        STATE_IN_POCKET => "InPocket",
        _ when IsSliding => IsSpinning ? "SlidingSpinning" : "Sliding",
        _ when IsRolling => IsSpinning ? "RollingSpinning" : "Rolling",
        _ => IsSpinning ? "Spinning" : "Unknown",
    };

    public static Ball Create(int code, BallType type, double x, double z) =>
        Create(code, type, new Vec3(x, Util.GetBallRadiusByType(type), z));

    public static Ball Create(int code, BallType type, Vec3 position)
    {
        Ball ball = Get();
        ball.id = Interlocked.Increment(ref nextId) - 1;
        ball.type = type;
        ball.code = code;
        ball.TakeMeasuresOfType();
        ball.position = position;
        ball.rotation = Quaternion.Identity;
        ball.Stop();
        return ball;
    }

    public Ball Clone()
    {
        Ball clone = Get();
        clone.Copy(this);
        return clone;
    }

    public void Copy(Ball ball)
    {
        id = ball.id;
        type = ball.type;
        code = ball.code;
        radius = ball.radius;
        mass = ball.mass;
        inertia = ball.inertia;
        state = ball.state;
        position = ball.position;
        velocity = ball.velocity;
        angularVelocity = ball.angularVelocity;
        rotation = ball.rotation;
    }

    public override void Free() => Free(this);

    public void MarkNotInPlay() => state = STATE_NOT_IN_PLAY;
    public void MarkStationary() => state = STATE_STATIONARY;
    public void MarkPocketed() => state = STATE_POCKETED;
    public void MarkInPocket() => state = STATE_IN_POCKET;
    public void MarkSliding() => state = (state & ~TravelBits) | STATE_SLIDING;
    public void MarkRolling() => state = (state & ~TravelBits) | STATE_ROLLING;

    public void MarkSpinning(bool isSpinning) =>
        state = isSpinning ? (state & ~STATE_STATIONARY) | STATE_SPINNING : state & ~STATE_SPINNING;

    /// <summary>Leaves the ball on the table where it is, without velocity or spin.</summary>
    public void Stop()
    {
        velocity = Vec3.zero;
        angularVelocity = Vec3.zero;
        MarkStationary();
    }

    /// <summary>Derives the state of a ball on the table from its velocity and spin, dropping negligible components.</summary>
    public void UpdateState()
    {
        if (!IsInPlay || IsPocketed)
        {
            return;
        }
        bool slips = Util.CheckEpsilonVec3(Phys.VelocityToTable(this)).Magnitude > 0;
        velocity = Util.CheckEpsilonVec3(velocity);
        angularVelocity = Util.CheckEpsilonVec3(angularVelocity);

        MarkStationary();
        if (slips)
        {
            MarkSliding();
        }
        else if (velocity.Magnitude > 0)
        {
            MarkRolling();
        }
        MarkSpinning(angularVelocity.y != 0);
    }

    /// <summary>Turns the drawn ball about the vector's direction by its length, in radians.</summary>
    public void RotateAngleAxis(Vec3 angleAxis)
    {
        double angle = angleAxis.Magnitude;
        if (!(angle > 0))
        {
            return;
        }
        float degrees = (float)(angle / Math.PI * 180);
        (float sin, float cos) = MathF.SinCos(degrees * Constants.D2R / 2);
        var q = new Quaternion((angleAxis / angle).ToVector3() * sin, cos);
        Quaternion r = rotation;

        // Spelled out, because the library's product rounds differently from one processor to the next.
        rotation = new Quaternion(
            q.W * r.X + q.X * r.W + q.Y * r.Z - q.Z * r.Y,
            q.W * r.Y + q.Y * r.W + q.Z * r.X - q.X * r.Z,
            q.W * r.Z + q.Z * r.W + q.X * r.Y - q.Y * r.X,
            q.W * r.W - q.X * r.X - q.Y * r.Y - q.Z * r.Z);
    }

    /// <summary>The distance between the two centres in the table plane.</summary>
    public double Distance(Ball ball) => (ball.position - position).XZ.Magnitude;

    public bool IsOverlapping(Ball ball, double epsilon)
    {
        Vec3 offset = ball.position - position;
        double contact = radius + ball.radius;
        return contact * contact - offset.x * offset.x - offset.z * offset.z > epsilon;
    }

    /// <summary>Moves this ball by epsilon towards the other: a negative epsilon moves it away.</summary>
    public void MoveAwayFrom(Ball ball, double epsilon) => position += (ball.position - position).Normalized * epsilon;

    public void WriteToBytes()
    {
        ByteWriter.Write((byte)type);
        ByteWriter.Write((byte)code);
        ByteWriter.Write(state);
        ByteWriter.Write(position);
        ByteWriter.Write(velocity);
        ByteWriter.Write(angularVelocity);
        ByteWriter.Write(rotation);
    }

    public void FromBytes(byte[] bytes, ref int index)
    {
        type = (BallType)ByteReader.ReadByte(bytes, ref index);
        code = ByteReader.ReadByte(bytes, ref index);
        state = ByteReader.ReadUInt(bytes, ref index);
        position = ByteReader.ReadVec3(bytes, ref index);
        velocity = ByteReader.ReadVec3(bytes, ref index);
        angularVelocity = ByteReader.ReadVec3(bytes, ref index);
        rotation = ByteReader.ReadQuaternion(bytes, ref index);
    }

    public override string ToString() => $"Ball <{code}, {id}> {StateString}: r={position} v={velocity} w={angularVelocity}";

    internal void TakeMeasuresOfType()
    {
        radius = Util.GetBallRadiusByType(type);
        mass = Util.GetBallMassByType(type);
        inertia = Util.GetBallInertiaByType(type);
    }

    internal void FixMotionPrecision()
    {
        velocity.FixPrecision();
        angularVelocity.FixPrecision();
    }
}
