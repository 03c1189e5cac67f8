namespace Pool.Framework;

/// <summary>A prestige title and its reward.</summary>
public sealed class PrestigeTitleDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public string Title { get; set; } = "";
    public string Rewards { get; set; } = "";
    public string Amounts { get; set; } = "";
}
