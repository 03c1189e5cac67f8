namespace Pool.Ladder;

/// <summary>A row of the season's list, with the score and the title grade that it earns.</summary>
public sealed class MatchPVPRankItemUI : RankItemUI
{
    [AutoLink("ScoreText")] Label scoreText = null!;
    [AutoLink("IconTitleGrade")] Image iconTitleGrade = null!;
    [AutoLink("TitelGradeText")] Label titelGradeText = null!;

    public override void ShowScore(long? score)
    {
        SetScoreText(score);
        SetTitleGradeText(score).Forget();
        SetIconTitleGrade(score).Forget();
    }

    public MatchPVPRankItemUI SetScoreText(long? score)
    {
        scoreText.Text = score is null ? "-" : $"{score}";
        return this;
    }

    public async Task SetTitleGradeText(long? score) => titelGradeText.Text = (await GradeOf(score))?.StageName ?? "未知";

    // Rows are reused, so one without a grade must not keep the icon of an earlier one.
    public Task SetIconTitleGrade(long? score) => iconTitleGrade.LoadAsync(IconOf(score));

    static async Task<TitleGradeDataBean?> GradeOf(long? score) =>
        score is { } known ? await TitleGradeManager.Instance.GetTitleGradeDataItemByScore(known) : null;

    static async Task<Sprite?> IconOf(long? score) =>
        await GradeOf(score) is { } grade ? await LadderArt.LoadIcon(grade.Stage) : null;
}
