/*
 * Runs a solo game against the clock. Strike stops the clock and starts measuring how far the
 * balls travel; OnShotFinish shows the new score, restarts the clock and draws new multipliers. A
 * rise in score plays a pop-up, and the highlight on the next ball waits until it has finished.
 * The game ends through OnGameFinish, which adds the time bonus and reaches Exit directly or after
 * a last pop-up, or through GoBack, which abandons the match; EndOnce lets only the first of the
 * two through.
 */
using Pool.Modes;
using Pool.Presentation;
using Pool.Quests;

namespace PoolGame.D2;

/// <summary>Happy mode's game: eight balls against a clock that stops for shots, with new multipliers every shot.</summary>
public sealed partial class GamePlayScoreMode : GamePlay2D
{
    const int PointsPerSecondLeft = 2;
    const int MostHeartsForAnother = 4;
    const float PauseBeforeResult = 0.5f;

    [AutoLink("BallViewContainer")] Node ballViewContainer = null!;
    [AutoLink("HeartCount")] Label heartCount = null!;
    [AutoLink("ScoreRight")] Label scoreRight = null!;
    [AutoLink("Score")] Label score = null!;
    [AutoLink("ScoreView")] ComboEffect scoreView = null!;

    /// <summary>Where each of <c>balls</c> was a frame ago.</summary>
    Vector2[] ballPositions = [];

    /// <summary>The score that the pop-ups have shown so far.</summary>
    int prevScore;

    bool isGameFinished;
    bool hasExited;
    Ball2D? nextBall;

    /// <summary>
    /// A click turns the long line on but never off, and does nothing while the player has no
    /// control.
    /// </summary>
    public void OnItemAimingClick() => Global.isAimingLineExtended |= game.IsGameControlActive;

    public void OnItemFreeBallClick()
    {
        if (game.IsGameControlActive && !ballInHand.Node.ActiveSelf)
        {
            ballInHand.Show();
        }
    }

    public void OnItemPlusOneClick()
    {
        // The limit is tested before adding, so a click at 4 hearts gives 5 and the next is
        // refused.
        if (game.IsGameControlActive && game.heartCount <= MostHeartsForAnother)
        {
            game.heartCount++;
            SetHeartCount();
        }
    }

    /// <summary>Gives the match up. Its record keeps the score of 0 that it was saved with.</summary>
    public void GoBack()
    {
        if (EndOnce())
        {
            StopPlay();
            HappyModeManager.Instance.AbandonCurrentMatch();
            this.SwitchTo(PageType.ResultHappyModeUI);
        }
    }

    public override void OnClose() => SoundManager.Instance.PlayBgmUI();

    protected override void OnCreate()
    {
        base.OnCreate();
        SetTableForOne();
        SetupMultiplyers();
        FollowShots();
        ExitPopupManager.Instance.Bind(GoBack, ExitPopupManager.TipDefault);

        enableAccessment = isComboEnabled = false;
        scoreView.OnAnimationFinish += OnScoreEffectAnimationFinish;
        scoreView.SetActive(false);
    }

    protected override void OnStart()
    {
        SoundManager.Instance.PlayBgmGame();
        scoreRight.Text = $"{GameData.Instance.data.happyCoin}";
        // The views are paired with the codes in order; if there are more of one than the other,
        // the rest are left as they are.
        foreach (var (view, code) in ballViewContainer.GetAllInChildren<HudBallView>().Zip(game.remainingCodes))
        {
            view.Code = code;
        }

        SetHeartCount();
        SetMultiplyer();
        SetScore();
        BindPlayerControl(game.currentPlayerControl);
        base.OnStart();
        FindNextBall();
        nextBall?.HighLight.Show();
        countDownAlert.Hide();
    }

    protected override void OnUpdate()
    {
        // Read before the base update, which may finish the shot, so that the last frame of
        // movement is measured too.
        bool isRolling = !shotRenderer.IsFinished;
        base.OnUpdate();
        if (isRolling)
        {
            MeasureTravel();
        }

        UpdateCountDown();
        UpdateMultiplyers();
    }

    protected override void Strike()
    {
        PauseCountDown();
        base.Strike();
        game.travellingDistance.Clear();
        // The starting points for MeasureTravel, in the same order as the balls, since both are
        // read by the same index.
        ballPositions = [.. balls.Select(view => view.Node.LocalPosition)];
        nextBall?.HighLight.Hide();
    }

