/*
 * Serialises values into a fixed 1 MB buffer that belongs to the calling thread. The typed writes
 * get their space from Take, which checks the room through Require, advances idx and returns the
 * span to fill. Reset starts a new record by moving idx back to 0 without clearing old bytes, so
 * only the first idx bytes count, as in ToBase64String.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace PoolPhys;

/// <summary>Appends little-endian values to the calling thread's buffer. A value that does not fit throws, unwritten.</summary>
public static class ByteWriter
{
    public const int MB = 1 << 20;

    [ThreadStatic]
    public static int idx;

    /// <summary>
    /// A ThreadStatic initialiser would run for one thread only, so buffer allocates the array on
    /// each thread's first use.
    /// </summary>
    [ThreadStatic]
    static byte[]? threadBuffer;

    public static byte[] buffer => threadBuffer ??= new byte[MB];

    public static void Reset() => idx = 0;

    public static void Write(byte value) => Take(1)[0] = value;
    public static void Write(bool value) => Write(value ? (byte)1 : (byte)0);
    public static void Write(int value) => BinaryPrimitives.WriteInt32LittleEndian(Take(sizeof(int)), value);
    public static void Write(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Take(sizeof(uint)), value);
    public static void Write(long value) => BinaryPrimitives.WriteInt64LittleEndian(Take(sizeof(long)), value);
    public static void Write(ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(Take(sizeof(ulong)), value);
    public static void Write(float value) => BinaryPrimitives.WriteSingleLittleEndian(Take(sizeof(float)), value);
    public static void Write(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Take(sizeof(double)), value);

    public static void Write(Vec3 value)
    {
        // Checks all 24 bytes at once, so a vector that does not fit leaves no x or y behind.
        Require(3 * sizeof(double));
        Write(value.x);
        Write(value.y);
        Write(value.z);
    }

    public static void Write(Quaternion value)
    {
        Require(4 * sizeof(float));
        Write(value.X);
        Write(value.Y);
        Write(value.Z);
        Write(value.W);
    }

    public static string ToBase64String() => Convert.ToBase64String(buffer, 0, idx);

    static Span<byte> Take(int size)
    {
        Require(size);
        idx += size;
        return buffer.AsSpan(idx - size, size);
    }

    static void Require(int size)
    {
        // An exact fit passes: at idx 1048568 the 8 bytes of a double still go in.
        if (size > MB - idx)
        {
            throw new InvalidOperationException("The byte buffer is full.");
        }
    }
}
