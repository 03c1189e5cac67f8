using System.Runtime.InteropServices;

namespace PoolPhys;

/// <summary>
/// The simulation of one stroke. It jumps from event to event: it handles the earliest prediction, drops the predictions
/// about the balls involved and makes new ones, until none is left. The given state is changed in place.
/// </summary>
public sealed class Shot(TableState state, ShotParams shotParams)
{
    /// <summary>Balls that chatter against each other could go on for ever; the shot is cut short here.</summary>
    public static int maxEventCount = 5000;

    /// <summary>The events handled so far, in order.</summary>
    public List<SimulationEvent> events = [];
    public List<SimulationEvent> futureEvents = [];
    public TableState state = state;
    public TableState initialState = state.Clone();

    /// <summary>Null until the simulation has ended.</summary>
    public TableState? finalState;
    public ShotParams shotParams = shotParams;

    /// <summary>Seconds since the strike.</summary>
    public double time;
    public double prevTime;
    public int stepCount;
    public bool isSimulationDone;
    public Replay replay = new(state, shotParams);

    /// <summary>Whether to spare the predictions that cannot come true. The events are the same either way.</summary>
    public bool SkipsWhatIsOutOfReach { get; init; } = true;

    public void SetupCueStrike() => futureEvents.Add(SimulationEvent.CreateCueStrikeEvent(state.CueBall, shotParams));

    public void SimulateFullShot() => SimulateToTime(double.PositiveInfinity);

    public void SimulateToTime(double t)
    {
        while (!isSimulationDone && time < t && futureEvents.Count > 0)
        {
            Step();
        }
        if (isSimulationDone)
        {
            finalState = state.Clone();
        }
        if (events.Count >= maxEventCount)
        {
            PhysicsLog.Error?.Invoke("Simulation exited early - too many events");
        }
    }

    /// <summary>Handles the next event.</summary>
    public void Step()
    {
        if (isSimulationDone || futureEvents.Count == 0)
        {
            return;
        }
        SortFutureEvents();
        SimulationEvent next = futureEvents[0];
        futureEvents.RemoveAt(0);
        (prevTime, time) = (time, next.time);
        UpdateTime(state, prevTime, time);

        next.Handle(state);
        events.Add(next);
        replay.AddEvent(next);
        RemoveRelatedEvents(next);
        AddRelatedFutureEvents(next.ball1, next.ball2);

        stepCount++;
        if (events.Count >= maxEventCount)
        {
            CutShort();
        }
        isSimulationDone = futureEvents.Count == 0;
    }

    /// <summary>An insertion sort: the list is nearly in order, and of equal times the oldest must stay first.</summary>
    public void SortFutureEvents()
    {
        Span<SimulationEvent> pending = CollectionsMarshal.AsSpan(futureEvents);
        for (int i = 1; i < pending.Length; i++)
        {
            SimulationEvent inserted = pending[i];
            int place = i;
            while (place > 0 && inserted.IsBefore(pending[place - 1]))
            {
                place--;
            }
            if (place < i)
            {
                pending[place..i].CopyTo(pending[(place + 1)..]);
                pending[place] = inserted;
            }
        }
    }

    public static void UpdateTime(TableState state, double from, double to)
    {
        state.Advance(to - from);
        state.FixOverlapping();
    }

    public void RemoveRelatedEvents(SimulationEvent handled) => futureEvents.RemoveAll(handled.IsRelatedTo);

    public void AddRelatedFutureEvents(Ball ball1, Ball? ball2)
    {
        // Kind by kind, not ball by ball: this order settles which of two simultaneous events comes first.
        ReadOnlySpan<Ball> balls = ball2 is null ? [ball1] : [ball1, ball2];
        foreach (Ball ball in balls)
        {
            AddStateChangeEvent(ball);
        }
        foreach (Ball ball in balls)
        {
            AddBallCollisionEvent(ball);
        }
        foreach (Ball ball in balls)
        {
            AddRailCollisionEvent(ball);
        }
        foreach (Ball ball in balls)
        {
            AddPocketCollisionEvent(ball);
        }
    }

