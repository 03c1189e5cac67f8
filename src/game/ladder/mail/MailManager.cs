using System.Text.Json;
using Pool.Frontend;

namespace Pool.Ladder;

/// <summary>Fetches and receives the server's mails, reads their goods and keeps the read marks. It never saves.</summary>
public sealed partial class MailManager : ManagerSingleton<MailManager>
{
    /// <summary>The mails on the page, in order. The page fills and trims it.</summary>
    public readonly List<MailDetail> mailList = [];

    public string currentMailId = "";

    static GameDataStruct Record => GameData.Instance.data;

    public void FetchMailList(Action<List<MailDetail>> success, Action? complete = null)
    {
        var request = new { openid = Record.userId, name = Record.nickname };
        Ask(EventServer.QueryMail, request, Accept, "获取失败，请稍后重试", complete);

        bool Accept(string reply)
        {
            if (EventServer.Read<MailListResponse>(reply) is not { code: EventServer.Success } response)
            {
                return false;
            }

            success([.. response.message?.OfType<MailDetail>() ?? []]);
            return true;
        }
    }

    /// <summary>Tells the server that a mail is being claimed; only on success may its goods be granted.</summary>
    public void UpdateReadMail(string mailId, Action success, Action? complete = null)
    {
        // Not judged by its id: a server's mail that looked like the season's would be paid and then offered again.
        if (GetMailDetailById(mailId) is { IsLocal: true })
        {
            success();
            complete?.Invoke();
            return;
        }

        Ask(EventServer.ReceiveMail, new { id = mailId }, Accept, "领取失败，请稍后重试", complete);

        bool Accept(string reply)
        {
            if (EventServer.Read<MailUpdateResponse>(reply) is not { code: EventServer.Success })
            {
                return false;
            }

            success();
            return true;
        }
    }

    public MailDetail? GetMailDetailById(string mailId) => mailList.Find(mail => mail._id == mailId);

    /// <summary>The goods ids and their amounts; null unless the content begins with two lists of one length.</summary>
    public int[][]? FormatRewardInfo(string? content)
    {
        try
        {
            var elements = JsonSerializer.Deserialize<JsonElement[]>(content ?? "") ?? [];
            var lists = elements.Take(2).Select(list => list.Deserialize<int[]>()).ToArray();
            return lists is [{ } ids, { } amounts] && ids.Length == amounts.Length ? [ids, amounts] : null;
        }
        catch (JsonException error)
        {
            Log.Error($"[MailManager.FormatRewardInfo] {error.Message}");
            return null;
        }
    }

    public int[]? GetRewardIds(string? content) => FormatRewardInfo(content)?[0];

    public int[]? GetRewardAmounts(string? content) => FormatRewardInfo(content)?[1];

    public bool IsMailRead(string mailId) => Record.mailReadData.GetValueOrDefault(mailId);

    public void ReadMail(string mailId) => Record.mailReadData[mailId] = true;

    /// <param name="accept">Takes the reply, or answers false to have the refusal toasted.</param>
    static void Ask(string url, object request, Func<string, bool> accept, string refusal, Action? complete)
    {
        HttpRestful.Instance.Post(url, JsonSerializer.Serialize(request), Receive, complete);

        void Receive(bool failed, string reply)
        {
            if (failed || !accept(reply))
            {
                Toast.Show(failed ? reply : refusal);
            }
        }
    }
}
