namespace Pool.Ladder;

/// <summary>The event server's reply to a request for either rank list.</summary>
public sealed class PVPRankListResponse
{
    public int code { get; set; }

    public PVPRankListMessage? message { get; set; }
}

public sealed class PVPRankListMessage
{
    /// <summary>1 is first; 0 is a player whom the list does not know.</summary>
    public int playerRank { get; set; }

    /// <summary>Best first.</summary>
    public List<PVPRankListItem>? rankList { get; set; }
}

public sealed class PVPRankListItem
{
    public string? name { get; set; }

    /// <summary>The number of a built-in avatar.</summary>
    public string? figureurl { get; set; }

    public string? scores { get; set; }

    public string? openid { get; set; }
}
