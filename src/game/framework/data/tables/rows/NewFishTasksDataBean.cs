namespace Pool.Framework;

/// <summary>A task of a new player's first seven days.</summary>
public sealed class NewFishTasksDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public int Day { get; set; }

    /// <summary>"$" stands for <see cref="Amount"/>.</summary>
    public string Desc { get; set; } = "";

    /// <summary>Key of the progress counter.</summary>
    public string Classification { get; set; } = "";

    public int Amount { get; set; }

    /// <summary>1: reports add up; 2: the largest report counts.</summary>
    public int CountType { get; set; }

    public int Activation { get; set; }
    public string Rewards { get; set; } = "";
    public string ExtraIds { get; set; } = "";
    public string Amounts { get; set; } = "";
}
