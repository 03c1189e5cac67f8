namespace Pool.Framework;

/// <summary>The reward mailed for ending a season in ladder stage <see cref="Id"/>.</summary>
public sealed class TitleGradePVPRewardDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public string Rewards { get; set; } = "";
    public string Amounts { get; set; } = "";
}
