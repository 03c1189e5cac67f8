using System.Buffers.Binary;
using System.Text;

namespace PoolGame.Networking;

/// <summary>Writes little-endian values into a buffer of a fixed length. Writing past its end throws.</summary>
public sealed class ByteWriter(int length)
{
    private readonly byte[] buffer = new byte[length];
    private int i;

    public void Write(byte value) => Take(sizeof(byte))[0] = value;

    public void Write(bool value) => Write((byte)(value ? 1 : 0));

    public void Write(int value) => BinaryPrimitives.WriteInt32LittleEndian(Take(sizeof(int)), value);

    public void Write(long value) => BinaryPrimitives.WriteInt64LittleEndian(Take(sizeof(long)), value);

    public void Write(ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(Take(sizeof(ulong)), value);

    public void Write(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Take(sizeof(double)), value);

    /// <summary>Its length in bytes, then its UTF-8.</summary>
    public void Write(string value)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(value);
        Write(bytes.Length);
        bytes.CopyTo(Take(bytes.Length));
    }

    /// <summary>The whole buffer, with whatever was not written left at zero.</summary>
    public byte[] EndWrite() => buffer;

    private Span<byte> Take(int count)
    {
        Span<byte> span = buffer.AsSpan(i, count);
        i += count;
        return span;
    }
}
