using Pool.Quests;

namespace Pool.Frontend;

/// <summary>A rewarded video as every page offers it: behind the busy overlay, without music, counted for the tasks.</summary>
public static class RewardedVideo
{
    public const string RewardClaimed = "奖励领取成功";

    /// <param name="reward">Grants and saves what the video earns; the video is counted and saved after it.</param>
    /// <param name="successToast">Shown before the reward, if given.</param>
    /// <param name="failed">Runs after the failure was toasted; twice for a skipped video.</param>
    public static void Show(Func<Task> reward, string? successToast = null, Action? failed = null)
    {
        UIManager.instance.OpenPage(PageType.WaitModalUI);
        SoundManager.Instance.MuteBgm();
        AdManager.Instance.ShowVideo(
            () => Pay(reward, successToast).Forget(),
            (_, message) =>
            {
                ReturnToGame(message);
                failed?.Invoke();
            });
    }

    /// <inheritdoc cref="Show(Func{Task}, string?, Action?)"/>
    public static void Show(Action reward, string? successToast = null, Action? failed = null)
    {
        Show(RewardAtOnce, successToast, failed);

        Task RewardAtOnce()
        {
            reward();
            return Task.CompletedTask;
        }
    }

    static async Task Pay(Func<Task> reward, string? toast)
    {
        ReturnToGame(toast);
        await reward();

        // With its table loaded the task counts at once, in time for the save.
        await NewFishTasksDataMgr.GetInstance();
        NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("WatchVideoCount", 1);
        GameData.Instance.Save();
    }

    static void ReturnToGame(string? toast)
    {
        SoundManager.Instance.ResumeBgm();
        UIManager.instance.ClosePage(PageType.WaitModalUI);
        if (toast != null)
        {
            Toast.Show(toast);
        }
    }
}
