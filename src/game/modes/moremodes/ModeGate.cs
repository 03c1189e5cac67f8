namespace Pool.Modes;

/// <summary>What stands before the modes of one tab until the player has the level: lock covers, and a toast for a tap.</summary>
public sealed class ModeGate(int level, Func<Task<bool>> isUnlocked)
{
    public const string CoverName = "BcgLock";
    public const string ComingSoon = "即将开放";

    public static readonly ModeGate Classic =
        new(MoreModeManager.ClassicModeUnlockLevel, () => MoreModeManager.Instance.IsClassicModeUnlocked());

    public static readonly ModeGate Leisure =
        new(MoreModeManager.LeisureModeUnlockLevel, () => MoreModeManager.Instance.IsLeisureModeUnlocked());

    public static readonly ModeGate SameScreen =
        new(MoreModeManager.SameScreenModeUnlockLevel, () => MoreModeManager.Instance.IsSameScreenModeUnlocked());

    public string Notice => $"{level}级解锁";

    /// <summary>All that the button of an announced mode does.</summary>
    public static void AnnounceComingSoon()
    {
        SoundManager.Instance.PlayBtnClick();
        Toast.Show(ComingSoon);
    }

    public async Task RefreshCovers(params Node[] buttons)
    {
        bool isLocked = !await isUnlocked();
        foreach (var button in buttons)
        {
            button.Find(CoverName)?.SetActive(isLocked);
        }
    }

    /// <summary>Clicks, then opens the mode or names the level that it needs.</summary>
    public void Enter(Action open) => EnterAsync(open).Forget();

    async Task EnterAsync(Action open)
    {
        SoundManager.Instance.PlayBtnClick();
        if (await isUnlocked())
        {
            open();
        }
        else
        {
            Toast.Show(Notice);
        }
    }
}
