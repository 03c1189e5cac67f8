namespace Pool.Frontend;

/// <summary>Room for a snooker text that is set in code; the popups read the documents instead.</summary>
public static class RulesSnooker
{
    public static string Texts = "";

    static RulesSnooker() => Statics.OnReset(() => Texts = "");
}
