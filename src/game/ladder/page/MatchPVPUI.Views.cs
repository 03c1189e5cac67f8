/*
 * Draws the medal, the flag and one of the star, series and score views. InitTitleGradeInfo
 * chooses the view from the record, while playback chooses it step by step through ShowStarsView,
 * ShowScoreView and SwitchLevelUpStatusUI. Star and medal animations go through Play when their
 * end must be awaited. titleGradeStagePrev and flagSkeletonDataAssetIndexPrev remember what is on
 * show, so medal and flag are replaced only on a change.
 */
using Pool.Modes;

namespace Pool.Ladder;

// Drawing the medal, the flag and the three views of progress.
public sealed partial class MatchPVPUI
{
    internal const string StarLit = "pvp_star_idle";
    internal const string StarUnlit = "pvp_greystar_idle";
    internal const string StarGained = "pvp_star_up";
    internal const string StarLost = "pvp_star_down";

    const int StagesPerFlag = 3;

    int flagSkeletonDataAssetIndexPrev;

    /// <summary>The stage whose medal is on show; 0 before the first showing.</summary>
    public int titleGradeStagePrev { get; private set; }

    IReadOnlyList<Node> Stars => starsUI.Part("Stars").Children;

    /// <summary>Shows the progress that the record holds, with no animation.</summary>
    public async Task InitTitleGradeInfo()
    {
        // A running series comes first, whatever grade the score maps to. A missing grade, or one
        // outside the star row, falls through to the bare score.
        var grade = await Ladder.GetTitleGradeDataItemByScore(Record.pvpScore);
        if (await Ladder.IsInPromotionEvent(Record.pvpScore))
        {
            SwitchLevelUpStatusUI(LevelUpStatusUI.PromotionProgressUI);
            promotionProgressUI.SetProgress(Record.titleGradePromotionWinData);
        }
        else if (grade?.Classification == TitleGradeManager.StarRow)
        {
            ShowStarsView();
            LightStars(grade.Star);
        }
        else
        {
            ShowScoreView();
        }

        await SetRewardRankRedDot();
    }

    public async Task SetScoreTexts(Node view)
    {
        if (view.Find("ScorePart") is not { } part)
        {
            return;
        }

        part.Part("ScoreTextCurr").Require<Label>().Text = $"{Record.pvpScore}";
        long nextStage = await Ladder.GetNextStageZeroStarMinScore(Record.pvpScore);
        if (part.Find("ScoreTextNext")?.Get<Label>() is { } next)
        {
            next.Text = $"/{nextStage}";
            // A minimum of 0 or less hides the target and leaves the current score alone.
            next.SetActive(nextStage > 0);
        }
    }

    /// <summary>Ends with the medal's animation, or never if the page is hidden first.</summary>
    public async Task PlayMedal(int stage, float normalizedTime = 0)
    {
        if (stage != titleGradeStagePrev)
        {
            titleGradeText.Text = await Ladder.GetCurrentTitleGradeName(stage);
            titleGradeStagePrev = stage;
            PlayFlagSkeleton(stage);
            // Walks a copy, so that destroying medals cannot disturb the loop over Children.
            medals.Children.ToList().ForEach(medal => medal.Destroy());
            medals.Holding(MatchPVPTemplate.BuildMedal(stage));
        }

        // Plays even when the stage is unchanged, which replays the entrance. The old medals must
        // be gone by now, since the first child is taken as this stage's medal.
        await Play(medals.Children[0], MedalState(stage), normalizedTime);
    }

    public void PlayFlagSkeleton(int stage)
    {
        // Before the cap, stages 1 to 3 give flag 1 and stages 4 to 6 give flag 2; stages beyond
        // the last flag keep it.
        int flag = Math.Min((stage - 1) / StagesPerFlag + 1, LadderArt.Flags);
        if (flag != flagSkeletonDataAssetIndexPrev)
        {
            flagSkeletonDataAssetIndexPrev = flag;
            flagSkeleton.Unfurl(LadderArt.Flag(flag));
        }
    }

    public void SwitchLevelUpStatusUI(LevelUpStatusUI view)
    {
        bool isSeries = view == LevelUpStatusUI.PromotionProgressUI;
        starsUI.SetActive(view == LevelUpStatusUI.StarsUI);
        promotionProgressUI.SetActive(isSeries);
        pureScoreUI.SetActive(view == LevelUpStatusUI.PureScoreUI);
        // A value outside the enum hides all three views but leaves the tip and the prize text as
        // they were.
        if (Enum.IsDefined(view))
        {
            promotionTip.SetActive(isSeries);
            ladderPrizeText.Text = isSeries ? "胜场+1" : $"积分+{DuelResultUI.ScorePerGame}";
        }
    }

    internal static string MedalState(int stage) => $"medal0{stage}_begin";

    void ShowStarsView()
    {
        SwitchLevelUpStatusUI(LevelUpStatusUI.StarsUI);
        SetScoreTexts(starsUI).Forget();
    }

    void ShowScoreView()
    {
        SwitchLevelUpStatusUI(LevelUpStatusUI.PureScoreUI);
        SetScoreTexts(pureScoreUI).Forget();
    }

    /// <summary>
    /// With lit at 2, the stars at index 0 and 1 are lit and the others greyed, without waiting.
    /// </summary>
    void LightStars(int lit)
    {
        foreach (var (index, star) in Stars.Index())
        {
            star.Require<Animator>().Play(index < lit ? StarLit : StarUnlit);
        }
    }

    async Task Play(Node node, string state, float normalizedTime = 0)
    {
        var animator = node.Require<Animator>();
        animator.Play(state, normalizedTime);
        // Waits only for what is left of the clip: one of 1.1 seconds takes 1.1 when started at 0,
        // and nothing when started at 1.
        await this.WaitSeconds(animator.Current!.Length * (1 - normalizedTime));
    }
}
