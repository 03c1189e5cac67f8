/*
 * Carries one event of a shot from prediction to record. Shot builds it through a Create method,
 * queues it among its future events and picks the earliest with IsBefore. Handle then changes the
 * live balls and clones them on either side of that change, and Replay later copies the clones
 * made afterwards into its own table. IsRelatedTo tells Shot which queued predictions the handled
 * event has made stale. The byte methods keep what identifies the event and its contact geometry,
 * but neither the clones, the impact velocity nor the stroke.
 */
namespace PoolPhys;

/// <summary>
/// One moment of a shot: first a prediction, then, once handled, a record. <see cref="ball1"/> and <see cref="ball2"/> are
/// the live balls and tell who took part; what they were doing at the time is in the copies before and after.
/// </summary>
public sealed class SimulationEvent : PooledObject<SimulationEvent>
{
    /// <summary>
    /// Written in place of a ball code, rail id or pocket id when there is none, so a real one of
    /// 255 would read back as null.
    /// </summary>
    const byte Absent = 255;

    public EventType type;

    /// <summary>Seconds since the strike.</summary>
    public double time;
    /// <summary>
    /// Needed by a cue strike only; FromBytes doesn't restore it.
    /// </summary>
    public ShotParams? shotParams;

    /// <summary>Set in every event of a simulated shot; in a collision of two balls, one that was moving.</summary>
    public Ball ball1 = null!;
    public Ball? ball2;
    public Ball? ball1Before;
    public Ball? ball2Before;
    public Ball? ball1After;
    public Ball? ball2After;
    public Rail? rail;
    public Pocket? pocket;
    /// <summary>
    /// Known from the prediction for a straight cushion, but worked out in HandleRailCollision when
    /// the ball meets a point.
    /// </summary>
    public Vec3 normal;

    /// <summary>The point of the rail that the ball meets, if <see cref="collideWithPoint"/> is set.</summary>
    public Vec3 circleCenter;

    /// <summary>The velocity of the impact: relative to the other ball, or along the cushion's normal.</summary>
    public Vec3 v;
    public bool collideWithPoint;

    /// <summary>
    /// The default arm also names values outside the enum, which FromBytes can produce because it
    /// casts a raw byte.
    /// </summary>
    public string TypeString => type switch
    {
        EventType.NO_EVENT => "No Event",
        EventType.STATE_CHANGE => "State Change",
        EventType.BALL_COLLISION => "Ball Collision",
        EventType.RAIL_COLLISION => "Rail Collision",
        EventType.POCKETED => "Pocketed",
        EventType.CUE_STRIKE => "Cue Strike",
        EventType.MISCUE => "Miss Cue",
        _ => "Unknown Event",
    };

    string BallCodes => ball2 is null ? $"{ball1?.code}" : $"{ball1?.code}, {ball2.code}";

    public static SimulationEvent Create(
        EventType type, double time, Ball ball1,
        Ball? ball2 = null, Rail? rail = null, Pocket? pocket = null, ShotParams? shotParams = null)
    {
        SimulationEvent created = Get();
        created.type = type;
        created.time = time;
        created.ball1 = ball1;
        created.ball2 = ball2;
        created.rail = rail;
        created.pocket = pocket;
        created.shotParams = shotParams;
        return created;
    }

    public static SimulationEvent CreateCueStrikeEvent(Ball ball, ShotParams shotParams) =>
        Create(EventType.CUE_STRIKE, 0, ball, shotParams: shotParams);

    public static SimulationEvent CreateStateChangeEvent(double time, Ball ball) => Create(EventType.STATE_CHANGE, time, ball);

    public static SimulationEvent CreateBallCollisionEvent(double time, Ball ball1, Ball ball2) =>
        Create(EventType.BALL_COLLISION, time, ball1, ball2);

    /// <summary>
    /// The vector has two meanings: the rail point that is met if collideWithPoint is set,
    /// otherwise the cushion's normal.
    /// </summary>
    public static SimulationEvent CreateRailCollisionEvent(double time, Ball ball, Rail rail, Vec3 vector, bool collideWithPoint)
    {
        SimulationEvent created = Create(EventType.RAIL_COLLISION, time, ball, rail: rail);
        created.collideWithPoint = collideWithPoint;
        if (collideWithPoint)
        {
            created.circleCenter = vector;
        }
        else
        {
            created.normal = vector;
        }
        return created;
    }

    public static SimulationEvent CreatePocketedEvent(double time, Ball ball, Pocket pocket) =>
        Create(EventType.POCKETED, time, ball, pocket: pocket);

    public static double Compare(SimulationEvent a, SimulationEvent b) => a.time - b.time;

    /// <summary>
    /// The live balls are only let go, not freed, because the table state owns them.
    /// </summary>
    public override void Free()
    {
        type = EventType.NO_EVENT;
        time = -1;
        ball1 = null!;
        (ball2, rail, pocket, shotParams) = (null, null, null, null);
        Free(this);
    }

    /// <summary>
    /// Strict, so that at equal times the insertion sort in Shot stops and the older prediction
    /// stays ahead.
    /// </summary>
    public bool IsBefore(SimulationEvent other) => time < other.time;

