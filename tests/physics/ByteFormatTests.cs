/*
 * Pins down the binary form of shots, balls and events. Writing goes through the static
 * ByteWriter, whose single buffer and position are shared by all callers, so Written resets it
 * before each use. Shots are also read back, written again and replayed, while the record tests
 * compare bytes at fixed offsets that stored data depends on.
 */
using Pool.Dev;
using static PoolPhys.Tests.Fixtures;

namespace PoolPhys.Tests;

public class ByteFormatTests
{
    [Fact]
    public void A_shot_is_read_back_as_it_was_written_and_can_be_played_again()
    {
        (TableState state, ShotParams stroke) = RandomShots.Break(RandomShots.EightBall, 1);
        Shot shot = state.ExecuteShot(stroke);
        byte[] bytes = Written(shot.WriteToBytes);
        // Two table states of one byte plus 94 for each of 16 balls make 3010 bytes. Five doubles
        // for the stroke and 4 bytes more give 3054, and each event adds 62.
        Assert.Equal(2 * (1 + 94 * 16) + 40 + 4 + 62 * shot.events.Count, bytes.Length);

        var read = new Shot(TableWith(), new ShotParams());
        int index = 0;
        read.FromBytes(bytes, ref index);
        // The index is advanced by the reader and must end exactly at the end of the data.
        Assert.Equal(bytes.Length, index);
        Assert.Equal(bytes, Written(read.WriteToBytes));
        Assert.True(ShotAudit.AreSame(shot, read.initialState.ExecuteShot(read.shotParams)));

        // Reading starts over, now with the last byte cut off, which must throw rather than give a
        // partial shot.
        index = 0;
        Assert.Throws<ArgumentOutOfRangeException>(() => read.FromBytes(bytes[..^1], ref index));
    }

    [Fact]
    public void The_records_keep_their_layout()
    {
        Ball ball = Moving(0.25, 0.5, Vec3.right, Vec3.up * 3);
        byte[] bytes = Written(ball.WriteToBytes);
        Assert.Equal([0, 1, 12, 0, 0, 0], bytes[..6]);
        // Position starts at 6, velocity at 30 and spin at 54, three doubles each, so 22 is
        // position z and 62 is spin y. The rotation follows as four floats from 78, with w at 90.
        Assert.Equal([0.25, 0.5, 1, 3], ((int[])[6, 22, 30, 62]).Select(offset => BitConverter.ToDouble(bytes, offset)));
        Assert.Equal(1, BitConverter.ToSingle(bytes, 90));

        bytes = Written(SimulationEvent.CreateRailCollisionEvent(2, ball, Rail.Create(4, []), Vec3.right, true).WriteToBytes);
        Assert.Equal([3, 0, 0, 0, 0, 0, 0, 0, 0x40, 1, 255, 4, 255], bytes[..13]);
        // The vector passed to the event starts at 37, and the flag is the last of the 62 bytes.
        Assert.Equal((1.0, (byte)1), (BitConverter.ToDouble(bytes, 37), bytes[61]));
    }

    [Fact]
    public void A_value_that_does_not_fit_is_not_written_in_part()
    {
        // Ten bytes are left, room for one of the three doubles. The check must therefore cover
        // all 24 bytes before anything is written.
        ByteWriter.idx = ByteWriter.MB - 10;
        Assert.Throws<InvalidOperationException>(() => ByteWriter.Write(Vec3.one));
        Assert.Equal(ByteWriter.MB - 10, ByteWriter.idx);
    }

    static byte[] Written(Action write)
    {
        ByteWriter.Reset();
        write();
        return Convert.FromBase64String(ByteWriter.ToBase64String());
    }
}
