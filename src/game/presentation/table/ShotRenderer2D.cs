/*
 * Replays a simulated shot against the clock, moving the ball views and passing sounds, fouls and
 * pocketed balls to Global.game. Render stores the shot and resets; after that UpdateByFrame must
 * be called once a frame. While the replay lasts, Advance moves it on and Witness handles the
 * events passed. Pocketed balls go on as copies in ballsInPocket, first falling, then rolling to
 * the rail. The shot is finished when the replay has run out and that list is empty.
 */
using PoolPhys;

namespace PoolGame.D2;

/// <summary>Plays a simulated shot on the ball views, and tells the match what there is to hear and when it is over.</summary>
public sealed class ShotRenderer2D : Component
{
    const double DropSeconds = 0.25;

    // Under the cloth, on the way to the ball rail: metres a second, and metres.
    const double RollSpeed = 0.3;
    const double RollDistance = 0.3;

    public float timeScale = 1;

    readonly List<BallInPocket> ballsInPocket = [];
    readonly List<SimulationEvent> passed = [];
    List<Ball2D> balls = [];
    Shot? shot;
    bool isFirstBallCollision = true;
    bool eventsSimulated;

    /// <summary>A copy of the ball drives its view; the match's own ball keeps its simulated state.</summary>
    readonly record struct BallInPocket(Ball Copy, Pocket Pocket, int Index);

    /// <summary>Seconds since the strike.</summary>
    public float T { get; private set; }

    public bool IsFinished { get; private set; } = true;

    /// <summary>What has been shown so far is a foul, so there is nothing to cheer.</summary>
    public bool IsFoul { get; private set; }

    static Game game => Global.game;

    /// <summary>
    /// The rule for balls on the table and in pockets alike: metres become page units, and the
    /// rotation is taken over unchanged.
    /// </summary>
    public static void SyncBall(Ball2D view, Ball ball)
    {
        view.Node.LocalPosition = ball.position.ToUnits();
        view.rotation = ball.rotation;
    }

    public void Render(Shot? shot, List<Ball2D> balls)
    {
        (this.shot, this.balls) = (shot, balls);
        Reset();
    }

    public void Reset()
    {
        (T, IsFinished, IsFoul, isFirstBallCollision, eventsSimulated) = (0, false, false, true, false);
        ballsInPocket.Clear();
        if (shot != null)
        {
            shot.replay.Reset();
            SyncBallsOnTable(shot.replay);
        }
    }

    public void UpdateByFrame()
    {
        if (shot == null || IsFinished)
        {
            return;
        }

        // Once the replay has run out, T stands still and just the balls in pockets keep moving.
        if (eventsSimulated)
        {
            UpdateBallsInPocket();
        }
        else
        {
            Advance(shot.replay);
        }

        if (eventsSimulated && ballsInPocket.Count == 0)
        {
            // Set before the call, so that if FinishShotRendering starts another shot here, its
            // fresh state is not overwritten.
            IsFinished = true;
            game.FinishShotRendering();
        }
    }

    void Advance(Replay replay)
    {
        T += Clock.DeltaTime * timeScale;
        passed.Clear();
        replay.ForwardTimeTo(T, passed);
        SyncBallsOnTable(replay);
        // Runs before the new events are handled, so a ball pocketed in this frame starts to fall
        // in the next one. These falls use the plain frame time, not timeScale.
        UpdateBallsInPocket();
        foreach (var ev in passed)
        {
            Witness(ev, replay);
        }

        eventsSimulated = replay.Duration <= T;
    }

    void SyncBallsOnTable(Replay replay)
    {
        // Views are matched by index, so balls must have the order of the replay's list. Pocketed
        // balls are skipped because their copies drive the views.
        for (int i = 0; i < replay.state.balls.Count; i++)
        {
            if (replay.state.balls[i] is { IsPocketed: false } ball)
            {
                SyncBall(balls[i], ball);
            }
        }
    }

