/*
 * Fills in the version and developer once, on creation, after AutoLinkUI has linked the two
 * labels. Both agreement handlers go through Browse, which shows a toast if Runtime.OpenUrl
 * returns false.
 */
namespace Pool.Frontend;

/// <summary>The version, the developer and the links to the two agreements.</summary>
public sealed class PanelAboutUI : BaseWindow
{
    [AutoLink("Version")] Label version = null!;
    [AutoLink("Developer")] Label developer = null!;

    public void OnUserAgreement() => Browse(SettingContants.UserAgreementUrl);

    public void OnUserPrivacy() => Browse(SettingContants.UserPrivacyUrl);

    protected override void OnCreate()
    {
        AutoLinkUI();
        version.Text = $"游 戏 版 本 {SettingContants.Version}";
        developer.Text = $"开发商 {SettingContants.Developer}";
    }

    static void Browse(string address)
    {
        if (!Runtime.OpenUrl(address))
        {
            Toast.Show("暂时无法打开该页面");
        }
    }
}
