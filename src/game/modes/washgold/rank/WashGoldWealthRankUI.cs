/*
 * Builds the wealth rank popup and supplies what the shared list page needs: the rank message,
 * which is held by WashGoldWealthRankManager and not by the page, and the player's own score, read
 * live from the happy coin balance.
 */
using Pool.Ladder;
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>The richest players.</summary>
public sealed class WashGoldWealthRankUI : RankListUI
{
    const float CoinsX = 330;

    public override PVPRankListMessage? RankInfo
    {
        get => WashGoldWealthRankManager.Instance.rankInfo;
        protected set => WashGoldWealthRankManager.Instance.rankInfo = value;
    }

    protected override long OwnScore => GameData.Instance.data.happyCoin;

    [Template("Assets/Prefabs/UI/WashGoldWealthRank/WashGoldWealthRankUI.prefab")]
    static Node Build() => RankLook
        .Popup<WashGoldWealthRankItemUI, WashGoldWealthRankLoopScrollRect>("财富排行榜", [("欢乐币", CoinsX + 80)], Cells)
        .With<WashGoldWealthRankUI>();

    static Node[] Cells()
    {
        // The name must stay equal to the AutoLink name in WashGoldWealthRankItemUI, which writes
        // the amount here.
        var amount = Text("CoinAmountText", "", TextStyles.Number.Left()).Sized(280, 60).At(CoinsX + Space.Large, 0);
        amount.Require<Label>().ShrinksToFit = true;
        return [Kit.Icon("", Icons.HappyCoin, 60).At(CoinsX, 0), amount];
    }
}
