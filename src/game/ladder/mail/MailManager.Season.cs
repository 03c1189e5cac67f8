/*
 * Decides whether last season's reward can be claimed and writes the mail that carries it, all
 * from the season fields of the player's record. CanPVPRankRewardClaim makes the decision, while
 * GetPVPRankRewardMailList delivers the mail without checking, so a caller has to ask first. The
 * mail is marked IsLocal, which lets UpdateReadMail approve the claim without the server.
 */
using System.Text.Json;

namespace Pool.Ladder;

// The one mail that is written on the device: the reward for the stage in which the last ladder season ended.
public sealed partial class MailManager
{
    public const string PVPRankMailPostfix = "sprr";

    const int FirstStage = 1;
    const float SeasonMailDelaySeconds = 0.2f;

    /// <summary>
    /// Matches ids such as "4sprr", which WriteSeasonMail makes for season 4.
    /// </summary>
    public bool IsPVPRankRewardMail(string mailId) => mailId.Contains(PVPRankMailPostfix, StringComparison.Ordinal);

    public bool IsPVPSeasonRewardClaimed(int season) => Record.pvpSeasonRewardClaimedData.GetValueOrDefault(season);

    /// <summary>
    /// Sets the mark only; granting the goods and saving the record are left to the caller.
    /// </summary>
    public void ClaimPVPSeasonReward(int season) => Record.pvpSeasonRewardClaimedData[season] = true;

    /// <summary>Seasons have no end date.</summary>
    public bool IsSeasonFinished(int season) => false;

    /// <summary>
    /// Reads the mark stored for the previous season and does not depend on IsSeasonFinished.
    /// </summary>
    public bool IsSeasonFinishedFromLocalData() => Record.pvpSeasonFinishData.GetValueOrDefault(Record.pvpSeasonPrev);

    /// <summary>Pages await this before they ask for the reward. As no season ends, nothing is rolled over.</summary>
    public Task CheckSeasonFinished(Action? checkComplete = null)
    {
        checkComplete?.Invoke();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Takes the first row as the lowest stage, so the reward table must be kept in ascending
    /// order.
    /// </summary>
    public async Task<int> GetMinTitleStageCanClaimReward() =>
        (await TitleGradePVPRewardDataMgr.GetInstance()).dataArr.FirstOrDefault()?.Id ?? FirstStage;

    public async Task<bool> CanPVPRankRewardClaim()
    {
        if (!IsSeasonFinishedFromLocalData() || IsPVPSeasonRewardClaimed(Record.pvpSeasonPrev))
        {
            return false;
        }

        int stage = await GetMinTitleStageCanClaimReward();
        // The bar is the zero-star minimum of that stage. A stage missing from the grade table
        // gives 0, which any score from 0 up passes.
        return Record.pvpScorePrevSeason >= await TitleGradeManager.Instance.GetAppointedStageZeroStarMinScore(stage);
    }

    public void GetPVPRankRewardMailList(Action<List<MailDetail>> success) => DeliverSeasonMail(success).Forget();

    static async Task<MailDetail> WriteSeasonMail()
    {
        // Null when no row holds the score. The mail is then still written, with a general message
        // and no content.
        var grade = await TitleGradeManager.Instance.GetTitleGradeDataItemByScore(Record.pvpScorePrevSeason);
        var reward = grade is null ? null : (await TitleGradePVPRewardDataMgr.GetInstance()).GetDataById(grade.Stage);
        return new MailDetail
        {
            _id = $"{Record.pvpSeasonPrev}{PVPRankMailPostfix}",
            title = "排位赛结算奖励",
            message = grade is null ? "领取上赛季排位赛段位奖励。" : $"你在上个赛季的段位是{grade.StageName}，领取奖励吧!",
            content = reward is null
                ? null
                : JsonSerializer.Serialize(new[] { Cells.Ints(reward.Rewards), Cells.Ints(reward.Amounts) }),
            IsLocal = true,
        };
    }

    async Task DeliverSeasonMail(Action<List<MailDetail>> success)
    {
        // The callback therefore never runs inside the caller's own call, and the page must be
        // ready for a late answer.
        await this.WaitSeconds(SeasonMailDelaySeconds);
        success([await WriteSeasonMail()]);
    }
}
