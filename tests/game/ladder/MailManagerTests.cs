/*
 * Checks how MailManager reads the rewards in a mail and when the season reward can be claimed.
 * Both tests work on the manager directly, without opening a page.
 */
using System.Text.Json;
using Pool.Harness;
using Pool.Ladder;

namespace Pool.Tests;

public class MailManagerTests
{
    const string ParseError = "[MailManager.FormatRewardInfo] ";

    /// <summary>
    /// Lists of unequal length, or a missing list, give null without a log line. Values that do not
    /// fit, such as text or 99999999999, which is beyond an int, are logged too. An extra third
    /// element is ignored.
    /// </summary>
    [Theory]
    [InlineData("[[1,2],[100,5]]", "[[1,2],[100,5]]", false)]
    [InlineData("[[1],[100],\"more\"]", "[[1],[100]]", false)]
    [InlineData("[[1,2],[100]]", "null", false)]
    [InlineData("[[1]]", "null", false)]
    [InlineData("[[1],null]", "null", false)]
    [InlineData("[[1],[\"many\"]]", "null", true)]
    [InlineData("[[1],[99999999999]]", "null", true)]
    [InlineData("", "null", true)]
    public void Content_gives_goods_only_when_it_is_two_lists_of_one_length(string content, string goods, bool isLogged)
    {
        using var game = TestGame.Bare().Allow(ParseError);
        Assert.Equal(goods, JsonSerializer.Serialize(MailManager.Instance.FormatRewardInfo(content)));
        Assert.Equal(isLogged, game.Logged.Any(line => line.Contains(ParseError)));
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, -1, false)]
    [InlineData(false, 0, false)]
    public void The_season_reward_needs_an_ended_season_and_the_first_rewarded_stage(bool ended, int overMinimum, bool isDue)
    {
        using var game = TestGame.WithPlayer(record => record.pvpSeasonFinishData[0] = ended);
        long minimum = game.Await(TitleGradeManager.Instance.GetAppointedStageZeroStarMinScore(2));
        // An offset of 0 is exactly the minimum of stage 2 and qualifies, while -1 is one point
        // short.
        game.Record.pvpScorePrevSeason = minimum + overMinimum;
        Assert.Equal(isDue, game.Await(MailManager.Instance.CanPVPRankRewardClaim()));
    }
}
