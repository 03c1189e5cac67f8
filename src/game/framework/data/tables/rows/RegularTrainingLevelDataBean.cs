/*
 * Holds one training pass row: an experience figure and two sets of rewards with amounts, kept as
 * raw strings.
 */
namespace Pool.Framework;

/// <summary>A level of the training pass.</summary>
public sealed class RegularTrainingLevelDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public int Exp { get; set; }
    public string RewardsBasic { get; set; } = "";
    public string AmountsBasic { get; set; } = "";
    public string RewardsAdvanced { get; set; } = "";
    public string AmountsAdvanced { get; set; } = "";
}
