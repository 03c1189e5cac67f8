using System.Globalization;
using System.Text.Json;

namespace Pool.Services;

/// <summary>
/// Answers the event server's requests from a file in the player's profile, for a game that has no server set. It knows
/// only the scores that were uploaded and the mails that were put in its <see cref="EventStore"/>.
/// </summary>
public sealed class EmbeddedEventServer(string folder)
{
    public const int Success = 200;
    public const int NotFound = 404;

    /// <summary>The reply's body; null for an unknown path or a body that is not that request.</summary>
    public string? Answer(string path, string body)
    {
        try
        {
            return path switch
            {
                EventPaths.GetRank => Rank(Read<RankRequest>(body)),
                EventPaths.UpdateScores => Keep(Read<StoredScore>(body)),
                EventPaths.FilterWay => WordFilter.Refuses(Read<FilterRequest>(body).Message) ? "true" : "false",
                EventPaths.QueryMail => ListMails(Read<MailQuery>(body).Openid),
                EventPaths.ReceiveMail => Retire(Read<MailReceipt>(body).Id),
                _ => null,
            };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static T Read<T>(string body) => JsonSerializer.Deserialize<T>(body, EventStore.Json) ?? throw new JsonException();

    static string Reply(int code, object message) => JsonSerializer.Serialize(new { code, message }, EventStore.Json);

    // A player who is not on the list has rank 0.
    string Rank(RankRequest request)
    {
        var scores = EventStore.Load(folder).Scores;
        var best = scores.Where(row => row.Type == request.Type).OrderByDescending(row => row.Scores).ToList();
        return Reply(Success, new
        {
            playerRank = best.FindIndex(row => row.Openid == request.Openid) + 1,
            rankList = best.Select(row => new
            {
                row.Name,
                row.Figureurl,
                Scores = row.Scores.ToString(CultureInfo.InvariantCulture),
                row.Openid,
            }),
        });
    }

    string Keep(StoredScore score)
    {
        var store = EventStore.Load(folder);
        store.Scores.RemoveAll(row => row.Type == score.Type && row.Openid == score.Openid);
        store.Scores.Add(score);
        store.Save(folder);
        return Reply(Success, "ok");
    }

    string ListMails(string openid) =>
        Reply(Success, EventStore.Load(folder).Mails.Where(mail => mail.Openid == "" || mail.Openid == openid));

    string Retire(string id)
    {
        var store = EventStore.Load(folder);
        if (store.Mails.RemoveAll(mail => mail.Id == id) == 0)
        {
            return Reply(NotFound, "no such mail");
        }

        store.Save(folder);
        return Reply(Success, "ok");
    }

    sealed record RankRequest(string Type, string Openid);

    sealed record FilterRequest(string Message);

    sealed record MailQuery(string Openid);

    sealed record MailReceipt(string Id);
}
