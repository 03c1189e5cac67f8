using Pool.Ladder;

namespace Pool.Modes;

/// <summary>The tab that the more-modes page opens on, and the prestige levels that unlock its tabs.</summary>
public sealed class MoreModeManager : ManagerSingleton<MoreModeManager>
{
    public const int LeisureModeUnlockLevel = 3;
    public const int SameScreenModeUnlockLevel = 4;
    public const int ClassicModeUnlockLevel = 5;

    public MoreModeTab tab = MoreModeTab.Classic;

    public Task<bool> IsLeisureModeUnlocked() => HasReached(LeisureModeUnlockLevel);

    public Task<bool> IsSameScreenModeUnlocked() => HasReached(SameScreenModeUnlockLevel);

    public Task<bool> IsClassicModeUnlocked() => HasReached(ClassicModeUnlockLevel);

    public int GetLeisureModeUnlockLevel() => LeisureModeUnlockLevel;

    public int GetSameScreenModeUnlockLevel() => SameScreenModeUnlockLevel;

    public int GetClassicModeUnlockLevel() => ClassicModeUnlockLevel;

    // Without a prestige table there would be no way to unlock anything, so everything is open.
    private static async Task<bool> HasReached(int level) =>
        await PrestigeManager.Instance.GetCurrentPrestigeData() is not { } current || current.Id >= level;
}
