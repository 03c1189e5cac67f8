namespace Pool.Framework;

/// <summary>A chest opened with daily or weekly activation points.</summary>
public sealed class ActivationDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public int Activation { get; set; }
    public string Rewards { get; set; } = "";
    public string Amounts { get; set; } = "";
}
