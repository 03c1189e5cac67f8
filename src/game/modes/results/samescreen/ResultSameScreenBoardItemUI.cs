/*
 * Shows one side's fouls, best combo, hit rate, name and level on a same-screen result board.
 * ResultSameScreenUI calls Init once for each side, which stores the three match figures and has
 * SetGameResultData write them to the labels.
 */
namespace Pool.Modes;

/// <summary>One side's figures after a game on one screen. Both sides wear the avatar of the device's owner.</summary>
public sealed class ResultSameScreenBoardItemUI : BaseWindow
{
    [AutoLink("RulesBreakCountText")] Label rulesBreakCountText = null!;
    [AutoLink("ContinueousStickText")] Label continueousStickText = null!;
    [AutoLink("BallHitRateText")] Label ballHitRateText = null!;
    [AutoLink("Nickname")] Label nickname = null!;
    [AutoLink("LevelText")] Label levelText = null!;
    [AutoLink("IconAvatar")] Image iconAvatar = null!;
    int rulesBreakCount;
    int continueousStick;
    HitRate ballHitRate;

    public void Init(int rulesBreakCount, int continueousStick, HitRate ballHitRate, string? nickname, int level)
    {
        (this.rulesBreakCount, this.continueousStick, this.ballHitRate) = (rulesBreakCount, continueousStick, ballHitRate);
        this.nickname.Text = nickname ?? "";
        levelText.Text = $"等级:{level}";
        // Reads the stored fields rather than the parameters, so it has to follow their
        // assignment.
        SetGameResultData();
        GameData.Instance.SetUserAvatar(iconAvatar, GameData.Instance.data.avatarIndex);
    }

    public void SetGameResultData()
    {
        rulesBreakCountText.Text = $"{rulesBreakCount}";
        continueousStickText.Text = $"{continueousStick}";
        // Rounds up, so 66.1 percent reads 67%, where the duel board would read 66%.
        ballHitRateText.Text = $"{ballHitRate.PercentRoundedUp}%";
    }

    protected override void OnCreate() => AutoLinkUI();
}
