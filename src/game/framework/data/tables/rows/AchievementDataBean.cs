namespace Pool.Framework;

/// <summary>An achievement.</summary>
public sealed class AchievementDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public string AName { get; set; } = "";

    /// <summary>Tab of the achievement page.</summary>
    public int AParentClassification { get; set; }

    /// <summary>Key of the progress counter.</summary>
    public string ASubClassification { get; set; } = "";

    /// <summary>1: reports add up; 2: the largest report counts.</summary>
    public int AType { get; set; }

    public int AAmount { get; set; }
    public string Rewards { get; set; } = "";
    public string Amounts { get; set; } = "";

    /// <summary>"$" stands for <see cref="AAmount"/>.</summary>
    public string Desc { get; set; } = "";
}
