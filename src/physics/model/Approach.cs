using System.Numerics;

namespace PoolPhys;

/// <summary>
/// Two round things closing in the table plane. Their gap, the squared distance of the centres less the squared distance
/// at contact, is a quartic in time.
/// </summary>
readonly struct Approach
{
    readonly double c4, c3, c2, c1, c0;
    readonly double contact;

    /// <summary>One centre lies at offset + velocity·t + bend·t² from the other.</summary>
    public Approach(Vec3 offset, Vec3 velocity, Vec3 bend, double contactDistance)
    {
        contact = contactDistance;
        c4 = bend.x * bend.x + bend.z * bend.z;
        c3 = velocity.x * (2 * bend.x) + velocity.z * (2 * bend.z);
        c2 = velocity.x * velocity.x + (offset.x * (2 * bend.x) + (velocity.z * velocity.z + offset.z * (2 * bend.z)));
        c1 = offset.x * (2 * velocity.x) + offset.z * (2 * velocity.z);
        c0 = offset.x * offset.x + offset.z * offset.z - contact * contact;
    }

    /// <summary>Whether they overlap, or will sooner than a root can tell.</summary>
    public bool IsTouching => c0 <= 0 || c0 + c1 * Constants.NearFutureEpsilon <= 0;

    /// <summary>When they next touch while closing. The quartic describes their motion for phaseTime seconds.</summary>
    public double TimeOfContact(double phaseTime)
    {
        if (!IsTouching)
        {
            return Phys.GetLeastPositiveRealRoot(Roots.OfQuartic(c4, c3, c2, c1, c0));
        }
        if (c1 < SlopeWhenClosingAt(Constants.VelocityEpsilon))
        {
            return 0;
        }

        // They are parting, and coming clear is no collision. Only spin that drives them together again makes one.
        double time = TimeOfReturn();
        return time <= phaseTime ? time : Phys.NoEvent;
    }

    double TimeOfReturn()
    {
        double first = Phys.NoEvent;
        foreach (Complex root in Roots.OfQuartic(c4, c3, c2, c1, c0))
        {
            if (Phys.IsFutureTime(root) && Slope(root.Real) < 0 && Phys.IsSooner(root.Real, first))
            {
                first = root.Real;
            }
        }
        foreach (Complex root in Roots.OfQuartic(0, 4 * c4, 3 * c3, 2 * c2, c1 - SlopeWhenClosingAt(Phys.PressingSpeed)))
        {
            if (Phys.IsFutureTime(root) && Gap(root.Real) <= 0 && Phys.IsSooner(root.Real, first))
            {
                first = root.Real;
            }
        }
        return first;
    }

    double Gap(double t) => (((c4 * t + c3) * t + c2) * t + c1) * t + c0;

    double Slope(double t) => ((4 * c4 * t + 3 * c3) * t + 2 * c2) * t + c1;

    double SlopeWhenClosingAt(double speed) => -2 * contact * speed;
}
