namespace Pool.Frontend;

/// <summary>Room for an eight-ball text that is set in code; the popups read the documents instead.</summary>
public static class RulesEightBalls
{
    public static string Texts = "";

    static RulesEightBalls() => Statics.OnReset(() => Texts = "");
}
