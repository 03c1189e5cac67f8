using Pool.Ladder;
using PoolPhys;

namespace PoolGame.Bot;

/// <summary>The eight-ball opponent. How often it misses follows the human player's ladder stage and streak.</summary>
public class BotEightBall : FallibleBot
{
    const float UnrankedMissRate = 0.4f;
    const float MissRatePerWin = -0.1f;
    const float MissRatePerLostCombo = 0.1f;
    const int FirstTiringStage = 3;
    const float TiringRate = -0.01f;
    const int LastLenientStage = 9;
    const float LenientRate = 0.05f;
    const double CutPower = 0.7;
    const double PowerPerHalfDiagonal = 0.3;

    // By level.
    static readonly float[] BaseMissRateTable = [0.7f, 0.55f, 0.4f, 0.3f, 0.2f, 0.15f, 0.05f, 0, -0.03f, -0.05f];

    // By stage; later stages use the last value.
    static readonly float[] LoseMissRateTable = [0.15f, 0.08f, 0.05f, 0.05f, 0.03f, 0.01f];
    static readonly float[] ComboMissRateTable = [0.15f, 0.1f, 0.07f, 0.05f, 0.03f, 0.02f];

    /// <summary>The player for whom the computer plays.</summary>
    public PlayerInfo? player;

    /// <summary>Kept by the page: up with each ball that the computer pots, down with each turn handed to it.</summary>
    public int combo;

    /// <summary>The human player's ladder stage; 0 until known.</summary>
    public int opponentStage;

    /// <summary>Whether the computer is ahead and should ease off. The match page never asks it to.</summary>
    public bool isWinning;

    public float losingMissRate;
    public float actionCountMissRate;

    protected override string TurnLogSuffix => $" combo:{combo}";

    static bool IsTableClosed => Global.game?.gamePhase == GamePhase.ClosedEight;

    BallType Group => player?.ballType ?? BallType.Unknown;

    public void Init(Node? ballContainer, Node? debugDrawContainer, float ptm, PlayerInfo player, bool isDebugging)
    {
        this.player = player;
        Init(ballContainer, debugDrawContainer, ptm, isDebugging);
        SetupMissRate().Forget();
    }

    public async Task SetupMissRate()
    {
        comboMissRate = ComboMissRateTable[0];
        baseMissRate = UnrankedMissRate;
        var grade = await TitleGradeManager.Instance.GetTitleGradeDataItemByScore(GameData.Instance.data.pvpScore);
        level = PVPEightBallManager.Instance.AILevel;
        SetStrength(grade?.Stage, PVPEightBallManager.Instance.GetContinuousWinData());
    }

    /// <summary>Matches a player of the given ladder stage, whose streak is positive for wins and negative for losses.</summary>
    public void SetStrength(int? stage, int streak)
    {
        if (stage is { } known)
        {
            opponentStage = known;
            level = PVPEightBallManager.DrawAILevel(known);
            baseMissRate = BaseMissRateTable[level - 1];
            int row = Math.Clamp(known, 1, LoseMissRateTable.Length) - 1;
            losingMissRate = LoseMissRateTable[row];
            comboMissRate = ComboMissRateTable[row];
        }
        winningMissRate = opponentStage <= LastLenientStage ? LenientRate : 0;
        actionCountMissRate = opponentStage >= FirstTiringStage ? TiringRate : 0;
        losingMissRate = streak > 0 ? MissRatePerWin * streak : losingMissRate * -streak;
        Log.Info($"[DEBUG] {opponentStage} {level} {baseMissRate} {comboMissRate} {losingMissRate}");
    }

    public override float CalculateMissRate() =>
        baseMissRate
        + losingMissRate
        + (isWinning ? winningMissRate : 0)
        + (combo > 0 ? comboMissRate : MissRatePerLostCombo) * combo
        - actionCountMissRate * LateTurns;

    public override void AnalyseTable()
    {
        var targets = IsTableClosed ? GetBallsByType(Group) : analysis.balls.FindAll(ball => ball.code != BallCode.Black);
        CalculateCueBallReachability();
        tar = analysis.AnalyseBalls(targets, reachability);
    }

    public override void PickAStrike()
    {
        sc = isMissing ? PickAMissingStrike() : PickAPockettingStrike();
        if (!sc.isValid)
        {
            sc = PickAPossibleStrike();
        }
        power = CalculatePower();
    }

    /// <summary>With nothing to pot, the computer hits hard and hopes.</summary>
    public override StrikeCandidate PickAPossibleStrike()
    {
        var entries = IsTableClosed ? FilterReachabilityByBallType(Group).FindAll(entry => entry.reachable) : reachability;
        return entries.Count > 0
            ? StrikeAtOneOf(entries) with { angleOff = Math.PI }
            : StrikeBlindlyAtOneOf(GetBallsByType(Group));
    }

    public override float CalculatePower() => Travel() is { } travel
        ? Math.Clamp((float)(Math.Pow(1 - Math.Cos(sc.angleOff), 2) * CutPower + travel * PowerPerHalfDiagonal), 0, 1)
        : 1;

    public List<Ball> GetBallsByType(BallType ballType) => analysis.balls.FindAll(ball => CodeToType(ball.code) == ballType);

    public List<BallReachability> FilterReachabilityByBallType(BallType ballType) =>
        reachability.FindAll(entry => GetBallById(entry.ballId) is { } ball && CodeToType(ball.code) == ballType);

    public static BallType CodeToType(int code) => code switch
    {
        <= BallCode.Cue => BallType.Unknown,
        < BallCode.Black => BallType.EightSolid,
        BallCode.Black => BallType.EightBlack,
        _ => BallType.EightStriped,
    };
}
