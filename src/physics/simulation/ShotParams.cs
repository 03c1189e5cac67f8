namespace PoolPhys;

/// <summary>One stroke of the cue.</summary>
public sealed class ShotParams(double a, double b, double theta, double phi, double v) : PooledObject<ShotParams>
{
    /// <summary>How far beside the cue ball's centre the tip lands, in metres.</summary>
    public double a = a;

    /// <summary>How far above the centre, in metres.</summary>
    public double b = b;

    /// <summary>The cue's elevation, in degrees.</summary>
    public double theta = theta;

    /// <summary>The direction, in degrees from +x towards -z.</summary>
    public double phi = phi;

    /// <summary>The cue's speed, in metres a second.</summary>
    public double v = v;

    public ShotParams() : this(0, 0, 0, 0, 0)
    {
    }

    public ShotParams Clone() => new(a, b, theta, phi, v);

    public void WriteToBytes()
    {
        ByteWriter.Write(a);
        ByteWriter.Write(b);
        ByteWriter.Write(theta);
        ByteWriter.Write(phi);
        ByteWriter.Write(v);
    }

    public void FromBytes(byte[] bytes, ref int index)
    {
        a = ByteReader.ReadDouble(bytes, ref index);
        b = ByteReader.ReadDouble(bytes, ref index);
        theta = ByteReader.ReadDouble(bytes, ref index);
        phi = ByteReader.ReadDouble(bytes, ref index);
        v = ByteReader.ReadDouble(bytes, ref index);
    }

    public override string ToString() => $"(ShotParams(({a}, {b}) {theta} {phi} {v})";
}