    void Witness(SimulationEvent ev, Replay replay)
    {
        switch (ev.type)
        {
            case EventType.BALL_COLLISION:
                // Only the first collision between balls is judged, and |= keeps a foul standing
                // until Reset.
                IsFoul |= isFirstBallCollision && IsWrongFirstBall(ev.ball2!.code, replay);
                isFirstBallCollision = false;
                game.audioStateBallCollided = true;
                game.audioStateBallCollideSpeed = (float)ev.v.Magnitude / Global.PTM;
                break;
            case EventType.RAIL_COLLISION:
                game.audioStateRailCollided = true;
                break;
            case EventType.POCKETED:
                AddBallInPocket(ev);
                IsFoul |= ev.ball1.code == BallCode.Cue;
                game.audioStatePocketed = true;
                break;
        }
    }

    /// <summary>
    /// In nine-ball the lowest ball left must be hit first: hitting the 5 while the 3 is still up
    /// is wrong, except in the OpenStrikeNine phase. In eight-ball the type counts only in the
    /// ClosedEight phase.
    /// </summary>
    static bool IsWrongFirstBall(int code, Replay replay) => game.gameType switch
    {
        Game.GAME_TYPE_EIGHT_BALL =>
            game.gamePhase == GamePhase.ClosedEight && Rule.GetEightBallTypeFromCode(code) != game.currentPlayer.ballType,
        Game.GAME_TYPE_NINE_BALL =>
            game.gamePhase != GamePhase.OpenStrikeNine
            && replay.state.balls.Exists(ball => ball.code != BallCode.Cue && !ball.IsPocketed && ball.code < code),
        _ => false,
    };

    void AddBallInPocket(SimulationEvent ev)
    {
        var copy = (ev.ball1After ?? ev.ball1).Clone();
        var pocket = ev.pocket!;
        copy.MarkInPocket();
        // Chosen to reach the bottom in a quarter of a second: 0.1 m away gives 0.4 m/s.
        copy.velocity = (pocket.bottomCenter - copy.position) / DropSeconds;
        // The index found here later picks the view, so tableState.balls must share the views'
        // order.
        ballsInPocket.Add(new BallInPocket(copy, pocket, game.tableState.balls.FindIndex(ball => ball.id == copy.id)));
    }

    void UpdateBallsInPocket()
    {
        for (int i = 0; i < ballsInPocket.Count; i++)
        {
            if (UpdateBallInPocketA(ballsInPocket[i]))
            {
                ballsInPocket[i].Copy.Free();
                ballsInPocket.RemoveAt(i--);
            }
        }
    }

    /// <summary>Returns whether the ball has reached the rail.</summary>
    bool UpdateBallInPocketA(BallInPocket falling)
    {
        var (ball, pocket, idx) = falling;
        ball.position += ball.velocity * Clock.DeltaTime;
        ball.RotateAngleAxis(ball.angularVelocity * Clock.DeltaTime);
        // Tested before the state changes below, so a ball that lands in this frame cannot arrive
        // in it too. Rolling 0.3 m at 0.3 m/s takes about a second.
        bool hasArrived = !ball.IsInPocket && Vec3.Distance(ball.position, pocket.bottomCenter) > RollDistance;
        if (ball.IsInPocket && ball.position.y < pocket.bottomCenter.y)
        {
            double inward = (pocket.startRad + pocket.endRad) / 2;
            ball.MarkPocketed();
            ball.position.y = pocket.bottomCenter.y;
            ball.velocity = RollSpeed * new Vec3(Math.Cos(inward), 0, -Math.Sin(inward));
            game.BallPocketed(ball.code, idx, pocket.id);
        }
        else if (hasArrived)
        {
            game.BallInRail(ball.code);
        }

        SyncBall(balls[idx], ball);
        // Heights under the cloth are negative, so -0.05 over a bottom at -0.1 gives 0.5.
        balls[idx].Sunk = (float)(ball.position.y / pocket.bottomCenter.y);
        return hasArrived;
    }
}
