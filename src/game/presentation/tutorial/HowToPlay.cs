/*
 * Runs the tutorial table as a chain of steps, each of which shows its hints, sets a target on one
 * control and waits for that control's event. The first shot goes from rough aim to fine tuning to
 * power, the second from a click on a ball to power, and practice follows until no object ball is
 * left. Reaching the target power strikes by itself, and OnShotFinish then uses two flags to
 * choose the next step. Handlers take themselves off their event when they run, so that later use
 * of the same control does not replay a step.
 */
using Pool.Presentation;

namespace PoolGame.D2;

/// <summary>A new player's first table: two guided shots that teach each control in turn, and then a little practice.</summary>
public sealed class HowToPlay : TablePage
{
    /// <summary>The direction, in degrees, that pots the eleven.</summary>
    public const float FineTunedPhi = 20.205f;

    public const float FirstPower = 0.38f;
    public const float SecondPower = 0.8f;

    const float WelcomeDelay = 0.5f;

    /// <summary>
    /// AutoLinkUI fills the linked fields in OnCreate; none of them may be used before that.
    /// </summary>
    [AutoLink("WelcomDialog")] FadeInOut welcomDialog = null!;
    [AutoLink("PracticeDialog")] FadeInOut practiceDialog = null!;
    [AutoLink("FinishDialog")] FadeInOut finishDialog = null!;
    [AutoLink("AimingMessageBox")] FadeInOut aimingMessageBox = null!;
    [AutoLink("FineTuneMessageBox")] FadeInOut fineTuneMessageBox = null!;
    [AutoLink("PowerMessageBox")] FadeInOut powerMessageBox = null!;
    [AutoLink("QuickAimingMessageBox")] FadeInOut quickAimingMessageBox = null!;
    [AutoLink("AimingDashLine1")] FadeInOut aimingDashLine1 = null!;
    [AutoLink("AimingDashLine2")] FadeInOut aimingDashLine2 = null!;
    [AutoLink("FineTuneMask")] FadeInOut fineTuneMask = null!;
    [AutoLink("PowerMask")] FadeInOut powerMask = null!;
    [AutoLink("BallMask")] FadeInOut ballMask = null!;
    [AutoLink("Left")] FadeInOut left = null!;
    [AutoLink("Right")] FadeInOut right = null!;
    [AutoLink("TargetPowerLine1")] FadeInOut targetPowerLine1 = null!;
    [AutoLink("TargetPowerLine2")] FadeInOut targetPowerLine2 = null!;
    [AutoLink("Ball1")] Node ball1 = null!;
    [AutoLink("Ball11")] Node ball11 = null!;
    [AutoLink("NextButton")] Button nextButton = null!;
    [AutoLink("PracticeButton")] Button practiceButton = null!;
    [AutoLink("FinishButton")] Button finishButton = null!;
    [AutoLink("HighLightCircle")] Button highLightCircle = null!;
    bool isCueBallPocketed;
    /// <summary>
    /// These two flags tell OnShotFinish which guided shot has just ended. Both false means
    /// practice.
    /// </summary>
    bool isFirstStrike;
    bool isSecondStrike;

    /// <summary>
    /// The cue ball does not count. Only practice shots look at this, after both guided flags are
    /// down.
    /// </summary>
    bool IsGameFinished => !game.ObjectBallsOnTable.Any();

    /// <summary>
    /// First step after the welcome. Aiming by click stays off until practice, and the step ends
    /// when the aim reaches the direction of ball 11.
    /// </summary>
    public void ShowAimingGuide()
    {
        Log.Info("Show aiming guide");
        nextButton.Interactable = false;
        welcomDialog.FadeOut();
        ShowAim();
        FadeIn(aimingMessageBox, aimingDashLine1);
        aimingArea2D.Enable();
        aimingArea2D.DisableClick();
        aimingArea2D.targetPhi = DirectionTo(ball11);
        aimingArea2D.OnReachTargetAngle += ShowFineTuneGuide;
    }

