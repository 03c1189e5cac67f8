using PoolPhys;

namespace PoolGame.Bot;

using PoolPhys.Geom;

public partial class Bot
{
    const double CutDifficulty = 0.4f;
    const double NarrownessDifficulty = 0.3;
    const double PowerPerHalfDiagonal = 0.4;

    // A deliberate miss on a cut thinner than 54° would not look like an honest attempt.
    const double ThinnestMissedCut = 0.3 * Math.PI;
    const int MissesPerBall = 2;

    double TableDiagonal => new Vec2(analysis.tableData.InnerWidth, analysis.tableData.InnerHeight).Magnitude;

    int FirstPocketId => analysis.tableData.pockets[0].id;

    IEnumerable<BallAnalysisResult> ObjectBallResults => tar.Where(result => result.ballCode != BallCode.Cue);

    public virtual void PickAStrike()
    {
        sc = PickAPockettingStrike();
        if (!sc.isValid)
        {
            sc = PickAPossibleStrike();
        }
        power = CalculatePower();
    }

    /// <summary>In proportion to the way that both balls must travel, and more for a thin cut.</summary>
    public virtual float CalculatePower() => Travel() is { } travel
        ? Math.Clamp((float)((4 * Math.Abs(sc.angleOff) / Math.PI + 1) * travel * PowerPerHalfDiagonal), 0, 1)
        : 1;

    public virtual StrikeCandidate PickAPockettingStrike() => Easiest(FindAllPossiblePockettingStrikes());

    public virtual StrikeCandidate PickAPockettingStrike(BallAnalysisResult bar) =>
        Easiest(FindAllPossiblePockettingStrikes(bar));

    /// <summary>With nothing to pot: anywhere on any ball in sight, or else straight at a hidden one.</summary>
    public virtual StrikeCandidate PickAPossibleStrike()
    {
        var inSight = reachability.FindAll(entry => entry.reachable);
        return inSight.Count > 0 ? StrikeAtOneOf(inSight) : StrikeBlindlyAtOneOf([]);
    }

    public List<StrikeCandidate> FindAllPossiblePockettingStrikes() =>
        [.. ObjectBallResults.SelectMany(FindAllPossiblePockettingStrikes)];

    public List<StrikeCandidate> FindAllPossiblePockettingStrikes(BallAnalysisResult bar) =>
        StrikesForEachPot(bar, pot => pot.hittingRad.a + pot.hittingRad.Span * Rng.Value);

    public List<StrikeCandidate> FindMissingStrikes() => [.. ObjectBallResults.SelectMany(FindMissingStrikes)];

    /// <summary>Strikes that send the ball close to a pocket, but not in.</summary>
    public List<StrikeCandidate> FindMissingStrikes(BallAnalysisResult bar)
    {
        var misses = StrikesForEachPot(bar, ContactThatMisses);
        return misses.Exists(miss => miss.angleOff > ThinnestMissedCut)
            ? []
            : [.. misses.OrderBy(miss => miss.angleOff).Take(MissesPerBall)];
    }

    /// <summary>The computer plays no bank shots: these are the direct pots.</summary>
    public List<StrikeCandidate> FindReflectionStrikes() => FindAllPossiblePockettingStrikes();

    public List<StrikeCandidate> FindReflectionStrikes(BallAnalysisResult bar) => FindAllPossiblePockettingStrikes(bar);

    /// <summary>Where a path from a to b rebounds from the cushion line at y.</summary>
    public static Vec2 HorizontalReflectionPoint(Vec2 a, Vec2 b, double y) =>
        new((a.x * (b.y - y) + b.x * (a.y - y)) / (a.y + b.y - 2 * y), y);

    /// <summary>Where a path from a to b rebounds from the cushion line at x.</summary>
    public static Vec2 VerticalReflectionPoint(Vec2 a, Vec2 b, double x) =>
        new(x, (a.y * (b.x - x) + b.y * (a.x - x)) / (a.x + b.x - 2 * x));

