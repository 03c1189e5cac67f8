using Pool.Presentation;

namespace PoolGame.D2;

/// <summary>
/// What every page with a table does, the tutorial included: it holds the ball views, the cue and the aiming controls, and
/// plays each shot with its shadows and sounds.
/// </summary>
public abstract class TablePage : BaseWindow
{
    // Hits that come closer together than this many frames are heard as one.
    const int FramesPerSound = 3;

    static readonly Vector3 LampPosition = new(0, 1.5f, 0);

    [AutoLink("TableContainer")] protected Node tableContainer = null!;
    [AutoLink("Table")] protected Table table = null!;
    [AutoLink("Stick")] protected Stick2D stick = null!;
    [AutoLink("PowerUI")] protected PowerUI powerUI = null!;
    [AutoLink("AimingLine")] protected AimingLine2D aimingLine = null!;
    [AutoLink("AimingArea2D")] protected AimingArea2D aimingArea2D = null!;
    [AutoLink("FineTuneUI")] protected FineTuneUI fineTuneUI = null!;
    [AutoLink("BallContainer")] protected Node ballContainer = null!;
    [AutoLink("BallContainerPocketed")] protected Node ballContainerPocketed = null!;
    [AutoLink("TableContainer")] protected ShotRenderer2D shotRenderer = null!;
    [AutoLink("ShadowRenderer")] protected BallShadowRenderer shadowRenderer = null!;
    [AutoLink("PocketedView")] protected PocketedView pocketedView = null!;

    /// <summary>In the order of the match's balls. A pocketed ball's view keeps its place.</summary>
    protected readonly List<Ball2D> balls = [];

    protected readonly List<Ball2D> ballsNoShadow = [];
    protected PlayerControl? playerControl;
    protected Node cueBall = null!;

    readonly List<Vector4> shadowData = [];
    int soundFrameCount;

    /// <summary>The match that this page was made for.</summary>
    protected Game game { get; } = Global.game;

    /// <summary>The next match is started before the page of the last is closed, which must then keep still.</summary>
    protected bool IsCurrent => game == Global.game;

    public virtual void BindPlayerControl(PlayerControl control)
    {
        playerControl = control;
        powerUI.BindPlayerControl(control);
        fineTuneUI.BindPlayerControl(control);
        aimingArea2D.BindPlayerControl(control);
    }

    public virtual void UnBindPlayerControl()
    {
        powerUI.UnBindPlayerControl();
        fineTuneUI.UnBindPlayerControl();
        aimingArea2D.UnBindPlayerControl();
        playerControl = null;
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlaySwitchPage();
        ScreenFX.canPlay = false;
    }

    protected override void OnStart()
    {
        shadowRenderer.lightPosition = LampPosition;
        shadowRenderer.Node.LocalPosition = ballContainer.LocalPosition;
    }

    protected override void OnUpdate()
    {
        if (IsCurrent)
        {
            shotRenderer.UpdateByFrame();
        }

        SetupShadowData();
        PlaySoundEffects();
    }

    protected override void OnDisable() => LeaveTable();

    protected override void OnDestroy()
    {
        UnBindPlayerControl();
        LeaveTable();
    }

    /// <summary>The shot has been simulated: the cue swings, and the playback starts as it reaches the ball.</summary>
    protected virtual void Strike() => stick.PlayStrikeTween(() =>
    {
        aimingLine.Hide();
        shotRenderer.Render(game.lastShot, balls);
        SoundManager.Instance.PlayStrike(Global.power);
    });

    /// <summary>A ball has dropped; <paramref name="pocketId"/> runs from 0 to 5.</summary>
    protected virtual void OnBallPocketed(int code, int idx, int pocketId)
    {
        if (ViewAt(idx) is { } view)
        {
            view.Node.SetParent(ballContainerPocketed);
            ballsNoShadow.Add(view);
        }
    }

    protected Ball2D? ViewAt(int idx) => balls.ElementAtOrDefault(idx) is { IsDestroyed: false } view ? view : null;

    protected void SetupCueBall()
    {
        Global.cueBall = cueBall = balls.First(view => view.Code == BallCode.Cue).Node;
        SetupShadowData();
    }

    protected virtual void ResetCueBall()
    {
        game.ResetCueBall();
        ReturnToTable(BallCode.Cue);
    }

    /// <summary>Brings a ball's view back onto the cloth, to where the match has put that ball.</summary>
    protected void ReturnToTable(int code)
    {
        if (balls.Find(view => view.Code == code) is { } view && game.tableState.GetBallByCode(code) is { IsPocketed: false } ball)
        {
            view.SetActive(true);
            view.Node.SetParent(ballContainer);
            view.Sunk = 0;
            ballsNoShadow.Remove(view);
            ShotRenderer2D.SyncBall(view, ball);
        }
    }

    /// <summary>Lays the cue and the aiming line to the cue ball as it now stands.</summary>
    protected void ShowAim()
    {
        game.RayCast();
        stick.Reset();
        aimingLine.Show();
        aimingLine.Sync();
    }

    protected void SetupShadowData()
    {
        shadowData.Clear();
        for (int i = 0; i < balls.Count && i < game.tableState.balls.Count && !IsDestroyed; i++)
        {
            if (balls[i] is { Node.ActiveInHierarchy: true, Sunk: 0 } view && !ballsNoShadow.Contains(view))
            {
                var metres = (view.Node.LocalPosition + ballContainer.LocalPosition) * Global.PTM;
                shadowData.Add(new Vector4(metres.X, (float)game.tableState.balls[i].radius, metres.Y, 0));
            }
        }

        shadowRenderer.SetupBallPositions(shadowData);
    }

    protected void PlaySoundEffects()
    {
        if (++soundFrameCount < FramesPerSound)
        {
            return;
        }

        soundFrameCount = 0;
        if (game.audioStatePocketed)
        {
            SoundManager.Instance.PlayPocketed();
        }

        if (game.audioStateBallCollided)
        {
            SoundManager.Instance.PlayCollide(game.audioStateBallCollideSpeed);
        }

        if (game.audioStateRailCollided)
        {
            SoundManager.Instance.PlayRailCollide();
        }

        game.audioStatePocketed = game.audioStateBallCollided = game.audioStateRailCollided = false;
    }

    void LeaveTable()
    {
        ScreenFX.canPlay = true;

        // Asked of the parents, because the static accessor would make a new manager while the old one is being destroyed.
        Node.GetInParents<UIManager>()?.ClosePage(PageType.SettingInsideUI);
    }
}
