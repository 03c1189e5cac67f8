/*
 * Fills one row of the match history from a record. OnAttach links the labels and icons, so it
 * must have run before Init, which writes to them. Init keeps the record in data and derives the
 * verdict from the two scores.
 */
using System.Globalization;
using PoolGame;
using static Pool.Framework.IGameData;

namespace Pool.Modes;

/// <summary>The row of a finished match.</summary>
public sealed class HistoryGameRecordItemUI : BaseWindow
{
    public const string Address = "Assets/Prefabs/UI/HappyModeChoose/HistoryGameRecordItemUI.prefab";

    [AutoLink("ScoreText")] Label scoreText = null!;
    [AutoLink("NameTextOpponent")] Label nameTextOpponent = null!;
    [AutoLink("ScoreTextOpponent")] Label scoreTextOpponent = null!;
    [AutoLink("LevelModeText")] Label levelModeText = null!;
    [AutoLink("TimeText")] Label timeText = null!;
    [AutoLink("IconVictory")] Node iconVictory = null!;
    [AutoLink("IconLose")] Node iconLose = null!;
    [AutoLink("AmountCoin")] Label amountCoin = null!;

    public HappyModeHistoryRecordItem? data { get; private set; }

    public void Init(HappyModeHistoryRecordItem record)
    {
        data = record;
        scoreText.Text = $"{record.score}";
        nameTextOpponent.Text = string.IsNullOrEmpty(record.nicknameOpponent) ? "无名氏:" : $"{record.nicknameOpponent}:";
        scoreTextOpponent.Text = $"{record.scoreOpponent}";
        SetModeLevel(record.modeLevel);
        // In a custom date format "/" and ":" stand for the culture's own separators, so the
        // invariant culture keeps them as written on every device.
        timeText.Text = Clock.ToLocal(record.endTime).ToString("MM/dd HH:mm", CultureInfo.InvariantCulture);

        // A draw counts as a loss: 5 against 5 shows the losing icon and a minus before the coins,
        // in the secondary colour.
        bool isWon = record.score > record.scoreOpponent;
        iconVictory.SetActive(isWon);
        iconLose.SetActive(!isWon);
        amountCoin.Text = $"{(isWon ? '+' : '-')}{record.amountCoin}";
        amountCoin.Style = amountCoin.Style.In(isWon ? Palette.Gold : Palette.Secondary);
    }

    public void SetModeLevel(HappyModeLevelType level) => levelModeText.Text = HappyModeRoom.Of(level).Title;

    protected override void OnAttach() => AutoLinkUI();
}
