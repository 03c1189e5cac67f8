namespace Pool.Modes;

/// <summary>The energy that PVE games cost, and its recovery over time.</summary>
public sealed class HpPveManager : ManagerSingleton<HpPveManager>
{
    public readonly int HP_CONSUMPTION_PER_ROUND = 10;

    /// <summary>Recovery stops here; rewards may take the energy higher.</summary>
    public readonly long HP_MAX = 100;

    /// <summary>Milliseconds for one point to come back.</summary>
    public readonly long SPEED = 12 * TimeSpan.MillisecondsPerMinute;

    private static GameDataStruct Record => GameData.Instance.data;

    /// <summary>Credits the whole periods that have passed and saves; a started period carries over.</summary>
    public void UpdateHpPveAmount()
    {
        if (Record.hpPve >= HP_MAX)
        {
            return;
        }

        long periods = (Clock.NowMs - Record.hpPveRecoverTime) / SPEED;
        Record.hpPveRecoverTime += periods * SPEED;
        Record.hpPve = Math.Clamp(Record.hpPve + periods, 0, HP_MAX);
        GameData.Instance.Save();
    }

    /// <summary>Starts the recovery clock when a spend takes the energy below the cap. Does not save.</summary>
    public void UpdateHpPveRestoreTime(long prevAmount, long currAmount)
    {
        if (prevAmount >= HP_MAX && currAmount < HP_MAX)
        {
            Record.hpPveRecoverTime = Clock.NowMs;
        }
    }
}
