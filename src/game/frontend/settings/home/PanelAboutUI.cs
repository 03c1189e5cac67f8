namespace Pool.Frontend;

/// <summary>The version, the developer and the links to the two agreements.</summary>
public sealed class PanelAboutUI : BaseWindow
{
    [AutoLink("Version")] Label version = null!;
    [AutoLink("Developer")] Label developer = null!;

    public void OnUserAgreement() => Runtime.OpenUrl(SettingContants.UserAgreementUrl);

    public void OnUserPrivacy() => Runtime.OpenUrl(SettingContants.UserPrivacyUrl);

    protected override void OnCreate()
    {
        AutoLinkUI();
        version.Text = $"游 戏 版 本 {SettingContants.Version}";
        developer.Text = $"开发商 {SettingContants.Developer}";
    }
}
