/*
 * Animates a change in ladder progress by walking the ladder's queue of states in neighbouring
 * pairs, each pair being one step. PlayStep picks the animation from the kinds of the two states,
 * and its helpers switch views, stars and medal. ChangeStatusFromQueue then redraws from the saved
 * record. canOperate is false meanwhile; if a wait is cut off, it stays so until Present or a
 * later playback reaches its end.
 */
namespace Pool.Ladder;

// Playing the steps of the last change. Every wait ends with the showing, and the next showing takes up what is left.
public sealed partial class MatchPVPUI
{
    const float PauseSeconds = 0.5f;
    const float PauseBeforeNewStarsSeconds = 1;

    /// <summary>The ladder's own list, so that a step played here is gone there too.</summary>
    List<ActionQueueItem> stageChangeActionQueue = [];

    public async Task ChangeStatusFromQueue()
    {
        canOperate = false;
        // A step leaves the list before it plays, so one that is cut short is not repeated. States
        // A, B, C play as A to B, then B to C; C stays behind as the start of the next change.
        while (stageChangeActionQueue is [var previous, var current, ..])
        {
            stageChangeActionQueue.RemoveAt(0);
            await PlayStep(previous, current);
        }

        // Some pairs of steps, such as a fall out of a stage, have no transition. The record always has the last word.
        await InitTitleGradeInfo();
        int stage = await Ladder.GetCurrentStage();
        if (stage != titleGradeStagePrev)
        {
            await PlayMedal(stage);
        }

        canOperate = true;
    }

    /// <summary>Brings in the medal and the progress as they stand.</summary>
    async Task Present()
    {
        // Medal and progress start side by side. The medal's task is awaited last, so canOperate
        // turns true only after the entrance.
        var entrance = PlayMedal(await Ladder.GetCurrentStage());
        await InitTitleGradeInfo();
        await entrance;
        canOperate = true;
    }

    Task Resume()
    {
        // Sets the medal at the end of its entrance, with no wait. The stage is the one last
        // shown, not the record's, so a promotion still in the queue can bring in the new medal.
        PlayMedal(titleGradeStagePrev, normalizedTime: 1).Forget();
        SetRewardRankRedDot().Forget();
        return PlayChange();
    }

    Task PlayChange()
    {
        SetScoreTexts(starsUI).Forget();
        SetScoreTexts(pureScoreUI).Forget();
        stageChangeActionQueue = Ladder.actionQueue;
        return ChangeStatusFromQueue();
    }

    /// <summary>
    /// The order of the arms matters: the third accepts any state before a promotion, so a pair of
    /// promotion states must be caught above it. Star to score, for one, matches no animation and
    /// completes at once.
    /// </summary>
    Task PlayStep(ActionQueueItem previous, ActionQueueItem current) => (previous, current) switch
    {
        ({ isStar: true }, { isStar: true }) => PlayStars(previous, current),
        ({ isPromotion: true }, { isPromotion: true }) => PlaySeriesGame(previous, current),
        (_, { isPromotion: true }) => PlaySeriesStart(),
        ({ isPromotion: true }, _) => PlaySeriesWon(current),
        ({ isScore: true }, { isScore: true }) => PlayScoreStage(current),
        _ => Task.CompletedTask,
    };

    async Task PlayStars(ActionQueueItem previous, ActionQueueItem current)
    {
        ShowStarsView();
        LightStars(previous.starNum);
        if (current.stage < previous.stage)
        {
            return;
        }

        if (current.starNum > previous.starNum)
        {
            // Going from 2 to 3 stars animates index 2, the third star; going from 3 to 2 animates
            // that same index in the last branch.
            await Play(Stars[current.starNum - 1], StarGained);
            Log.Warning("星星点亮完毕");
        }
        else if (current.stage > previous.stage)
        {
            await this.WaitSeconds(PauseBeforeNewStarsSeconds);
            LightStars(current.starNum);
            await Promote(current.stage);
        }
        else
        {
            await Play(Stars[current.starNum], StarLost);
            Log.Warning("星星点暗完毕");
        }
    }

    async Task PlaySeriesStart()
    {
        await this.WaitSeconds(PauseSeconds);
        var setting = ShowSeries([]);
        UIManager.instance.OpenPage(PageType.PvpTitlePromotionStartUI);
        await setting;
    }

    async Task PlaySeriesGame(ActionQueueItem previous, ActionQueueItem current)
    {
        // Draws the earlier games first. Marks already in place are not stamped again, so the
        // second call brings in just the new game.
        await ShowSeries(previous.promotionWinData);
        var setting = ShowSeries(current.promotionWinData);
        if (current.promotionWinData.Count(game => game == TitleGradeManager.SeriesLoss) >= TitleGradeManager.GamesToDecideSeries)
        {
            UIManager.instance.OpenPage(PageType.PvpTitlePromotionFailUI);
        }

        await setting;
    }

    async Task PlaySeriesWon(ActionQueueItem current)
    {
        await this.WaitSeconds(PauseSeconds);
        if (current.isStar)
        {
            ShowStarsView();
            LightStars(0);
        }
        else
        {
            ShowScoreView();
        }

        await Promote(current.stage);
    }

    async Task PlayScoreStage(ActionQueueItem current)
    {
        await this.WaitSeconds(PauseSeconds);
        ShowScoreView();
        await PlayMedal(current.stage);
    }

    Task Promote(int stage)
    {
        var entrance = PlayMedal(stage);
        UIManager.instance.OpenPage(PageType.PvpTitlePromotionSuccessUI);
        return entrance;
    }

    Task ShowSeries(IReadOnlyList<int> series)
    {
        // Turns the callback into a task. It exists before SetProgress runs, as the callback can
        // come at once when every slot already has its mark.
        var setting = new TaskCompletionSource();
        SwitchLevelUpStatusUI(LevelUpStatusUI.PromotionProgressUI);
        promotionProgressUI.SetProgress(series, setting.SetResult);
        return setting.Task;
    }
}
