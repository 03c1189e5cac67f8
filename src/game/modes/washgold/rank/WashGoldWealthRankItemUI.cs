/*
 * Shows a row's score as its coin amount, with a dash for null; a score of zero still prints as 0.
 */
using Pool.Ladder;

namespace Pool.Modes;

/// <summary>A row of the wealth rank.</summary>
public sealed class WashGoldWealthRankItemUI : RankItemUI
{
    [AutoLink("CoinAmountText")] Label coinAmountText = null!;

    public void SetCoinAmountText(long? amount) => coinAmountText.Text = amount is null ? "-" : $"{amount}";

    public override void ShowScore(long? score) => SetCoinAmountText(score);
}
