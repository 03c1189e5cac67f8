/*
 * Draws one player's board on the happy-mode result page. The template sets partColor, which picks
 * the background on enable, and ResultHappyModeUI calls Init to say whose side the board shows.
 * Init looks up the current history record and lets ShowSide choose between the scores and the
 * notice that the opponent is still playing.
 */
using Pool.Ladder;
using static Pool.Framework.IGameData;

namespace Pool.Modes;

/// <summary>One side of a happy-mode result. Both sides wear the player's own avatar and level.</summary>
public sealed class ResultHappyModeBoardItemUI : BaseWindow
{
    public PartColor partColor;

    [AutoLink("BcgBlue")] Node bcgBlue = null!;
    [AutoLink("BcgRed")] Node bcgRed = null!;
    [AutoLink("ScorePart")] Node scorePart = null!;
    [AutoLink("SettlePart")] Node settlePart = null!;
    [AutoLink("Nickname")] Label nickname = null!;
    [AutoLink("LevelText")] Label levelText = null!;
    [AutoLink("Score")] Label score = null!;
    [AutoLink("AmountCoin")] Label amountCoin = null!;
    [AutoLink("IconAvatar")] Image iconAvatar = null!;

    public enum PartColor
    {
        Blue,
        Red,
    }

    static HappyModeManager Happy => HappyModeManager.Instance;

    public async Task Init(bool isSelf)
    {
        GameData.Instance.SetUserAvatar(iconAvatar, GameData.Instance.data.avatarIndex);
        if (Happy.FindHappyModeHistoryRecordItemById(Happy.currentHistoryRecordItemId) is { } record)
        {
            ShowSide(record, isSelf);
        }
        else
        {
            // Without a record only the avatar and the level remain, as the template builds the
            // settling part hidden.
            scorePart.SetActive(false);
        }

        await SetLevelText();
    }

    public void SetBcg()
    {
        bcgBlue.SetActive(partColor == PartColor.Blue);
        bcgRed.SetActive(partColor != PartColor.Blue);
    }

    /// <summary>
    /// The two parts share the same space on the board, so one call switches both and they are
    /// never left showing together.
    /// </summary>
    public void ShowSettlePart(bool show)
    {
        settlePart.SetActive(show);
        scorePart.SetActive(!show);
    }

    public void RebuildLayout() => Util.ForceRebuildLayoutDelayFrame(this, amountCoin.Node.Parent, 1).Forget();

    public async Task SetLevelText() => levelText.Text = $"等级:{await PrestigeManager.Instance.GetCurrentLevel()}";

    public void SetAmountCoin(int amount) => amountCoin.Text = $"{amount}";

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable() => SetBcg();

    void ShowSide(HappyModeHistoryRecordItem record, bool isSelf)
    {
        bool isFinished = Happy.IsRecordFinished(record);
        // Only the opponent's board of an unfinished match shows the waiting notice. The player's
        // own score is already known.
        ShowSettlePart(!isFinished && !isSelf);
        if (settlePart.ActiveSelf)
        {
            return;
        }

        nickname.Text = isSelf ? GameData.Instance.data.nickname : record.nicknameOpponent;
        score.Text = $"{(isSelf ? record.score : record.scoreOpponent)}";
        if (isFinished)
        {
            // The comparison flips the verdict for the opponent's board. At 7 to 5, self gives
            // true == true, a win, and the opponent gives false == true, a loss. At 5 to 5, self
            // loses and the opponent wins.
            bool hasWon = isSelf == (record.score > record.scoreOpponent);
            amountCoin.Text = $"{(hasWon ? '+' : '-')}{Happy.GetRewardCoinAmount(Happy.currentHappyModeLevelType)}";
        }
        else
        {
            // Nothing is won or lost before the match is settled, so the player's board shows a
            // plain 0 without a sign.
            SetAmountCoin(0);
        }

        RebuildLayout();
    }
}
