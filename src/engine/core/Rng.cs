using System.Security.Cryptography;

namespace Pool.Engine;

/// <summary>The game's one source of chance, seeded by the host.</summary>
public static class Rng
{
    static Random random = new(0);
    static bool isSeeded;

    /// <summary>Uniform in [0, 1].</summary>
    public static float Value => random.NextSingle();

    /// <summary>Uniform between the two bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Uniform from <paramref name="min"/> up to, not including, <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Ids serve as credentials, so outside seeded runs they come from the system, not from our guessable generator.</summary>
    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        if (isSeeded)
        {
            random.NextBytes(bytes);
        }
        else
        {
            RandomNumberGenerator.Fill(bytes);
        }
        // The marks of a random (version 4) id.
        bytes[7] = (byte)(bytes[7] & 0x0f | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3f | 0x80);
        return new Guid(bytes);
    }

    public static void Seed(int? seed)
    {
        isSeeded = seed != null;
        random = new Random(seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
    }
}
