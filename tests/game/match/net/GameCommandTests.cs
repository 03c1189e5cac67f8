/*
 * Fixes the byte format of the commands that two clients exchange and checks that a frame of
 * several commands survives a round trip. Commands are compared through Hex, which turns their
 * Base64 text into readable bytes.
 */
using System.Numerics;
using PoolGame.Networking;
using PoolPhys;

namespace PoolGame.Tests;

public sealed class GameCommandTests
{
    private static readonly GameCommand Strike = GameCommand.Strike(1, 2, 4, new Vector3(0.5f, 0, 0), new Vec3(1, 0, 2));

    [Fact]
    public void Commands_have_the_bytes_that_the_other_client_expects()
    {
        // A type byte comes first, then the values in little-endian order, so 45 as a float is
        // 00003442.
        Assert.Equal("0100003442", Hex(GameCommand.SetPhi(45)));
        Assert.Equal("06", Hex(GameCommand.ClickContactPointButton()));
        Assert.Equal("0A03000000", Hex(GameCommand.SendEmoji(3)));
        Assert.Equal(
            "05 0000803F 00000040 00008040 0000003F0000000000000000 000000000000F03F 0000000000000000 0000000000000040"
                .Replace(" ", ""),
            Hex(Strike));
    }

    [Fact]
    public void A_frame_gives_back_its_commands_in_order()
    {
        var control = new PlayerControl(true, true) { phi = 3, power = 0.5f, isContactPointUIOpen = true, isCuePosDirty = true };
        GameCommand state = GameCommand.SyncState(control, new Vec3(0.1, 0.2, 0.3));
        GameCommand[] sent =
        [
            state, Strike, GameCommand.Test(9), GameCommand.SetPhi(7), GameCommand.SetPower(0.25f), GameCommand.SetTheta(30),
            GameCommand.CloseContactPointUI(), new() { type = 13 }, GameCommand.SetHitPoint(0.1f, 0.2f, 0.3f),
        ];

        List<GameCommand> received = GameCommand.DecodeCommandList(GameCommand.EncodeCommandList(sent));

        // The bytes and the printed text are both compared, so a field lost in either form shows
        // up.
        Assert.Equal(sent.Select(Hex), received.Select(Hex));
        Assert.Equal(sent.Select(command => $"{command}"), received.Select(command => $"{command}"));
        // The three bytes at offset 25 are flags: two were set on the control above and the middle
        // one was not.
        Assert.Equal((52 * 2, "010001"), (Hex(state).Length, Hex(state).Substring(25 * 2, 6)));
        Assert.False(received[1].isImportant);
    }

    [Fact]
    public void A_frame_that_is_too_long_or_cut_short_fails_as_a_whole()
    {
        // Six strikes of 49 bytes make 294 bytes, which is more than a frame takes.
        Assert.Throws<NotSupportedException>(() => GameCommand.EncodeCommandList(Enumerable.Repeat(Strike, 6)));

        byte[] frame = Convert.FromBase64String(GameCommand.EncodeCommandList([Strike, Strike]));
        // The cut falls in the second strike, yet the intact first one must not be returned
        // either.
        Assert.Throws<FormatException>(() => GameCommand.DecodeCommandList(Convert.ToBase64String(frame[..^1])));
    }

    private static string Hex(GameCommand command) => Convert.ToHexString(Convert.FromBase64String(command.Encode()));
}
