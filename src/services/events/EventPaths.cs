namespace Pool.Services;

/// <summary>The requests of the event server. Each is a POST of a JSON object.</summary>
public static class EventPaths
{
    public const string Prefix = "/events/";
    public const string GetRank = Prefix + "get-rank";
    public const string UpdateScores = Prefix + "update-scores";
    public const string FilterWay = Prefix + "filter-way";
    public const string QueryMail = Prefix + "query-mail";
    public const string ReceiveMail = Prefix + "receive-mail";
}
