namespace Pool.Framework;

/// <summary>A cue. Its lists of names hold one entry for each breakthrough count.</summary>
public sealed class SticksDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public string Prefabs { get; set; } = "";
    public string Name { get; set; } = "";
    public string NameIcon { get; set; } = "";

    /// <summary>The grade family, which chooses the level table and the rarity.</summary>
    public int Grade { get; set; }

    public string StickImages { get; set; } = "";

    /// <summary>Display scale on the cue pages.</summary>
    public float Scale { get; set; }

    public string Icons { get; set; } = "";

    /// <summary>1 golden coins, 2 diamonds, 3 happy coins, 4 new-player bonus, 5 new-player tasks.</summary>
    public int PurchaseWay { get; set; }

    public int Cost { get; set; }
    public string Desc { get; set; } = "";
}
