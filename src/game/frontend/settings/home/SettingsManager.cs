/*
 * Holds the chosen tab and rules document as plain shared fields, and maps each document to its
 * title and its loader. Writing a field tells nobody: SubTabRulesItemUI broadcasts the change of
 * document itself.
 */
namespace Pool.Frontend;

/// <summary>The tab that the settings page opens on, and the rules document that it shows.</summary>
public sealed class SettingsManager : ManagerSingleton<SettingsManager>
{
    public SettingsTab tab = SettingsTab.Settings;
    public RulesSubTab rulesSubTab = RulesSubTab.EightBall;

    public static string GetSubTabRulesTitle(RulesSubTab subTab) => subTab switch
    {
        RulesSubTab.EightBall => "8球规则",
        RulesSubTab.NineBall => "9球规则",
        RulesSubTab.Snooker => "斯诺克规则",
        _ => "",
    };

    /// <summary>
    /// Starts a new load at each call, and a missing document surfaces as an exception when the
    /// task is awaited. A value outside the enum gives an empty text instead.
    /// </summary>
    public static Task<string> GetSubTabRulesContent(RulesSubTab subTab) => subTab switch
    {
        RulesSubTab.EightBall => RulesTextsManager.LoadRulesTextEightBall(),
        RulesSubTab.NineBall => RulesTextsManager.LoadRulesTextNineBall(),
        RulesSubTab.Snooker => RulesTextsManager.LoadRulesTextSnooker(),
        _ => Task.FromResult(""),
    };
}