    /// <summary>
    /// After A hits B, a queued collision of A with C is dropped too, since A's path has changed;
    /// Shot then predicts afresh for A and B.
    /// </summary>
    public bool IsRelatedTo(SimulationEvent other) => other.InvolvesBall(ball1) || other.InvolvesBall(ball2);

    /// <summary>
    /// The pattern rejects null first; otherwise a missing second ball would match every event that
    /// has only one.
    /// </summary>
    public bool InvolvesBall(Ball? ball) => ball is { code: >= 0 } && (ball == ball1 || ball == ball2);

    /// <summary>Applies the event to its balls, keeping copies of them from before and after.</summary>
    public void Handle(TableState state)
    {
        (ball1Before, ball2Before) = (ball1.Clone(), ball2?.Clone());
        // Types without a case leave the balls as they are, yet still get both sets of copies.
        switch (type)
        {
            case EventType.STATE_CHANGE:
                HandleStateChange(state);
                break;
            case EventType.BALL_COLLISION:
                HandleBallCollision(state);
                break;
            case EventType.RAIL_COLLISION:
                HandleRailCollision(state);
                break;
            case EventType.POCKETED:
                HandlePocketed(state);
                break;
            case EventType.CUE_STRIKE:
                HandleCueStrike(state);
                break;
        }
        (ball1After, ball2After) = (ball1.Clone(), ball2?.Clone());
    }

    /// <summary>
    /// Strikes the state's cue ball rather than ball1; they are the same ball when Shot set up the
    /// event.
    /// </summary>
    public void HandleCueStrike(TableState state) =>
        Phys.ApplyCueStrike(shotParams ?? throw new InvalidOperationException("The event has no stroke."), state.CueBall);

    /// <summary>
    /// Shot has already advanced the balls to this event's time, so only the state is left to
    /// update.
    /// </summary>
    public void HandleStateChange(TableState state) => ball1.UpdateState();

    public void HandlePocketed(TableState state) => ball1.MarkInPocket();

    public void HandleBallCollision(TableState state)
    {
        if (!ball1.IsMoving || ball2 is null)
        {
            return;
        }
        // Must be taken before the collision is resolved, which alters both velocities.
        v = ball1.velocity - ball2.velocity;
        Phys.ResolveBallCollision(ball1, ball2);
        ball1.FixMotionPrecision();
        ball2.FixMotionPrecision();
    }

    public void HandleRailCollision(TableState state)
    {
        if (collideWithPoint)
        {
            // Points from the rail point to the ball's centre, flattened into the table plane:
            // offsets of 0.03 in x and 0.04 in z normalize to 0.6 and 0.8.
            normal = (ball1.position - circleCenter) with { y = 0 };
            normal.Normalize();
        }
        // The projection needs a unit normal: with normal (0, 0, 1) and velocity (2, 0, -3) it
        // gives (0, 0, -3).
        v = Vec3.Dot(normal, ball1.velocity) * normal;
        Phys.ResolveRailCollision(ball1, rail, normal);
        ball1.FixMotionPrecision();
    }

    public void WriteToBytes()
    {
        // FromBytes must read the same fields in this same order.
        ByteWriter.Write((byte)type);
        ByteWriter.Write(time);
        ByteWriter.Write((byte)(ball1?.code ?? Absent));
        ByteWriter.Write((byte)(ball2?.code ?? Absent));
        ByteWriter.Write(rail?.id ?? Absent);
        ByteWriter.Write(pocket?.id ?? Absent);
        ByteWriter.Write(normal);
        ByteWriter.Write(circleCenter);
        ByteWriter.Write(collideWithPoint);
    }

    /// <summary>Reads the event, looking up its balls, rail and pocket in the state. Any that the state lacks is null.</summary>
    public void FromBytes(byte[] bytes, ref int index, TableState state)
    {
        type = (EventType)ByteReader.ReadByte(bytes, ref index);
        time = ByteReader.ReadDouble(bytes, ref index);
        // The state's balls must be loaded beforehand, as Shot.FromBytes does, or the codes find
        // nothing.
        ball1 = ReadReference(bytes, ref index, code => state.GetBallByCode(code))!;
        ball2 = ReadReference(bytes, ref index, code => state.GetBallByCode(code));
        rail = ReadReference(bytes, ref index, state.table.GetRailByID);
        pocket = ReadReference(bytes, ref index, state.table.GetPocketByID);
        normal = ByteReader.ReadVec3(bytes, ref index);
        circleCenter = ByteReader.ReadVec3(bytes, ref index);
        collideWithPoint = ByteReader.ReadByte(bytes, ref index) != 0;
    }

    public override string ToString() =>
        $"{TypeString} [{BallCodes}] at {time}{Describe("before", ball1Before)}{Describe("before", ball2Before)}"
        + $"{Describe("after", ball1After)}{Describe("after", ball2After)}";

    public string ToShortString() => $"<color=#f6c453>{time:F4}</color> {TypeString} <color=#9fb3d9>[{BallCodes}]</color>";

    static string Describe(string moment, Ball? ball) => ball is null ? "" : $"\n  {moment}: {ball}";

    static T? ReadReference<T>(byte[] bytes, ref int index, Func<byte, T?> find) where T : class
    {
        // The byte is consumed even when it means none, which keeps the index aligned for the next
        // field.
        byte key = ByteReader.ReadByte(bytes, ref index);
        return key == Absent ? null : find(key);
    }
}
