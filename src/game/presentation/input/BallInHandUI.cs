/*
 * Lets the player drag the cue ball to a new place. A press records where the ball is, each move
 * adds the pointer's delta to nextPos, and isNextPosValid decides whether MoveCueBall passes that
 * point to the game. currentPos is the last accepted point and nextPos the wished one, both in the
 * coordinates of the ball's container. Each frame CoverCueBall puts the handle back over the ball,
 * and ghostBall marks the contact that blocks the way.
 */
using Pool.Presentation;
using PoolPhys;
using static Pool.Engine.Ui;

namespace PoolGame.D2;

/// <summary>The handle by which the cue ball is slid over free cloth. It is a sibling of the balls' container.</summary>
public sealed class BallInHandUI : Component, IPressHandler
{
    const float Reach = 116;

    [AutoLink("BlockedAt")] Node ghostBall = null!;
    PlayerControl? playerControl;
    bool isHeld;
    Vector2 currentPos;
    Vector2 nextPos;

    public event Action? OnPointerDown;

    public event Action? OnPointerUp;

    static Vector2 ClothCentre => Global.cueBall?.Parent?.LocalPosition ?? default;

    public static Node Build() => Holder(
        "BallInHand",
        new Node("BlockedAt").Sized(TableSpace.BallDiameter)
            .With(new AimStroke { IsRing = true, Color = AimingLine2D.RED }).Hidden(),
        Picture("", TableSprites.MoveArrows).Pulsing(0.05f),
        Picture("", TableSprites.Hand).Sized(56).At(36, -42).Bobbing(3, 1.2f))
        .Sized(Reach).With<BallInHandUI>();

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    /// <summary>Puts down the ball if it is being held, as the end of the press does.</summary>
    public void LetGo()
    {
        if (isHeld)
        {
            // isHeld is cleared before the event, so a listener that calls LetGo again does not
            // raise it twice.
            Drop();
            OnPointerUp?.Invoke();
        }
    }

    public void BindPlayerControl(PlayerControl control)
    {
        UnBindPlayerControl();
        playerControl = control;
        control.OnSetCuePos += SetCuePos;
    }

    public void UnBindPlayerControl()
    {
        playerControl?.OnSetCuePos -= SetCuePos;
        playerControl = null;
    }

    public void SetCuePos(Vec3 p) => Node.LocalPosition = p.ToUnits() + ClothCentre;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (Global.game.IsGameControlActive && Global.cueBall is { } view)
        {
            isHeld = true;
            // Starting from the ball and not from the pointer keeps the ball from jumping when the
            // handle is gripped off centre.
            currentPos = nextPos = view.LocalPosition;
            OnPointerDown?.Invoke();
        }
    }

    void IPressHandler.OnPointerMove(PointerEvent pointer)
    {
        if (!isHeld || !Global.game.IsGameControlActive)
        {
            return;
        }

        // A refused point is kept, so the ball catches up with the pointer as soon as the way is free.
        nextPos += pointer.Delta;
        if (isNextPosValid())
        {
            MoveCueBall();
        }
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => LetGo();

    protected override void OnCreate() => AutoLinkAttribute.Link(this);

    protected override void OnEnable() => CoverCueBall();

    protected override void OnUpdate() => CoverCueBall();

    protected override void OnDisable() => Drop();

    protected override void OnDestroy() => UnBindPlayerControl();

    void CoverCueBall() => Node.LocalPosition = (Global.cueBall?.LocalPosition ?? default) + ClothCentre;

    void Drop()
    {
        isHeld = false;
        ghostBall.SetActive(false);
    }

    bool isNextPosValid()
    {
        var game = Global.game;
        var step = nextPos - currentPos;
        var hit = Cast(game.CueBall, step, game.tableState);
        // The cast gives its distance in physics units and the step is in display units, hence the
        // division. A hit farther off than the step does not block it.
        bool isBlocked = hit.isValid && hit.t / Global.PTM <= step.Length();
        ghostBall.SetActive(isBlocked);
        if (isBlocked)
        {
            // The ghost is a child of the handle, which lies over the ball at currentPos, so the
            // contact is given relative to that point.
            ghostBall.LocalPosition = hit.p.ToUnits() - currentPos;
            return false;
        }

        // In this phase the ball may not go past the start line. Such a refusal shows no ghost, as
        // nothing was hit within the step.
        return game.gamePhase != GamePhase.OpenStrikeEight || nextPos.X <= StandardPoolTable.Casual.startLine.ToUnits().X;
    }

    static RayCastResult Cast(Ball ball, Vector2 step, TableState state)
    {
        // A ball that stopped on a pocket's lip is already inside the margin that a dragged one keeps: it may only leave.
        if (state.table.pockets.Find(pocket => Phys.IsOnLip(ball, pocket)) is not { } lip)
        {
            return Phys.RayCastBallInHand(ball, step.Heading(), state);
        }

        // A positive dot product means that the step leads away from the pocket's centre.
        bool isLeaving = Vector2.Dot(step, (ball.position - lip.center).ToUnits()) > 0;
        var ahead = Phys.RayCast(ball, step.Heading(), state);
        // A step that does not lead away gets a hit at the ball's own place, which isNextPosValid
        // takes as blocked.
        return isLeaving ? ahead : new RayCastResult { isValid = true, p = ball.position };
    }

    void MoveCueBall()
    {
        currentPos = nextPos;
        // Display Y is the physics z; the height y stays as it is.
        Global.game.SetCuePos(nextPos.X * Global.PTM, Global.game.CueBall.position.y, nextPos.Y * Global.PTM);
        playerControl?.isCuePosDirty = true;
        CoverCueBall();
    }
}
