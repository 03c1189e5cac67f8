namespace Pool.Frontend;

/// <summary>The documents under the settings page's rules tab.</summary>
public enum RulesSubTab
{
    EightBall = 0,
    NineBall = 1,
    Snooker = 2,
}
