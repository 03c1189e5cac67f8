namespace Pool.Framework;

/// <summary>A chest opened with the points of the new-player tasks.</summary>
public sealed class ActivationNewFishTasksDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public int Activation { get; set; }
    public string Rewards { get; set; } = "";
    public string ExtraIds { get; set; } = "";
    public string Amounts { get; set; } = "";
}
