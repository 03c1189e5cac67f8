namespace Pool.Framework;

/// <summary>One step of the ladder: a stage and a number of stars.</summary>
public sealed class TitleGradeDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public int Stage { get; set; }
    public string StageName { get; set; } = "";
    public int Star { get; set; }
    public long ScoreMin { get; set; }

    /// <summary>0 means no upper limit.</summary>
    public long ScoreMax { get; set; }

    /// <summary>1: shown with stars; anything else by score alone.</summary>
    public int Classification { get; set; }
}
