namespace Pool.Desktop;

/// <summary>Holds the game to its fixed rate on any display: a fast one waits, a slow one gets several steps a frame.</summary>
sealed class Pacer
{
    const ulong StepNanoseconds = 1_000_000_000 / Clock.FramesPerSecond;

    // After a longer stall (a load, a suspended laptop) the time is given up instead of being raced through.
    const ulong MostStepsAFrame = 6;

    ulong? nextStep;

    /// <summary>Sleeps until a step is due, and says how many are.</summary>
    public int WaitForSteps()
    {
        ulong now = SDL_GetTicksNS();
        ulong due = nextStep ?? now;
        if (now < due)
        {
            SDL_DelayNS(due - now);
            now = due;
        }
        ulong steps = 1 + (now - due) / StepNanoseconds;
        nextStep = due + steps * StepNanoseconds;
        return (int)Math.Min(steps, MostStepsAFrame);
    }
}
