using System.Numerics;

namespace PoolPhys;

/// <summary>A table with the balls on it. Every copy keeps the balls' order, which views rely on.</summary>
public sealed class TableState
{
    public const int CueBallCode = 0;

    /// <summary>Must be set before a shot or a cast.</summary>
    public Table table = null!;
    public List<Ball> balls = [];

    public TableState()
    {
    }

    public TableState(Table table) => this.table = table;

    public Ball CueBall => GetBallByCode(CueBallCode) ?? throw new InvalidOperationException("There is no cue ball.");

    public void AddBall(BallType type, int code, double x, double z) => Add(Ball.Create(code, type, x, z));

    public Ball AddAmericanBall(int code, double x, double z) => Add(Ball.Create(code, BallType.American, x, z));

    public Ball AddAmericanBall(int code, Vec3 position) => Add(Ball.Create(code, BallType.American, position));

    public Ball AddAmericanBall(int code, Vector3 position) => AddAmericanBall(code, position.X, position.Z);

    public Ball AddSnookerBall(int code, double x, double z) => Add(Ball.Create(code, BallType.Snooker, x, z));

    public void AddSnookerBall(int code, Vec3 position) => Add(Ball.Create(code, BallType.Snooker, position));

    public void AddSnookerBall(int code, Vector3 position) => AddSnookerBall(code, position.X, position.Z);

    public Ball? GetBallByCode(int code) => balls.Find(ball => ball.code == code);

    public Ball? GetBallById(int id) => balls.Find(ball => ball.id == id);

    /// <summary>Simulates the whole shot and leaves the balls where it ends.</summary>
    public Shot ExecuteShot(ShotParams shotParams)
    {
        Shot shot = BeginShot(shotParams);
        shot.SimulateFullShot();
        return shot;
    }

    /// <summary>Simulates the shot up to its first event at or after the given time.</summary>
    public Shot ExecuteShotByTime(ShotParams shotParams, double time)
    {
        Shot shot = BeginShot(shotParams);
        shot.SimulateToTime(time);
        return shot;
    }

    /// <summary>Simulates only the strike; <see cref="Shot.Step"/> goes on from there.</summary>
    public Shot ExecuteShotByStep(ShotParams shotParams)
    {
        Shot shot = BeginShot(shotParams);
        shot.Step();
        return shot;
    }

    /// <summary>Nudges apart the balls that touch or overlap.</summary>
    public void FixOverlapping() => OverlapRepair.Run(balls);

    public TableState Clone()
    {
        var clone = new TableState();
        clone.Copy(this);
        return clone;
    }

    /// <summary>Becomes a deep copy of the source. This frees the present table, so that must not be a shared one.</summary>
    public void Copy(TableState source)
    {
        if (source == this)
        {
            return;
        }
        Free();
        if (source.table is not null)
        {
            table ??= new Table();
            table.Copy(source.table);
        }
        CopyBalls(source);
    }

    public void Free()
    {
        table?.Free();
        FreeBalls();
    }

    public void WriteToBytes()
    {
        ByteWriter.Write(checked((byte)balls.Count));
        balls.ForEach(ball => ball.WriteToBytes());
    }

    /// <summary>Replaces the balls with those read, each with a new id. The table stays.</summary>
    public void FromBytes(byte[] bytes, ref int index)
    {
        balls.Clear();
        int count = ByteReader.ReadByte(bytes, ref index);
        for (int i = 0; i < count; i++)
        {
            Ball ball = AddAmericanBall(CueBallCode, Vec3.zero);
            ball.FromBytes(bytes, ref index);
            ball.TakeMeasuresOfType();
        }
    }

    /// <summary>Takes the values of the source's balls, into the balls already here when there are as many.</summary>
    internal void CopyBalls(TableState source)
    {
        if (balls.Count != source.balls.Count)
        {
            FreeBalls();
            balls.AddRange(source.balls.Select(ball => ball.Clone()));
            return;
        }
        for (int i = 0; i < balls.Count; i++)
        {
            balls[i].Copy(source.balls[i]);
        }
    }

    internal void Advance(double seconds)
    {
        foreach (Ball ball in balls)
        {
            Phys.UpdateBall(ball, seconds);
        }
    }

    internal void StopAllBalls()
    {
        foreach (Ball ball in balls)
        {
            if (ball.IsMoving || ball.IsSpinning)
            {
                ball.Stop();
            }
        }
    }

    Ball Add(Ball ball)
    {
        balls.Add(ball);
        return ball;
    }

    void FreeBalls()
    {
        balls.ForEach(ball => ball.Free());
        balls.Clear();
    }

    Shot BeginShot(ShotParams shotParams)
    {
        var shot = new Shot(this, shotParams);
        shot.SetupCueStrike();
        return shot;
    }
}
