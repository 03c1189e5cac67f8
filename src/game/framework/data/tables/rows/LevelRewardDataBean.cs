namespace Pool.Framework;

/// <summary>The reward of level <see cref="Id"/>.</summary>
public sealed class LevelRewardDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public string Rewards { get; set; } = "";
    public string Amounts { get; set; } = "";
}
