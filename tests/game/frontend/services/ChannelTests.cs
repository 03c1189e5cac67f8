/*
 * Tests how ChannelManager passes exit, real-name and role calls on to a scripted channel, whose
 * answers the tests raise through its Listener.
 */
using Pool.Frontend;
using Pool.Harness;

namespace Pool.Tests;

public class ChannelTests
{
    [Theory]
    [InlineData(false, "exit")]
    [InlineData(true, "6 退出成功")]
    public void Leaving_goes_through_the_channels_dialog_if_it_has_one(bool hasDialog, string expected)
    {
        using var game = TestGame.Bare();
        var channel = new ScriptedPhone().Channel;
        var heard = new List<string>();
        channel.HasExitDialog = hasDialog;
        ChannelManager.Instance.init(null);

        ChannelManager.Instance.exitGame(() => heard.Add("exit"), (code, message) => heard.Add($"{code} {message}"));
        // Raised in both cases, yet only one callback may be heard: the plain exit without a
        // dialog, or code 6 with one.
        channel.Listener.onExitSuccess();

        Assert.Equal([expected], heard);
    }

    [Fact]
    public void A_real_name_passes_at_once_unless_the_channel_checks_it()
    {
        using var game = TestGame.Bare();
        var channel = new ScriptedPhone().Channel;
        var codes = new List<int>();
        ChannelManager.Instance.init(null);

        // The channel does not check names yet, so this gives 7; the second call ends in 8 when
        // the listener reports a failure.
        ChannelManager.Instance.RealName((code, _) => codes.Add(code));
        channel.HasRealName = true;
        ChannelManager.Instance.RealName((code, _) => codes.Add(code));
        channel.Listener.onFailed("too young");

        Assert.Equal([7, 8], codes);
    }

    [Fact]
    public void A_role_is_reported_only_once_it_was_created()
    {
        using var game = TestGame.Bare();
        var channel = new ScriptedPhone().Channel;

        // Must not reach the channel, as no role exists yet; only the update after createRole
        // does.
        ChannelManager.Instance.updateRole();
        ChannelManager.Instance.enterGame();
        ChannelManager.Instance.createRole();
        ChannelManager.Instance.updateRole();

        Assert.Equal(["CreateRole", "UpdateRole"], channel.Calls);
    }
}
