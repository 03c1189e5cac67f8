namespace PoolPhys;

/// <summary>Plays a simulated shot forward: the table at any time, rebuilt from the shot's events.</summary>
public sealed class Replay(TableState state, ShotParams shotParams)
{
    public ShotParams shotParams = shotParams.Clone();
    public TableState initialState = state.Clone();

    /// <summary>The table just after the last event applied.</summary>
    public TableState lastEventState = state.Clone();

    /// <summary>The table to draw. Its balls take new values with every <see cref="ForwardTimeTo"/>.</summary>
    public TableState state = state.Clone();
    public List<SimulationEvent> events = [];

    /// <summary>The next event to apply.</summary>
    public int eventIdx;
    public double lastEventTime;
    public bool isFinished;

    public double Duration => events.Count == 0 ? 0 : events[^1].time;

    public bool IsFinished => isFinished;

    /// <summary>Set when the shot was cut short with balls still moving.</summary>
    internal bool StopsBallsAtEnd { get; set; }

    public void AddEvent(SimulationEvent handled) => events.Add(handled);

    public void Reset()
    {
        state.Copy(initialState);
        lastEventState.Copy(initialState);
        eventIdx = 0;
        lastEventTime = 0;
        isFinished = false;
    }

    /// <summary>
    /// Moves <see cref="state"/> to a time, in seconds since the strike, no earlier than the last, and fills the list with
    /// the events passed on the way. Once finished, it does nothing, not even empty the list.
    /// </summary>
    public void ForwardTimeTo(double time, List<SimulationEvent> eventList)
    {
        if (isFinished)
        {
            return;
        }
        eventList.Clear();
        for (; eventIdx < events.Count && events[eventIdx].time <= time; eventIdx++)
        {
            Apply(events[eventIdx]);
            eventList.Add(events[eventIdx]);
        }
        isFinished = eventIdx == events.Count;
        if (isFinished && StopsBallsAtEnd)
        {
            lastEventState.StopAllBalls();
        }

        // The table never changes during a shot, so only the balls are copied and a frame allocates nothing.
        state.CopyBalls(lastEventState);
        if (!isFinished)
        {
            state.Advance(time - lastEventTime);
        }
    }

    void Apply(SimulationEvent due)
    {
        double elapsed = due.time - lastEventTime;
        lastEventTime = due.time;
        foreach (Ball ball in lastEventState.balls)
        {
            if (due.ball1After?.id == ball.id)
            {
                ball.Copy(due.ball1After);
            }
            else if (due.ball2After?.id == ball.id)
            {
                ball.Copy(due.ball2After);
            }
            else
            {
                Phys.UpdateBall(ball, elapsed);
            }
        }
    }
}
