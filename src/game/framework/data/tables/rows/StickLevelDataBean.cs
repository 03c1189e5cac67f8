namespace Pool.Framework;

/// <summary>The attributes of every cue of one grade family at one level.</summary>
public sealed class StickLevelDataBean : IDataBean
{
    /// <summary>The stage grade; a change between two levels is a breakthrough.</summary>
    public int Grade { get; set; }

    public int Level { get; set; }
    public int Strength { get; set; }

    /// <summary>Top cue speed in play, in metres a second.</summary>
    public float StrengthActual { get; set; }

    /// <summary>Spin range; 200 reaches the edge of the contact-point range.</summary>
    public int Side { get; set; }

    public int AimLine { get; set; }

    /// <summary>Length of the aiming line in play.</summary>
    public int AimLineActual { get; set; }

    public int Charm { get; set; }

    /// <summary>Coin bonus as a fraction.</summary>
    public float Profit { get; set; }
}