    public static StrikeCandidate CalculateStrikeCandidate(
        Ball ball, Ball cueBall, double hitRad, BallPocketAnalysisResult bpa, int pocketIdx, double diagonal)
    {
        var hitPoint = ball.position.XZ + Vec2.FromRad(hitRad) * (ball.radius + cueBall.radius);
        double rad = Math.IEEERemainder(hitRad + Math.PI, RadianRange.PI2);
        double cueRad = (hitPoint - cueBall.position.XZ).Radian;

        // Folded by half a turn, so a cut across ±π counts as a very thin one and is played hard.
        double angleOff = Math.Abs(cueRad - rad);
        if (angleOff > Math.PI)
        {
            angleOff -= Math.PI;
        }

        return new StrikeCandidate(ball.id, bpa.pocketId)
        {
            ballCode = ball.code,
            pocketIdx = pocketIdx,
            rad = rad,
            cueRad = cueRad,
            distance = bpa.distance,
            hitPoint = hitPoint,
            angleOff = angleOff,
            difficulty = bpa.distance / diagonal
                + angleOff / Math.PI * CutDifficulty
                + (1 - bpa.hittingRad.Span / Math.PI) * NarrownessDifficulty,
        };
    }

    /// <summary>Cue ball to object ball to pocket, in half table diagonals; null when the strike names no ball.</summary>
    protected double? Travel() => GetBallById(sc.ballId) is { } ball && CueBall != null
        ? (sc.distance + ball.Distance(CueBall)) / (TableDiagonal / 2)
        : null;

    protected static StrikeCandidate Easiest(List<StrikeCandidate> candidates) =>
        candidates.OrderBy(candidate => candidate.difficulty).FirstOrDefault();

    /// <summary>Aims anywhere within the directions of a random entry.</summary>
    protected StrikeCandidate StrikeAtOneOf(List<BallReachability> entries)
    {
        var entry = entries[Rng.Range(0, entries.Count)];
        var ball = GetBallById(entry.ballId)!;
        double aim = Rng.Range((float)entry.cueRad.a, (float)entry.cueRad.b);
        var cue = CueBall!.position.XZ;
        var hits = Geom.Intersect(new Ray(cue, Vec2.FromRad(aim)), new Circle(ball.position.XZ, ball.radius + CueBall.radius));
        return new StrikeCandidate(ball.id, FirstPocketId)
        {
            ballCode = ball.code,
            cueRad = aim,
            hitPoint = hits.Length > 0 ? Analysis.GetClosestPoint(hits, cue) : Vec2.zero,
        };
    }

    /// <summary>
    /// Aims straight at a random target, whatever lies between. Without targets any object ball serves, and without
    /// those the aim is along the table: the computer always shoots. The strike names no ball, so it gets full power.
    /// </summary>
    protected StrikeCandidate StrikeBlindlyAtOneOf(List<Ball> targets)
    {
        if (targets.Count == 0)
        {
            targets = analysis.balls.FindAll(ball => ball != CueBall);
        }
        var strike = new StrikeCandidate(0, FirstPocketId) { angleOff = Math.PI };
        if (targets.Count > 0 && CueBall != null)
        {
            strike.cueRad = (targets[Rng.Range(0, targets.Count)].position.XZ - CueBall.position.XZ).Radian;
        }
        return strike;
    }

    List<StrikeCandidate> StrikesForEachPot(BallAnalysisResult bar, Func<BallPocketAnalysisResult, double> chooseContact)
    {
        if (GetBallById(bar.ballId) is not { } ball || CueBall is not { } cueBall)
        {
            return [];
        }
        return
        [
            .. bar.pocket
                .Where(pot => pot.canPocket)
                .Select(pot => CalculateStrikeCandidate(ball, cueBall, chooseContact(pot), pot, pot.pocketIdx, TableDiagonal)),
        ];
    }

    /// <summary>From 1° to 7° outside the contacts that pot; a ball near its pocket needs the wider error.</summary>
    double ContactThatMisses(BallPocketAnalysisResult pot)
    {
        const float randomDegrees = 5;
        float nearness = Math.Clamp(1 - (float)(pot.distance / TableDiagonal), 0, 1);
        double error = (nearness + 1 + nearness * Rng.Value * randomDegrees) / 180 * Math.PI;
        return Rng.Value > 0.5f ? pot.hittingRad.a - error : pot.hittingRad.b + error;
    }
}