    /// <summary>
    /// Second shot: the aim is set at once instead of being dragged, so only the power is left to
    /// ask for.
    /// </summary>
    public void AimAtBall1()
    {
        highLightCircle.Interactable = false;
        playerControl?.SetPhiByUI(DirectionTo(ball1));
        FadeOut(quickAimingMessageBox, ballMask);
        targetPowerLine2.FadeIn();
        AskForPower(SecondPower, SecondStrike);
    }

    public void StartPractice()
    {
        practiceButton.Interactable = false;
        practiceDialog.FadeOut();
        // Without this every practice shot would end in the practice dialog again. The other flag
        // has been down since the second strike.
        isSecondStrike = false;
        ShowAim();
        aimingArea2D.Enable();
        aimingArea2D.EnableClick();
        powerUI.Enable();
        // Drops the target left from the second guided shot, which StrikeAtTargetPower leaves in
        // place because it reads it.
        powerUI.targetPower = 0;
        fineTuneUI.Enable();
    }

    public void FinishHowToPlay()
    {
        Log.Info("Finish how to play");
        finishButton.Interactable = false;
        // Stored and saved before the page changes, so the record does not depend on what the
        // switch does.
        GameData.Instance.data.guideGamePlayFinished = 1;
        GameData.Instance.Save();
        this.SwitchTo(PageType.MainUI);
    }

    /// <summary>
    /// The links come first, since the later steps use the linked views. The balls enter the game
    /// state before the table is set up, and the ray is cast only once the cue ball is in place.
    /// </summary>
    protected override void OnCreate()
    {
        AutoLinkUI();
        AddBallsToState();
        game.SetupTable();
        SetupCueBall();
        game.RayCast();
        game.OnStrike += Strike;
        game.OnBallPocketed += OnBallPocketed;
        game.OnShotFinish += OnShotFinish;
    }

