namespace Pool.Framework;

/// <summary>A prestige level.</summary>
public sealed class PrestigeDataBean : IKeyedDataBean
{
    public int Id { get; set; }

    /// <summary>Points at which the level starts.</summary>
    public int Prestige { get; set; }

    public int TitleId { get; set; }
}
