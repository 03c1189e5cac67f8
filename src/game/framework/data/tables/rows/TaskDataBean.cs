namespace Pool.Framework;

/// <summary>A daily, weekly, main or activity task.</summary>
public sealed class TaskDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public string Name { get; set; } = "";

    /// <summary>Key of the progress counter.</summary>
    public string Classification { get; set; } = "";

    /// <summary>"$" stands for <see cref="Amount"/>.</summary>
    public string Desc { get; set; } = "";

    public int Amount { get; set; }
    public string Rewards { get; set; } = "";
    public string Amounts { get; set; } = "";
}
