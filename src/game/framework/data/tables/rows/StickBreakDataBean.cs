namespace Pool.Framework;

/// <summary>The cost of a breakthrough from one stage grade to the next.</summary>
public sealed class StickBreakDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public int From { get; set; }
    public int To { get; set; }
    public string Materials { get; set; } = "";
    public string Amounts { get; set; } = "";
}
