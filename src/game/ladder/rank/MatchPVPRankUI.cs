/*
 * Gives the shared rank page its season data, its two extra columns and the cells under them.
 * RankInfo writes through to the manager, so the null that RankListUI sets on hiding also empties
 * the manager, and a list must be fetched again before the next showing.
 */
using static Pool.Engine.Ui;

namespace Pool.Ladder;

/// <summary>The season's best players.</summary>
public sealed class MatchPVPRankUI : RankListUI
{
    const float GradeX = 230;
    const float ScoreX = 530;

    public override PVPRankListMessage? RankInfo
    {
        get => PVPRankManager.Instance.rankInfo;
        protected set => PVPRankManager.Instance.rankInfo = value;
    }

    protected override long OwnScore => GameData.Instance.data.pvpScore;

    [Template("Assets/Prefabs/UI/MatchPVP/MatchPVPRankUI.prefab")]
    static Node Build() => RankLook
        .Popup<MatchPVPRankItemUI, MatchPVPRankLoopScrollRect>("赛季排行榜", [("段位", GradeX), ("积分", ScoreX)], Cells)
        .With<MatchPVPRankUI>();

    /// <summary>
    /// Runs for the list's row template and again for the player's own row, so it must return new
    /// nodes on each call. Their names are the ones that MatchPVPRankItemUI links to.
    /// </summary>
    static Node[] Cells()
    {
        var score = Text("ScoreText", "", TextStyles.Number).Sized(230, 60).At(ScoreX, 0);
        score.Require<Label>().ShrinksToFit = true;
        return
        [
            Picture("IconTitleGrade", 96, 96).At(GradeX - 80, 0),
            Text("TitelGradeText", "", TextStyles.Body.Left()).At(GradeX - 24, 0),
            score,
        ];
    }
}
