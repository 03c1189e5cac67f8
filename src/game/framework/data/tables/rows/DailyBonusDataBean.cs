namespace Pool.Framework;

/// <summary>The sign-in reward of day <see cref="Id"/>.</summary>
public sealed class DailyBonusDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public string Amounts { get; set; } = "";
    public string Rewards { get; set; } = "";
    public string ExtraIds { get; set; } = "";

    /// <summary>One goods id, featured on the monthly page.</summary>
    public string SpecialRewards { get; set; } = "";

    public string SpecialAmounts { get; set; } = "";
    public string Desc { get; set; } = "";
}
