using Pool.Harness;
using PoolPhys;

namespace PoolGame.Tests;

/// <summary>A fresh game without pages, and the ways in which the match tests play a shot.</summary>
public abstract class MatchTest : IDisposable
{
    private TestGame? host;

    protected TestGame Host => host ?? throw new InvalidOperationException("Boot the game first.");

    protected static Game Game => Global.game;

    protected static ShotResult Result => Game.lastShotResult!;

    public void Dispose()
    {
        host?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Not for constructors: the runner swaps the synchronization context between them and the test.</summary>
    protected void Boot() => host ??= TestGame.Bare();

    protected void Start(byte gameType, int seed = 1)
    {
        Boot();
        Global.eightBallGameMode = Game.GAME_MODE_LOCAL_PVP;
        Global.StartGame(gameType, seed);
        Game.SetupTable();
    }

    protected static Ball BallOf(int code) => Game.tableState.GetBallByCode(code)!;

    protected static List<(int Code, double X, double Z)> Layout() =>
        [.. Game.tableState.balls.Select(ball => (ball.code, ball.position.x, ball.position.z))];

    /// <summary>Plays a shot whose events are dictated: the first ball hit, the balls that reach a cushion, the pots.</summary>
    protected static void Play(int? hit = null, int[]? cushions = null, int[]? pots = null)
    {
        var shot = new Shot(Game.tableState, new ShotParams());
        Table table = Game.tableState.table!;
        if (hit is int code)
        {
            shot.events.Add(SimulationEvent.CreateBallCollisionEvent(0, Game.CueBall, BallOf(code)));
        }

        foreach (Ball ball in (cushions ?? []).Select(BallOf))
        {
            shot.events.Add(SimulationEvent.CreateRailCollisionEvent(0, ball, table.rails[0], Vec3.back, false));
        }

        foreach (Ball ball in (pots ?? []).Select(BallOf))
        {
            shot.events.Add(SimulationEvent.CreatePocketedEvent(0, ball, table.pockets[0]));
            Drop(ball);
        }

        Game.lastShot = shot;
        Game.lastShotResult = Game.rule.CheckShot(shot, Game);
        FinishShot();
    }

    /// <summary>Strikes with the real physics.</summary>
    protected static void Strike(float phi, float power)
    {
        Game.currentPlayerControl.SetPhi(phi);
        Game.currentPlayerControl.SetPower(power);
        Game.currentPlayerControl.Strike();
    }

    /// <summary>Does what a page does when the playback ends.</summary>
    protected static void FinishShot()
    {
        Game.FinishShotRendering();
        if (Game.CueBall.IsPocketed && !Game.IsFinished)
        {
            Game.ResetCueBall();
        }
    }

    protected static void AssertNoBallsOverlap()
    {
        List<Ball> balls = Game.tableState.balls.FindAll(ball => !ball.IsPocketed);
        Assert.All(balls, ball => Assert.DoesNotContain(balls, other => other != ball && Phys.IsOverlapping(ball, other)));
    }

    private static void Drop(Ball ball)
    {
        ball.MarkInPocket();
        ball.position = new Vec3(0, ball.radius, 0.5);
    }
}