    /// <summary>
    /// Starts with stick, aiming line and aiming area off. They come back with ShowAimingGuide,
    /// after the welcome dialog has appeared.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        BindPlayerControl(game.currentPlayerControl);
        left.SetActive(false);
        right.SetActive(false);
        stick.Hide();
        aimingLine.Hide();
        aimingArea2D.Disable();
        Tween.Call(Node, WelcomeDelay, ShowWelcomeDialog);
    }

    protected override void Strike()
    {
        Log.Info("HowToPlay.Strike");
        base.Strike();
    }

    protected override void OnBallPocketed(int code, int idx, int pocketId)
    {
        base.OnBallPocketed(code, idx, pocketId);
        // Several balls can drop in one shot, so a later object ball must not wipe out the note
        // that the cue ball fell.
        isCueBallPocketed |= code == BallCode.Cue;
    }

    protected override void ResetCueBall()
    {
        Log.Info("HowToPlay.ResetCueBall");
        isCueBallPocketed = false;
        base.ResetCueBall();
    }

    static void FadeIn(params FadeInOut[] parts) => Array.ForEach(parts, part => part.FadeIn());

    static void FadeOut(params FadeInOut[] parts) => Array.ForEach(parts, part => part.FadeOut());

    /// <summary>
    /// Compares local positions, so both balls must share a parent. A ball straight above the cue
    /// ball gives 90 degrees.
    /// </summary>
    float DirectionTo(Node ball) => (ball.LocalPosition - cueBall.LocalPosition).Heading();

    /// <summary>
    /// The layout on the page decides the starting position: each active ball view becomes a ball
    /// in the game state. Multiplying by PTM turns page units into metres, and the shared id ties
    /// the view to its ball. Inactive children are left out.
    /// </summary>
    void AddBallsToState()
    {
        foreach (var view in ballContainer.Children.Where(child => child.ActiveSelf).Select(child => child.Require<Ball2D>()))
        {
            var metres = view.Node.LocalPosition * Global.PTM;
            var ball = game.AddAmericanBall(view.Code, metres.X, metres.Y);
            ball.rotation = view.rotation;
            view.targetId = ball.id;
            balls.Add(view);
        }
    }

    void ShowWelcomeDialog() => welcomDialog.FadeIn();

    /// <summary>
    /// Clears the rough target and its handler before fine tuning starts, so this step cannot run
    /// twice.
    /// </summary>
    void ShowFineTuneGuide()
    {
        Log.Info("Show fine tune guide");
        FadeOut(aimingMessageBox, aimingDashLine1);
        aimingArea2D.Disable();
        aimingArea2D.targetPhi = 0;
        aimingArea2D.OnReachTargetAngle -= ShowFineTuneGuide;
        FadeIn(aimingDashLine2, right, fineTuneMask, fineTuneMessageBox);
        fineTuneUI.targetPhi = FineTunedPhi;
        fineTuneUI.OnReachTargetAngle += ShowPowerGuide;
    }

    void ShowPowerGuide()
    {
        Log.Info("Show power guide");
        FadeOut(fineTuneMessageBox, fineTuneMask, aimingDashLine2);
        fineTuneUI.Disable();
        fineTuneUI.targetPhi = 0;
        fineTuneUI.OnReachTargetAngle -= ShowPowerGuide;
        left.FadeIn();
        AskForPower(FirstPower, FirstStrike);
    }

    /// <summary>
    /// The handler given here must be the same method that is later passed to StrikeAtTargetPower,
    /// or the removal there finds nothing and the handler stays.
    /// </summary>
    void AskForPower(float power, Action onReached)
    {
        FadeIn(powerMask, powerMessageBox);
        powerUI.Enable();
        powerUI.targetPower = power;
        powerUI.OnReachTargetPower += onReached;
    }

    void FirstStrike()
    {
        // Set before the strike, because OnShotFinish reads it when the shot is over.
        isFirstStrike = true;
        StrikeAtTargetPower(FirstStrike);
    }

    void SecondStrike()
    {
        (isFirstStrike, isSecondStrike) = (false, true);
        StrikeAtTargetPower(SecondStrike);
    }

    /// <summary>
    /// Plays the shot with the exact target power rather than the reading that triggered the event,
    /// so the guided shot does not vary with the player's hand.
    /// </summary>
    void StrikeAtTargetPower(Action onReached)
    {
        FadeOut(powerMask, powerMessageBox);
        powerUI.Disable();
        powerUI.OnReachTargetPower -= onReached;
        playerControl?.SetPowerByUI(powerUI.targetPower);
        playerControl?.Strike();
    }

    /// <summary>
    /// After the first shot the flags are (true, false) and the click guide follows; after the
    /// second they are (false, true) and practice is offered. In practice both are false, so the
    /// shot leads to the finish dialog or back to aiming. A pocketed cue ball is put back first,
    /// because the next aim is measured from it.
    /// </summary>
    void OnShotFinish()
    {
        powerUI.Restore();
        if (isCueBallPocketed)
        {
            ResetCueBall();
        }

        if (isFirstStrike)
        {
            ShowClickGuide();
        }
        else if (isSecondStrike)
        {
            ShowPracticeDialog();
        }
        else if (IsGameFinished)
        {
            ShowFinishDialog();
        }
        else
        {
            ShowAim();
        }
    }

    /// <summary>
    /// Asks for no power yet. That waits for AimAtBall1, which also hides the hints shown here.
    /// </summary>
    void ShowClickGuide()
    {
        targetPowerLine1.FadeOut();
        FadeIn(quickAimingMessageBox, ballMask);
        ShowAim();
    }

    /// <summary>
    /// Leaves the aim hidden behind the dialog; StartPractice brings it back and enables the
    /// controls.
    /// </summary>
    void ShowPracticeDialog()
    {
        targetPowerLine2.FadeOut();
        practiceDialog.FadeIn();
    }

    void ShowFinishDialog() => finishDialog.FadeIn();
}
