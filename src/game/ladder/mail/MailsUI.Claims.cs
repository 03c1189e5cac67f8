using Pool.Quests;

namespace Pool.Ladder;

// A mail pays only once the server has agreed to retire it, and what it paid is saved at once.
public sealed partial class MailsUI
{
    readonly InFlight claim = new();

    public void ClaimMail() => claim.Run(() => Claim([Mails.currentMailId]));

    public void ClaimAllMails() => claim.Run(() => Claim([.. Mails.mailList.Select(mail => mail._id).Distinct()]));

    /// <summary>Grants and saves a mail's goods, and queues them for the reward toast.</summary>
    public async Task ClaimOneMail(string mailId)
    {
        if (Mails.GetMailDetailById(mailId) is not { } mail)
        {
            return;
        }

        var rewards = await RewardsIn(mail.content);
        RewardsToastManager.Instance.AddReward(rewards);
        await RewardPayout.Grant(rewards, () => MarkIfSeasonMail(mailId));
        await RewardPayout.Announce(rewards);
        ScrollToTop();
    }

    public void RemoveMailFromList(string mailId)
    {
        if (Mails.GetMailDetailById(mailId) is { } mail)
        {
            Mails.mailList.Remove(mail);
        }
    }

    static void MarkIfSeasonMail(string mailId)
    {
        if (Mails.IsPVPRankRewardMail(mailId))
        {
            Mails.ClaimPVPSeasonReward(GameData.Instance.data.pvpSeasonPrev);
        }
    }

    static Task<bool> Receive(string mailId)
    {
        var outcome = new TaskCompletionSource<bool>();
        Mails.UpdateReadMail(mailId, success: () => outcome.TrySetResult(true), complete: () => outcome.TrySetResult(false));
        return outcome.Task;
    }

    // Side by side, so that a refused mail holds up no other and a silent server costs one time-out in all.
    async Task Claim(List<string> mailIds)
    {
        bool[] claimed;
        UIManager.instance.OpenPage(PageType.WaitModalUI);
        try
        {
            claimed = await Task.WhenAll(mailIds.Select(TryClaim));
        }
        finally
        {
            UIManager.instance.ClosePage(PageType.WaitModalUI);
        }

        if (!claimed.Contains(true))
        {
            return;
        }

        if (!RewardsToastManager.Instance.IsRewardsEmpty())
        {
            UIManager.instance.OpenPage(PageType.RewardsToastUI);
        }

        await RefreshMailPage();
    }

    async Task<bool> TryClaim(string mailId)
    {
        if (!await Receive(mailId))
        {
            return false;
        }

        await ClaimOneMail(mailId);
        RemoveMailFromList(mailId);
        return true;
    }
}
