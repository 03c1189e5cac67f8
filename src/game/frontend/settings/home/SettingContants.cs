namespace Pool.Frontend;

/// <summary>What the about panel says and links to.</summary>
public static class SettingContants
{
    public const string Developer = "Velkari";

    public static string Version => typeof(SettingContants).Assembly.GetName().Version!.ToString(3);

    public static string UserAgreementUrl => PageAddress("tarvo/pool-user-agreement.html");

    public static string UserPrivacyUrl => PageAddress("tarvo/privacy-agreement.html");

    static string PageAddress(string path) => $"{AppSettings.Current.AgreementBaseUrl.TrimEnd('/')}/{path}";
}
