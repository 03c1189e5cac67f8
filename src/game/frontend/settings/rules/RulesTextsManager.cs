namespace Pool.Frontend;

/// <summary>Loads the rules documents, and holds what the rules popup shows next.</summary>
public static class RulesTextsManager
{
    public const string hightLightColor = "#52bcff";

    public static string title = "";
    public static string rules = "";

    static RulesTextsManager() => Statics.OnReset(() => title = rules = "");

    public static Task<string> LoadRulesTextEightBall() => LoadRulesText("EightBallRules");

    public static Task<string> LoadRulesTextNineBall() => LoadRulesText("NineBallRules");

    public static Task<string> LoadRulesTextSnooker() => LoadRulesText("SnookerRules");

    public static Task<string> LoadRulesTextLuckyShot() => LoadRulesText("LuckyShotRules");

    public static Task<string> LoadRulesTextSilverCoinChallenge() => LoadRulesText("SilverCoinChallengeRules");

    public static Task<string> LoadRulesTextSticksRules() => LoadRulesText("SticksRules");

    public static Task<string> LoadRulesTextPvp() => LoadRulesText("PvpRules");

    public static Task<string> LoadRulesTextWashGold() => LoadRulesText("WashGoldRules");

    /// <summary>The document in a label's markup. Throws if there is none of that name.</summary>
    public static async Task<string> LoadRulesText(string fileName)
    {
        string address = $"Assets/ConfigData/CSV/Rules/{fileName}.csv";
        var document = await GameLoader.Instance.LoadCsv(address) ?? throw new FileNotFoundException($"No rules at {address}.");
        return ToMarkup(document.Text);
    }

    /// <summary>All that a rules button does: opens the popup on a document, and clicks.</summary>
    public static void Show(string popupTitle, Func<Task<string>> load) => ShowAsync(popupTitle, load).Forget();

    // Blanks become no-break spaces, so that a line of Chinese is never wrapped early at one.
    internal static string ToMarkup(string document) => document
        .Replace("<h>", $"<color={hightLightColor}>").Replace("</h>", "</color>")
        .Replace("\r\n", "\n").Replace('\r', '\n')
        .Replace(' ', '\u00a0');

    static async Task ShowAsync(string popupTitle, Func<Task<string>> load)
    {
        title = popupTitle;
        rules = await load();
        UIManager.instance.OpenPage(PageType.RulesPopupUI);
        SoundManager.Instance.PlayBtnClick();
    }
}
