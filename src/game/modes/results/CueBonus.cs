using Pool.Cues;

namespace Pool.Modes;

/// <summary>The extra coins that the cue in use earns.</summary>
public static class CueBonus
{
    public static int Raise(int coins) => coins + (int)MathF.Floor(coins * (StickManager.currentStickLevelData?.Profit ?? 0));
}
