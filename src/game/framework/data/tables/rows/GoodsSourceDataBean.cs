namespace Pool.Framework;

/// <summary>A place where goods can be earned.</summary>
public sealed class GoodsSourceDataBean : IKeyedDataBean
{
    public int Id { get; set; }

    /// <summary>Keyword of the page that the source leads to.</summary>
    public string Page { get; set; } = "";

    public string Desc { get; set; } = "";

    /// <summary>1 when the source has a button that leads to its page.</summary>
    public int Redirect { get; set; }
}
