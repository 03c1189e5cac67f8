namespace Pool.Modes;

/// <summary>The tabs of the more-modes page.</summary>
public enum MoreModeTab
{
    Classic = 0,
    Leisure = 1,
    SameScreen = 2,
}
