namespace Pool.Framework;

/// <summary>The cost of raising a cue from level <see cref="Id"/> to the next.</summary>
public sealed class StickLevelUpDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public string Materials { get; set; } = "";
    public string Amounts { get; set; } = "";
}
