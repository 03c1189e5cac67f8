using PoolPhys;

namespace PoolGame.D3;

/// <summary>Plays a simulated shot on one view for each ball, at an adjustable speed.</summary>
public sealed class ShotRenderer : Component
{
    /// <summary>Seconds of the shot for each second on screen.</summary>
    public float timeScale = 1;

    /// <summary>In the order of the table state's balls.</summary>
    public List<Ball3D> balls = [];
    public Shot? shot;

    /// <summary>Seconds since the strike.</summary>
    public float T { get; private set; }

    public static Vector3 Vec3ToVector3(Vec3 v) => new((float)v.x, (float)v.y, (float)v.z);

    public static void SyncBall(Ball3D view, Ball ball)
    {
        view.SetActive(!ball.IsPocketed);
        (view.position, view.rotation) = (Vec3ToVector3(ball.position), ball.rotation);
        view.Project();
    }

    public void Render(Shot shown, List<Ball3D> views)
    {
        (shot, balls) = (shown, views);
        Reset();
    }

    public void Reset()
    {
        if (shot != null)
        {
            T = 0;
            shot.replay.Reset();
            balls.ForEach(view => view.SetActive(true));
        }
    }

    public void UpdateByFrame()
    {
        if (shot == null)
        {
            return;
        }

        T += Clock.DeltaTime * timeScale;
        shot.replay.ForwardTimeTo(T, []);
        foreach (var (view, ball) in balls.Zip(shot.replay.state.balls).OrderByDescending(pair => pair.Second.position.x))
        {
            SyncBall(view, ball);

            // The camera looks along x, so the nearest comes last and covers the others.
            view.Node.BringToFront();
        }
    }

    protected override void OnUpdate() => UpdateByFrame();
}
