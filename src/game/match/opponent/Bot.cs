using PoolPhys;

namespace PoolGame.Bot;

/// <summary>
/// The computer opponent. It pots the easiest ball that it can, and plays the stroke as a person would: through the
/// current player's control, settling the aim and drawing the cue back before it strikes.
/// </summary>
public partial class Bot
{
    const float AimLeadIn = 0.017453294f; // One degree, in radians.
    const float AimDegreesPerSecond = 1;
    const float PowerPerSecond = 2;
    const float PauseBeforeStrike = 0.25f;
    static readonly (float Min, float Max) PauseBeforeAiming = (0.75f, 2);
    static readonly (float Min, float Max) PauseBeforePower = (0.5f, 1);

    public readonly Analysis analysis = new();

    /// <summary>The chosen strike.</summary>
    public StrikeCandidate sc;

    public float power = 1;
    public float tempPower;
    public bool isAiming;
    public bool isAdjustingPower;
    public Node? ballContainer;

    Game? match;
    uint? pendingStep;

    /// <summary>This turn's analysis of the balls that may be played.</summary>
    public List<BallAnalysisResult> tar { get; protected set; } = [];

    public List<BallReachability> reachability { get; private set; } = [];
    public Ball? CueBall { get; private set; }
    public int BallCount { get; private set; }

    /// <summary>False once its match is replaced or its table destroyed: late steps must not touch the next.</summary>
    bool IsPlaying => match != null && match == Global.game && ballContainer is not { IsDestroyed: true };

    PlayerControl Control => match!.currentPlayerControl;

    /// <summary>Joins the running match.</summary>
    /// <param name="ballContainer">The parent of the <see cref="IBallView"/>s, or null to read the physics.</param>
    /// <param name="debugDrawContainer">Where the analysis is drawn, if anywhere.</param>
    /// <param name="ptm">Metres per pixel of the drawing.</param>
    /// <param name="isDebugging">Whether to draw.</param>
    public void Init(Node? ballContainer, Node? debugDrawContainer, float ptm, bool isDebugging)
    {
        Cancel();
        match = Global.game;
        this.ballContainer = ballContainer;
        this.isDebugging = isDebugging;
        InitDrawing(debugDrawContainer, ptm);
    }

    /// <summary>Chooses a strike and starts to play it. <see cref="Update"/> must then run every frame.</summary>
    public virtual void TakeAction()
    {
        if (!IsPlaying)
        {
            return;
        }
        Cancel();
        Decide();
        DrawDebug();
        Schedule(StartAiming, Rng.Range(PauseBeforeAiming.Min, PauseBeforeAiming.Max));
    }

    /// <summary>Reads the table and settles <see cref="sc"/> and <see cref="power"/>, without playing them.</summary>
    public virtual void Decide()
    {
        Prepare();
        AnalyseTable();
        PickAStrike();
    }

    public void Update()
    {
        if (!IsPlaying)
        {
            return;
        }
        if (isAiming)
        {
            TurnAim(Clock.DeltaTime);
        }
        else if (isAdjustingPower)
        {
            RaisePower(Clock.DeltaTime);
        }
    }

    /// <summary>Abandons the turn under way.</summary>
    public void Cancel()
    {
        if (pendingStep is { } timer)
        {
            Timer.ClearTimeout(timer);
        }
        pendingStep = null;
        isAiming = isAdjustingPower = false;
    }

    public void Prepare()
    {
        if (ballContainer != null)
        {
            analysis.GatherBallsFromScene(ballContainer);
        }
        else if (match != null)
        {
            analysis.GatherBallsFromTable(match.tableState);
        }
        CueBall = GetBallByCode(BallCode.Cue);
        BallCount = analysis.balls.Count;
    }

    public void CalculateCueBallReachability() =>
        reachability = CueBall == null ? [] : analysis.GetTargetBallReachability(CueBall, analysis.balls);

    public virtual void AnalyseTable()
    {
        CalculateCueBallReachability();
        tar = analysis.AnalyseBalls(analysis.balls, reachability);
    }

    public Ball? GetBallById(int id) => analysis.FindBallById(id);

    public Ball? GetBallByCode(int code) => analysis.FindBallByCode(code);

    public BallAnalysisResult GetBallAnalysisResultById(int id) => tar.Find(result => result.ballId == id);

    public BallAnalysisResult GetBallAnalysisResultByCode(int code) => tar.Find(result => result.ballCode == code);

    // The steps of a stroke, in order; each leads to the next.
    public void StartAiming()
    {
        Control.SetPhi((float)(sc.cueRad - AimLeadIn) / MathF.PI * 180);
        isAiming = true;
    }

    public void FinishAiming()
    {
        isAiming = false;
        Schedule(AdjustPower, Rng.Range(PauseBeforePower.Min, PauseBeforePower.Max));
    }

    public void AdjustPower()
    {
        isAdjustingPower = true;
        tempPower = 0;
    }

    public void FinishAdjustingPower()
    {
        isAdjustingPower = false;
        Schedule(Strike, PauseBeforeStrike);
    }

    public void Strike() => Control.Strike();

    void Schedule(Action step, float delay)
    {
        pendingStep = Timer.SetTimeout(Run, delay);

        void Run()
        {
            pendingStep = null;
            if (IsPlaying)
            {
                step();
            }
        }
    }

    void TurnAim(float deltaTime)
    {
        float target = (float)sc.cueRad * Constants.R2D;
        float step = AimDegreesPerSecond * deltaTime;
        float remaining = target - Global.phi;
        if (Math.Abs(remaining) > step)
        {
            Control.SetPhi(Global.phi + MathF.CopySign(step, remaining));
            return;
        }
        Control.SetPhi(target);
        FinishAiming();
    }

    void RaisePower(float deltaTime)
    {
        if (tempPower < power)
        {
            tempPower = Math.Min(tempPower + PowerPerSecond * deltaTime, power);
            Control.SetPower(tempPower);
        }
        else
        {
            FinishAdjustingPower();
        }
    }
}