    /// <summary>A ball that only spins in place gets no event, so a shot can end with it still spinning.</summary>
    public void AddStateChangeEvent(Ball ball)
    {
        if (!ball.IsMoving)
        {
            return;
        }
        double delay = Phys.PhaseTime(ball);
        if (ball.IsSpinning && Phys.SpinningTime(ball) < delay)
        {
            delay = Phys.SpinningTime(ball);
        }
        if (delay >= 0)
        {
            futureEvents.Add(SimulationEvent.CreateStateChangeEvent(After(delay), ball));
        }
    }

    public void AddBallCollisionEvent(Ball ball)
    {
        Reach reach = ReachOf(ball);
        foreach (Ball other in state.balls)
        {
            (Ball mover, Ball met) = ball.IsMoving ? (ball, other) : (other, ball);
            if (other.id == ball.id || !mover.IsMoving || !reach.MayMeet(other))
            {
                continue;
            }
            double delay = Phys.PredictBallBallCollision(mover, met);
            if (delay >= 0)
            {
                futureEvents.Add(SimulationEvent.CreateBallCollisionEvent(After(delay), mover, met));
            }
        }
    }

    public void AddRailCollisionEvent(Ball ball)
    {
        if (!ball.IsMoving)
        {
            return;
        }
        Reach reach = ReachOf(ball);
        Rail? firstRail = null;
        RailContact first = RailContact.None;
        foreach (Rail rail in state.table.rails)
        {
            RailContact contact = Phys.PredictRailContact(ball, rail, reach);
            if (Phys.IsSooner(contact.Time, first.Time))
            {
                (firstRail, first) = (rail, contact);
            }
        }
        if (firstRail is not null)
        {
            futureEvents.Add(
                SimulationEvent.CreateRailCollisionEvent(After(first.Time), ball, firstRail, first.Vector, first.IsPoint));
        }
    }

    public void AddPocketCollisionEvent(Ball ball)
    {
        if (!ball.IsMoving)
        {
            return;
        }
        Reach reach = ReachOf(ball);
        Pocket? firstPocket = null;
        double first = Phys.NoEvent;
        foreach (Pocket pocket in state.table.pockets)
        {
            bool isInReach = reach.MayComeWithin(pocket.radius, pocket.center);
            double delay = isInReach ? Phys.PredictBallPocketCollision(ball, pocket) : Phys.NoEvent;
            if (Phys.IsSooner(delay, first))
            {
                (firstPocket, first) = (pocket, delay);
            }
        }
        if (firstPocket is not null)
        {
            futureEvents.Add(SimulationEvent.CreatePocketedEvent(After(first), ball, firstPocket));
        }
    }

    public void WriteToBytes()
    {
        TableState final = finalState ?? throw new InvalidOperationException("The shot has not been simulated to its end.");
        initialState.WriteToBytes();
        final.WriteToBytes();
        shotParams.WriteToBytes();
        ByteWriter.Write(events.Count);
        events.ForEach(handled => handled.WriteToBytes());
    }

    public void FromBytes(byte[] bytes, ref int index)
    {
        finalState ??= initialState.Clone();
        initialState.FromBytes(bytes, ref index);
        finalState.FromBytes(bytes, ref index);
        shotParams.FromBytes(bytes, ref index);
        int count = ByteReader.ReadInt(bytes, ref index);
        events.Clear();
        for (int i = 0; i < count; i++)
        {
            SimulationEvent read = SimulationEvent.Get();
            read.FromBytes(bytes, ref index, finalState);
            events.Add(read);
        }
    }

    double After(double delay) => time + Util.FixPrecision(delay);

    Reach ReachOf(Ball ball) => SkipsWhatIsOutOfReach ? new Reach(ball) : Reach.Everywhere;

    /// <summary>A ball left moving would carry on into the next shot with nothing predicted for it.</summary>
    void CutShort()
    {
        state.StopAllBalls();
        futureEvents.Clear();
        replay.StopsBallsAtEnd = true;
    }
}
