namespace Pool.Frontend;

/// <summary>Remembers whether a mode's pictured rules still open by themselves.</summary>
public abstract class ModeRulesManager<T>(string keyName) : ManagerSingleton<T>
    where T : Component, new()
{
    /// <summary>The mode's page is being entered from the main page, not returned to from a match.</summary>
    public bool drivingEnter;

    public void SetPopupDonotPopAnyMore()
    {
        Prefs.SetInt(keyName, 1);
        Prefs.Save();
    }

    public bool IfPopupDonotPopAnyMore() => Prefs.GetInt(keyName) == 1;
}

public sealed class RulesEightBallManager() : ModeRulesManager<RulesEightBallManager>(KeyName)
{
    public const string KeyName = "RulesEightBallDonotPopAnyMore";
}

public sealed class RulesWashGoldManager() : ModeRulesManager<RulesWashGoldManager>(KeyName)
{
    public const string KeyName = "RulesWashGoldDonotPopAnyMore";
}
