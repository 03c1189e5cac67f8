/*
 * Decodes little-endian values from a byte array at an index the caller holds. Every read ends in
 * Take, which slices off the bytes and advances the index, so values must be read with the types
 * and in the order in which they were written.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace PoolPhys;

/// <summary>Reads back what <see cref="ByteWriter"/> wrote, moving the index past it. Reading past the end throws.</summary>
static class ByteReader
{
    public static byte ReadByte(byte[] bytes, ref int index) => Take(bytes, ref index, 1)[0];

    public static int ReadInt(byte[] bytes, ref int index) =>
        BinaryPrimitives.ReadInt32LittleEndian(Take(bytes, ref index, sizeof(int)));

    public static uint ReadUInt(byte[] bytes, ref int index) =>
        BinaryPrimitives.ReadUInt32LittleEndian(Take(bytes, ref index, sizeof(uint)));

    public static float ReadFloat(byte[] bytes, ref int index) =>
        BinaryPrimitives.ReadSingleLittleEndian(Take(bytes, ref index, sizeof(float)));

    public static double ReadDouble(byte[] bytes, ref int index) =>
        BinaryPrimitives.ReadDoubleLittleEndian(Take(bytes, ref index, sizeof(double)));

    /// <summary>
    /// Arguments are evaluated from left to right, so x, y and z come off the array in the order
    /// ByteWriter put them there.
    /// </summary>
    public static Vec3 ReadVec3(byte[] bytes, ref int index) =>
        new(ReadDouble(bytes, ref index), ReadDouble(bytes, ref index), ReadDouble(bytes, ref index));

    public static Quaternion ReadQuaternion(byte[] bytes, ref int index) =>
        new(ReadFloat(bytes, ref index), ReadFloat(bytes, ref index), ReadFloat(bytes, ref index), ReadFloat(bytes, ref index));

    static ReadOnlySpan<byte> Take(byte[] bytes, ref int index, int size)
    {
        // AsSpan throws before the index moves, so a failed read of a single number leaves the
        // index where it was.
        ReadOnlySpan<byte> taken = bytes.AsSpan(index, size);
        index += size;
        return taken;
    }
}
