using Pool.Presentation;
using Pool.Quests;
using PoolPhys;

namespace PoolGame.D2;

/// <summary>
/// The base of every mode's match page. It listens to none of the match's events until the mode calls
/// <see cref="FollowShots"/>; a mode overrides the steps that it adds to.
/// </summary>
public abstract partial class GamePlay2D : TablePage
{
    const float FoulSeconds = 2.3f;
    const double DebugOutlineScale = 0.001389;

    [AutoLink("ContactPointUI")] protected ContactPointUI contactPointUI = null!;
    [AutoLink("ShotAccessment")] protected ShotAccessment shotAccessment = null!;
    [AutoLink("DebugTable")] protected Node debugTable = null!;
    [AutoLink("BallInHand")] protected BallInHandUI ballInHand = null!;
    [AutoLink("AreaAfterStartLine")] protected AreaAfterStartLine areaAfterStartLine = null!;
    [AutoLink("FoulView")] protected FoulView foulView = null!;

    /// <summary>Whether a good shot is praised.</summary>
    protected bool enableAccessment = true;

    /// <summary>What follows the last shot. A mode appends its own steps, each after a wait of <see cref="delay"/>.</summary>
    protected Sequence? shotFinishSeq;

    /// <summary>Seconds that the steps so far need before the next.</summary>
    protected float delay;

    public override void BindPlayerControl(PlayerControl control)
    {
        base.BindPlayerControl(control);
        contactPointUI.BindPlayerControl(control);
        ballInHand.BindPlayerControl(control);
    }

    public override void UnBindPlayerControl()
    {
        contactPointUI.UnBindPlayerControl();
        ballInHand.UnBindPlayerControl();
        base.UnBindPlayerControl();
    }

    public void ShowContactPointUI()
    {
        if (game.IsGameControlActive)
        {
            playerControl?.ClickContactPointButtonByUI();
        }
    }

    public void ShowSettingInsideUI()
    {
        if (GameData.Instance.data.simpleUserGuide != 0 && !hasEnded)
        {
            UIManager.instance.OpenPage(PageType.SettingInsideUI);
            SoundManager.Instance.PlayBtnClick();
        }
    }

    protected static void Vibrate()
    {
        if (GameData.Instance.data.vibrate)
        {
            Runtime.Host.Vibrate();
        }
    }

    protected override void OnCreate()
    {
        LoadPhysicsParams();
        AutoLinkUI();
        new TableDebugDraw(debugTable) { lineWidth = 2 }.DrawTableData(StandardPoolTable.Casual, DebugOutlineScale);
        game.SetupTable();
        CreateBallRenderers();
        SetupCueBall();
        game.RayCast();
        ballInHand.OnPointerDown += OnBallInHandPointerDown;
        ballInHand.OnPointerUp += OnBallInHandPointerUp;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RewardsToastManager.Instance.ClearRewards();
    }

    /// <summary>Has the page follow every shot of the match, from the strike to its end or the match's.</summary>
    protected void FollowShots()
    {
        game.OnStrike += Strike;
        game.OnShotFinish += OnShotFinish;
        game.OnGameFinish += OnGameFinish;
        game.OnBallPocketed += OnBallPocketed;
        game.OnBallInRail += OnBallInRail;
    }

    /// <summary>The break of a player alone: no ball in hand, no foul to explain.</summary>
    protected void SetTableForOne()
    {
        SetupStick(0, 0);
        ballInHand.Hide();
        areaAfterStartLine.Hide();
        foulView.SetActive(false);
    }

    protected void CreateBallRenderers()
    {
        ballContainer.DestroyAllChildren(immediately: true);
        balls.Clear();
        game.tableState.balls.ForEach(CreateBallRenderer);
    }

    protected void CreateBallRenderer(Ball ball)
    {
        var view = Ball2D.Build(ball.code).Require<Ball2D>();
        view.Node.SetParent(ballContainer);
        ShotRenderer2D.SyncBall(view, ball);
        balls.Add(view);
    }

    protected override void Strike()
    {
        // What was still to follow the last shot would now fall into the middle of this one.
        shotFinishSeq?.Kill();
        ballInHand.Hide();
        areaAfterStartLine.Hide();
        contactPointUI.Dismiss();
        base.Strike();
    }

    protected override void OnBallPocketed(int code, int idx, int pocketId)
    {
        if (ViewAt(idx) == null)
        {
            return;
        }

        base.OnBallPocketed(code, idx, pocketId);
        if (code == BallCode.Cue)
        {
            comboCount = 0;
            table.PlayPockettingEffectWhiteBall(pocketId);
            return;
        }

        table.PlayPockettingEffect(pocketId);
        if (game.gameType != Game.GAME_TYPE_EIGHT_BALL && !shotRenderer.IsFoul)
        {
            ShowComboEffect(++comboCount);
        }
    }

    protected void OnBallInRail(int code)
    {
        bool isComingBack = code == BallCode.Cue || (code == BallCode.Black && game.gamePhase == GamePhase.OpenStrikeEight);
        if (!isComingBack)
        {
            pocketedView.AddBall(code);
        }
    }

    protected virtual void OnShotFinish()
    {
        var result = game.lastShotResult!;
        powerUI.Restore();
        if (result.isCueBallPocketed)
        {
            ResetCueBall();
        }

        ShowAim();
        if (enableAccessment && result.selfPocketedCount > 0)
        {
            shotAccessment.Show();
            SoundManager.Instance.PlayWellDone();
        }

        delay = 0;
        shotFinishSeq = new Sequence(Node);
        if (result.isFoul)
        {
            GiveBallInHand();
            shotFinishSeq.AppendCallback(() => ExplainFoul(result));
            delay += FoulSeconds;
        }

        comboCount = result.shouldSwitchPlayer ? 0 : comboCount;
        existingComboEffectCount = 0;
    }

    protected void ResetBlackBall()
    {
        game.ResetBlackBall();
        ReturnToTable(BallCode.Black);
    }

    void GiveBallInHand()
    {
        ballInHand.Show();
        if (game.gamePhase == GamePhase.OpenStrikeEight)
        {
            areaAfterStartLine.Show();
        }
    }

    void ExplainFoul(ShotResult result) => foulView.Show(game.rule.BuildFoulExplanation(result, game));

    void OnBallInHandPointerDown()
    {
        stick.Hide();
        aimingLine.Hide();
    }

    void OnBallInHandPointerUp() => ShowAim();
}