    protected override void OnShotFinish()
    {
        base.OnShotFinish();
        SetHeartCount();
        SetScore();
        // If the base call has ended the game, hasEnded keeps the clock stopped.
        ContinueCountDown();
        game.RandomizeMultiplyers();
        SetMultiplyer();
        SetPocketedBalls(game.lastShotResult!.selfPocketedCodes);
        FindNextBall();
        // Only the gain since the last pop-up is shown: from 40 to 55 it reads 15. The highlight
        // then comes back in OnScoreEffectAnimationFinish.
        if (game.score > prevScore)
        {
            ShowScore(game.score - prevScore);
            prevScore = game.score;
        }
        else
        {
            nextBall?.HighLight.Show();
        }
    }

    protected override void OnGameFinish()
    {
        if (!EndOnce())
        {
            return;
        }

        isGameFinished = true;
        StopPlay();
        // Part seconds are dropped: 12.9 s left earn 24 points. When the clock has run out, this
        // adds nothing.
        game.score += PointsPerSecondLeft * (int)t;
        // There is no shot result if time runs out before the first shot is finished.
        SetPocketedBalls(game.lastShotResult?.selfPocketedCodes ?? []);
        SetHeartCount();
        SetScore();
        // ShowScore plays nothing for 0 points, so no animation end would lead to Exit; it has to
        // be called here.
        if (game.score == prevScore)
        {
            Exit();
        }
        else
        {
            ShowScore(game.score - prevScore);
        }
    }

    void StopPlay()
    {
        PauseCountDown();
        countDownAlert.Hide();
        game.DisableGameControl();
    }

    void Exit()
    {
        // The clock can run out under a pop-up, whose end leads here again.
        if (hasExited)
        {
            return;
        }

        hasExited = true;
        var happy = HappyModeManager.Instance;
        var level = happy.currentHappyModeLevelType;
        // Reads the final score, so the time bonus must have been added before.
        happy.CompleteHistoryRecordItem(happy.currentHistoryRecordItemId, level, game.score, Clock.NowMs);
        this.SwitchTo(PageType.ResultHappyModeUI);
        AchievementManager.Instance.UpdateAchievementCompleteData("ScoreMode", 1);
        GameData.Instance.Save();
    }

    void MeasureTravel()
    {
        for (int i = 0; i < ballPositions.Length; i++)
        {
            // The cue ball and balls no longer shown are left out, so a potted ball keeps the
            // distance it had reached.
            if (balls[i] is { Code: not BallCode.Cue, Node.ActiveSelf: true } view)
            {
                // Adds up the path frame by frame, not the straight line: 30 units to a cushion
                // and 30 back count as 60.
                float step = Vector2.Distance(view.Node.LocalPosition, ballPositions[i]);
                game.travellingDistance[view.Code] = game.travellingDistance.GetValueOrDefault(view.Code) + step;
                ballPositions[i] = view.Node.LocalPosition;
            }
        }
    }

    void FindNextBall()
    {
        // With balls 1 and 2 down, this finds 3. With no object ball left it is null, the search
        // below matches no view, and nextBall becomes null, which is why its users check for that.
        var lowest = game.tableState.balls.Where(ball => !ball.IsPocketed && ball.code != BallCode.Cue).MinBy(ball => ball.code);
        nextBall = balls.Find(view => view.Code == lowest?.code);
    }

    void SetHeartCount() => heartCount.Text = $"{game.heartCount}";

    void SetScore() => score.Text = $"{game.score}";

    void SetPocketedBalls(List<int> codes)
    {
        // Codes 3 and 5 blank the two views that show them; an empty list changes nothing.
        foreach (var view in ballViewContainer.GetAllInChildren<HudBallView>().Where(view => codes.Contains(view.Code)))
        {
            view.Code = 0;
        }
    }

    void ShowScore(int points)
    {
        if (points != 0)
        {
            scoreView.SetActive(true);
            scoreView.SetComboCount(points);
            scoreView.Play();
        }
    }

    void OnScoreEffectAnimationFinish(ComboEffect popUp)
    {
        popUp.SetActive(false);
        // Tested when the pop-up ends, not when it starts, so a shot's pop-up that is still
        // playing as time runs out also leads to the result page.
        if (isGameFinished)
        {
            new Sequence(Node).AppendInterval(PauseBeforeResult).AppendCallback(Exit);
        }
        else if (game.IsInAimingState)
        {
            // If the next shot is already under way, the highlight stays off.
            nextBall?.HighLight.Show();
        }
    }
}
