namespace Pool.Framework;

/// <summary>The unit in which a time task's delay is given.</summary>
public enum QvTimeUnit
{
    Millisecond,
    Second,
    Minute,
    Hour,
    Day,
}
