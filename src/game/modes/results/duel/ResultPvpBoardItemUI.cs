/*
 * Writes one player's figures into the labels of a result board. Each setter returns the board, so
 * calls chain: Show fills in what both duel pages need, and the ladder page adds SetPvpScore after
 * it.
 */
using PoolGame;

namespace Pool.Modes;

/// <summary>One player's figures for the game just played.</summary>
public sealed class ResultPvpBoardItemUI : BaseWindow
{
    [AutoLink("RulesBreakCountText")] Label rulesBreakCountText = null!;
    [AutoLink("ContinueousStickText")] Label continueousStickText = null!;
    [AutoLink("BallHitRateText")] Label ballHitRateText = null!;
    [AutoLink("PvpScoreText")] Label pvpScoreText = null!;
    [AutoLink("Nickname")] Label nickname = null!;
    [AutoLink("LevelText")] Label levelText = null!;
    [AutoLink("IconAvatar")] Image iconAvatar = null!;

    /// <summary>Fills in everything but the ladder score.</summary>
    public ResultPvpBoardItemUI Show(PlayerInfo player) => SetRulesBreakCount(player.foulCount)
        .SetContinueousStick(player.maxComboCount)
        .SetBallHitRate(HitRate.Of(player))
        .SetNickname(player.name)
        .SetLevel(player.prestigeLevel)
        .SetIconAvatar(player.avatarIndex);

    public ResultPvpBoardItemUI SetRulesBreakCount(int count) => Write(rulesBreakCountText, $"{count}");

    public ResultPvpBoardItemUI SetContinueousStick(int count) => Write(continueousStickText, $"{count}");

    /// <summary>
    /// Rounds down, so 66.7 percent reads 66%; the same-screen board rounds up instead.
    /// </summary>
    public ResultPvpBoardItemUI SetBallHitRate(HitRate rate) => Write(ballHitRateText, $"{rate.PercentRoundedDown}%");

    /// <summary>
    /// Kept out of Show because the classic page hides this label, and because the ladder page
    /// passes the player's score from the saved record rather than from PlayerInfo.
    /// </summary>
    public ResultPvpBoardItemUI SetPvpScore(long score) => Write(pvpScoreText, $"{score}");

    /// <summary>
    /// A player without a name gets an empty label.
    /// </summary>
    public ResultPvpBoardItemUI SetNickname(string? name) => Write(nickname, name ?? "");

    public ResultPvpBoardItemUI SetLevel(int level) => Write(levelText, $"等级:{level}");

    public ResultPvpBoardItemUI SetIconAvatar(int avatarIndex)
    {
        // GameData sets the picture on the image itself, so this setter cannot go through Write
        // and returns the board on its own.
        GameData.Instance.SetUserAvatar(iconAvatar, avatarIndex);
        return this;
    }

    protected override void OnCreate() => AutoLinkUI();

    ResultPvpBoardItemUI Write(Label label, string text)
    {
        label.Text = text;
        return this;
    }
}
