namespace Pool.Framework;

/// <summary>A reward for collecting crowns in a chapter.</summary>
public sealed class LevelCrownRewardDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public int Chapter { get; set; }

    /// <summary>Crowns needed.</summary>
    public int CrawnAmount { get; set; }

    /// <summary>Goods id granted.</summary>
    public int BonusId { get; set; }

    public int BonusAmount { get; set; }
    public string Desc { get; set; } = "";
}
