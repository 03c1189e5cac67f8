/*
 * Changes settings through the page's controls and checks the record, the audio and the host
 * behind them. It also covers the rules documents, the agreement links and the phone's banner, all
 * reached from the same page by AtSettings. Static state such as Audio.Music and
 * AppSettings.Current is read or set directly.
 */
using System.Numerics;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Journeys;

public class SettingsJourney
{
    [Fact]
    public void Settings_take_effect_at_once_and_survive_closing_the_window_on_the_open_page()
    {
        using var game = AtSettings().Click("SwitchMusic").Click("SwitchVibrate").Click("SliderMusic").Click("SliderSound");
        // A click 150 to the left of the slider's centre picks a value below the middle. It is
        // kept and compared after the restart.
        game.ClickAt(game.Find("SliderSensitivity").WorldRect.Centre + new Vector2(-150, 0));
        float sensitivity = game.Record.stickSensitivity;
        Assert.InRange(sensitivity, 10, 40);
        Assert.Contains($"{(int)sensitivity}", game.Texts);
        Assert.True(Audio.Music.Mute);
        Assert.Equal(0.5, Audio.Music.Volume, 2);

        // The settings page is still open here, so saving cannot depend on the player pressing the
        // back button.
        game.Restart().Click("BtnSetting");

        // Music and vibration were switched off, while the sound switch was never touched and
        // stays on.
        Assert.Equal((false, true, false), (game.Record.musicOn, game.Record.soundOn, game.Record.vibrate));
        // The record keeps volumes from 0 to 100 and the audio from 0 to 1, so a click in the
        // slider's middle gives 50 here and 0.5 there.
        Assert.Equal(50, game.Record.musicVolume, 0.5f);
        Assert.Equal(50, game.Record.soundVolume, 0.5f);
        Assert.Equal(sensitivity, game.Find("SliderSensitivity").Require<Slider>().Value);
        Assert.True(Audio.Music.Mute);
        Assert.Equal(0.5, Audio.Music.Volume, 2);
        game.Click("SwitchMusic");
        Assert.False(Audio.Music.Mute);
    }

    [Fact]
    public void Each_rules_document_starts_at_its_top_and_the_tab_starts_at_eight_ball()
    {
        using var game = AtSettings();
        Assert.False(game.CanClick("9球规则"));
        var document = game.Click("规则").Run(0.5f).Find("RulesContent");
        var (text, view) = (document.Require<Label>(), document.RequireInParents<ScrollView>());
        string eightBall = text.Text;
        // Scrolls the first document down, so that the offset of 0 after the next click proves a
        // reset.
        game.Wheel(view.Node.WorldRect.Centre, -3);
        Assert.True(view.Offset > 0);

        game.Click("9球规则");
        Assert.NotEqual(eightBall, text.Text);
        Assert.Equal(0, view.Offset);

        game.Click("关于").See("开发商 Velkari").Click("规则");
        Assert.Equal(eightBall, text.Text);
    }

    [Fact]
    public void A_document_that_loads_late_does_not_appear_under_another_title()
    {
        using var game = AtSettings().Click("规则").Run(0.5f);
        var text = game.Find("RulesContent").Require<Label>();
        string eightBall = text.Text;

        // Within one frame: the snooker document has still to be loaded, and the eight-ball one is at hand.
        foreach (string subTab in (string[])["斯诺克规则", "8球规则"])
        {
            // Calls the tab's handler directly, because clicks through the harness could let
            // frames pass and the late document arrive in time.
            game.FindAll(subTab).Select(node => node.GetInParents<Frontend.SubTabRulesItemUI>()).First()!.OnClick();
        }

        game.Run(0.5f);
        Assert.Equal(eightBall, text.Text);
    }

    [Fact]
    public void The_agreements_open_only_as_web_addresses()
    {
        using var game = AtSettings().Click("关于").Click("用户协议").See("暂时无法打开");
        Assert.Empty(game.Host.OpenedUrls);

        // With no base address the link gives a notice and opens nothing; once it is set, the
        // document's path is appended to it.
        AppSettings.Current = new() { AgreementBaseUrl = "https://pages.example/" };
        game.Click("隐私政策");
        Assert.Equal(new Uri("https://pages.example/tarvo/privacy-agreement.html"), Assert.Single(game.Host.OpenedUrls));
    }

    [Fact]
    public void A_phone_shows_the_banner_only_while_the_page_is_open()
    {
        using var game = TestGame.AtMainPage();
        var phone = new ScriptedPhone();

        game.Click("BtnSetting").Click("关于");
        Assert.Equal(["ShowBanner()"], phone.HostCalls);
        game.Click("PageBack");
        // The list holds the calls since the phone was created, so a repeated show or hide would
        // fail too.
        Assert.Equal(["ShowBanner()", "HideBanner()"], phone.HostCalls);
    }

    static TestGame AtSettings() => TestGame.AtMainPage().Click("BtnSetting").See(PageType.SettingHomeUI);
}
