namespace Pool.Framework;

/// <summary>One kind of goods that the player can hold.</summary>
public sealed class GoodsItemDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Icon { get; set; } = "";

    /// <summary>Medium icon; empty means <see cref="Icon"/>.</summary>
    public string IconMd { get; set; } = "";

    /// <summary>1 to 5.</summary>
    public int Rarity { get; set; }

    public string Desc { get; set; } = "";

    /// <summary>The goods kind, such as "GoldenCoin".</summary>
    public string Type { get; set; } = "";

    /// <summary>The counter of <see cref="GameDataStruct"/> that holds the player's amount.</summary>
    public string PName { get; set; } = "";

    /// <summary>Bag tab: 1 base material, 2 consumable tool, anything else neither.</summary>
    public int Classification { get; set; }

    /// <summary>Ids of goods sources.</summary>
    public string Sources { get; set; } = "";

    public int ShowInBag { get; set; }
}
