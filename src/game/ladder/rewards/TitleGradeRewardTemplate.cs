/*
 * Builds the reward popup and the rows inside it. The popup starts with an empty ItemsContent, and
 * TitleGradeRewardListUI calls BuildRow whenever it needs more rows than that node holds. Node
 * names in both trees must match the AutoLink names of their page classes.
 */
using static Pool.Engine.Ui;

namespace Pool.Ladder;

/// <summary>The stage rewards' popup and its row.</summary>
static class TitleGradeRewardTemplate
{
    const float RowWidth = 1300;
    const float RowHeight = 152;
    /// <summary>
    /// The claimed stamp, the claim button and the unreached plate share this place and start
    /// hidden, until the row's refresh settles which to show.
    /// </summary>
    const float ButtonX = 505;

    [Template("Assets/Prefabs/UI/MatchPVP/TitleGradeRewardItemUI.prefab")]
    public static Node BuildRow() => Kit.ListRow(
            "",
            RowWidth,
            RowHeight,
            Picture("IconTitleGrade", 160, 160).Scaled(0.86f).At(-550, 0),
            Text("Desc", "", TextStyles.Heading.Left()).At(-455, 22),
            Text("", "达到该段位即可领取", TextStyles.Tiny.Left()).At(-455, -30),
            Row(-Space.Medium).Named("RewardGroup").At(90, 0),
            Kit.Stamp("BtnClaimed").At(ButtonX, 0).Hidden(),
            Kit.GreenButton("BtnClaim", "领取", (TitleGradeRewardItemUI row) => row.OnBtnClaim(), Kit.SmallButton)
                .At(ButtonX, 0).Hidden(),
            Kit.StatusPlate("BtnUnclaim", "未达成").At(ButtonX, 0).Hidden())
        .With<TitleGradeRewardItemUI>();

    [Template("Assets/Prefabs/UI/MatchPVP/MatchPVPRankingRewardUI.prefab")]
    static Node Build()
    {
        // Four whole rows between fading ends, and the edge of a fifth in the lower one.
        const float Fade = 28;
        // Comes to 56 + 608 = 664 plus three and a half gaps: three lie between the four whole
        // rows.
        const float Height = 2 * Fade + 4 * (RowHeight + Space.Small) - Space.Small / 2;
        var rows = Laid(new LineLayout(Axis.Vertical, Space.Small) { Padding = new Insets(Space.Small, Fade) }).Named("ItemsContent");
        var view = Kit.ScrollArea("", RowWidth + 56, Height, rows).FadingEnds(Fade);
        return Kit.Popup("段位奖励", (TitleGradeRewardListUI page) => page.OnBtnClose(), view).With<TitleGradeRewardListUI>();
    }
}
