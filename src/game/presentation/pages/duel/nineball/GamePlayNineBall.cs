/*
 * Runs a nine-ball match for two players at one screen, marking the ball to hit first and showing
 * the winner. After each shot it queues a turn change if needed, then the clock and the new mark.
 * When the match ends, Exit records it and switches to the result page, and a banner for the
 * winning side appears; its star then flies into that player's panel.
 */
using Pool.Modes;
using Pool.Presentation;
using Pool.Quests;

namespace PoolGame.D2;

/// <summary>The nine-ball page, for two players on one screen.</summary>
public sealed class GamePlayNineBall : GamePlayPvp
{
    const float StarSeconds = 1;
    const float StarShrink = 0.65f;

    [AutoLink("Header")] HeaderNineBall header = null!;
    [AutoLink("RoundView")] NineBallRoundView roundView = null!;
    [AutoLink("ResultLeftWin")] NineBallResult resultLeftWin = null!;
    [AutoLink("ResultRightWin")] NineBallResult resultRightWin = null!;

    /// <summary>The lowest ball left, which has to be hit first. None is marked for the break.</summary>
    public Ball2D? nextBall { get; private set; }

    protected override bool IsAlertWanted => false;

    bool HasLeftWon => game.winner == game.SelfPlayer;

    /// <summary>Leaves for the menu; nothing is counted.</summary>
    public override void GoBack()
    {
        if (EndOnce())
        {
            MoreModeManager.Instance.tab = MoreModeTab.SameScreen;
            this.SwitchTo(PageType.MoreModeUI);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        game.OnAimingTimeout += OnAimingTimeout;
        BindLeaving();
        resultLeftWin.OnStarShow += OnResultStarShow;
        resultRightWin.OnStarShow += OnResultStarShow;
        // The round's animation comes first and the kick-off banner follows when it ends.
        roundView.OnAnimationFinish += ShowOpenStrikeTip;
    }

    protected override void OnStart()
    {
        SwitchPlayer(silent: true);
        BeginTurnSteps(TurnChangeSeconds);
        AppendStep(StartCountdown);
        base.OnStart();
        // The base has just shown the kick-off banner, which would lie under the round's
        // animation; it is taken down here and returns through OnAnimationFinish.
        HideOpenStrikeTips();
        roundView.Show(1);
    }

    protected override void SwitchPlayer(bool silent)
    {
        header.ShowClockOf(game.IsSelfTurn ? PlayerSide.Left : PlayerSide.Right);
        base.SwitchPlayer(silent);
    }

    protected override void Strike()
    {
        // May first apply a turn change that was still waiting. The mark is null at the break,
        // hence the null check below.
        base.Strike();
        nextBall?.HighLight.Hide();
    }

    protected override void OnShotFinish()
    {
        base.OnShotFinish();
        var result = game.lastShotResult!;
        if (result.shouldSwitchPlayer)
        {
            AppendTurnChange();
        }

        // AppendTurnChange lengthens the running delay by 1.4 seconds, so after a change of player
        // the clock and the mark wait for the announcement.
        AppendStep(() =>
        {
            StartCountdown();
            FindNextBall();
            nextBall?.HighLight.Show();
        });
        result.selfPocketedCodes.ForEach(header.AddPocketedBall);
    }

    protected override void OpenResultPage()
    {
        Exit();
        ShowRoundResult();
    }

    void OnAimingTimeout()
    {
        BeginTurnSteps(0);
        AppendTurnChange();
        AppendStep(StartCountdown);
    }

    void FindNextBall()
    {
        // The cast to a nullable makes Min give null on an empty table instead of throwing. Null
        // matches no view, so nextBall becomes null; with 3, 5 and 9 left it is the view of 3.
        int? lowest = game.ObjectBallsOnTable.Min(ball => (int?)ball.code);
        nextBall = balls.Find(view => view.Code == lowest);
    }

    // Counted before the result page opens: a page already loaded shows at once, and announces what has been reached by then.
    void Exit()
    {
        AchievementManager.Instance.UpdateAchievementCompleteData("NineBall", 1);
        this.SwitchTo(PageType.ResultSameScreenUI);
        GameData.Instance.Save();
    }

    void ShowRoundResult() => (HasLeftWon ? resultLeftWin : resultRightWin).SetActive(true);

    /// <summary>A copy of the banner's star curves up into the winner's panel.</summary>
    void OnResultStarShow(Node star)
    {
        var target = (HasLeftWon ? playerLeft : playerRight).Stars[0].Node;
        // Placed under the target's parent so that both local positions below are in the same
        // space. The world position is then restored, so the copy starts exactly where the
        // banner's star was.
        var starClone = star.Clone(target.Parent);
        starClone.WorldPosition = star.WorldPosition;
        star.SetActive(false);

        var (start, end) = (starClone.LocalPosition, target.LocalPosition);
        // Straight above or below the start, level with the end: the path sets off vertically and
        // arrives sideways.
        var control = new Vector2(start.X, end.Y);
        Tween.Value(starClone, 0, 1, StarSeconds, u =>
        {
            // A quadratic Bézier curve made of nested lerps. At u = 0.5 it has covered a quarter
            // of the way across and three quarters of the height.
            starClone.LocalPosition = Vector2.Lerp(Vector2.Lerp(start, control, u), Vector2.Lerp(control, end, u), u);
            // Shrinks from full size to 0.35, passing 0.675 halfway.
            starClone.SetScale(1 - StarShrink * u);
        }).Eased(Ease.Linear);
    }
}
