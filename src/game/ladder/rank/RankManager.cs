using System.Globalization;
using System.Text.Json;
using Pool.Frontend;

namespace Pool.Ladder;

/// <summary>The client of one of the event server's rank lists.</summary>
/// <param name="type">The server's name for the list.</param>
public abstract class RankManager<T>(string type) : ManagerSingleton<T>
    where T : Component, new()
{
    /// <summary>The list last received, until its page is hidden.</summary>
    public PVPRankListMessage? rankInfo;

    bool isLoading;

    /// <summary>The value by which this list ranks the player.</summary>
    protected abstract long OwnScore { get; }

    static GameDataStruct Record => GameData.Instance.data;

    /// <summary>Fetches the list, and toasts a failure. A second request while one is under way is dropped.</summary>
    public void GetRankInfo(Action? success)
    {
        if (isLoading)
        {
            return;
        }

        isLoading = true;
        string body = JsonSerializer.Serialize(new { type, openid = Record.userId });
        HttpRestful.Instance.Post(EventServer.GetRank, body, (failed, reply) => Receive(failed, reply, success));
    }

    /// <summary>Uploads the player's value. The answer is not read: a failed upload is made good by the next.</summary>
    public void UpdateRankInfo() => HttpRestful.Instance.Post(EventServer.UpdateScores, JsonSerializer.Serialize(new
    {
        type,
        openid = Record.userId,
        scores = OwnScore,
        name = Record.nickname,
        figureurl = Record.avatarIndex.ToString(CultureInfo.InvariantCulture),
    }));

    public void ClearRankInfo() => rankInfo = null;

    void Receive(bool failed, string reply, Action? success)
    {
        isLoading = false;
        if (failed)
        {
            Toast.Show(reply);
        }
        else if (EventServer.Read<PVPRankListResponse>(reply) is { code: EventServer.Success } response)
        {
            rankInfo = response.message;
            rankInfo?.rankList?.RemoveAll(row => row is null);
            success?.Invoke();
        }
        else
        {
            Toast.Show("获取失败，请稍后重试");
        }
    }
}
