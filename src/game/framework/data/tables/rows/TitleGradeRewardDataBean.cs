namespace Pool.Framework;

/// <summary>The reward for reaching ladder stage <see cref="Id"/>.</summary>
public sealed class TitleGradeRewardDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public string Rewards { get; set; } = "";
    public string Amounts { get; set; } = "";
}
