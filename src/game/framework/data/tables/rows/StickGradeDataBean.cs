namespace Pool.Framework;

/// <summary>The label of a cue grade.</summary>
public sealed class StickGradeDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public int Grade { get; set; }
    public string ActualLabel { get; set; } = "";

    /// <summary>Lower case; names the badge and groups grades in the shop.</summary>
    public string Label { get; set; } = "";
}
