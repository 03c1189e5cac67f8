using Pool.Ladder;

namespace Pool.Modes;

/// <summary>A row of the wealth rank.</summary>
public sealed class WashGoldWealthRankItemUI : RankItemUI
{
    [AutoLink("CoinAmountText")] Label coinAmountText = null!;

    public override void ShowScore(long? score) => coinAmountText.Text = score is null ? "-" : $"{score}";
}
