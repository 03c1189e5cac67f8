using PoolGame.D2;

namespace Pool.Harness;

/// <summary>The strokes that a player would think of in a position, the most promising first. Lengths are page pixels.</summary>
static class StrokeIdeas
{
    /// <summary>The cosine of the thinnest cut that is worth trying.</summary>
    const float ThinnestCut = 0.2f;
    const float TableLength = 1310;
    const int BlindDirections = 180;

    static readonly (float Power, float Height)[] Touches = [(0.35f, 0), (0.6f, 0), (0.6f, -0.5f), (0.9f, 0), (0.5f, 0.5f)];

    /// <summary>Every ball at every pocket. The chance varies the order from one attempt to the next.</summary>
    public static IEnumerable<Stroke> Pots(LevelPosition position, Random chance)
    {
        var cue = position.Table.CueBall.position.ToUnits();
        var balls = position.ObjectBalls.Select(ball => ball.position.ToUnits()).ToList();
        return
            from ball in balls
            from mouth in Mouths(position)
            let toMouth = Vector2.Normalize(mouth - ball)
            let ghost = ball - toMouth * TableSpace.BallDiameter
            let straightness = Vector2.Dot(Vector2.Normalize(ghost - cue), toMouth)
            where straightness > ThinnestCut && !balls.Exists(other => other != ball && IsInTheWay(other, cue, ghost))
            let ease = straightness - Vector2.Distance(ball, mouth) / TableLength
            from touch in Touches
            orderby ease + chance.NextSingle() / 2 descending
            select new Stroke((ghost - cue).Heading(), touch.Power, touch.Height);
    }

    /// <summary>Firm strokes all round the compass, which find the banks and kicks and break up clusters.</summary>
    public static IEnumerable<Stroke> Blind(Random chance) => Enumerable.Range(0, BlindDirections)
        .Select(_ => new Stroke(chance.NextSingle() * 360 - 180, 0.6f + 0.4f * chance.NextSingle()));

    public static IEnumerable<Vector2> Mouths(LevelPosition position) =>
        position.Table.table.pockets.Select(pocket => GoodPlayer.MouthOf(pocket).ToUnits());

    static bool IsInTheWay(Vector2 ball, Vector2 from, Vector2 to)
    {
        float along = Vector2.Dot(ball - from, to - from) / Vector2.DistanceSquared(from, to);
        return along > 0 && Vector2.Distance(ball, Vector2.Lerp(from, to, MathF.Min(along, 1))) < TableSpace.BallDiameter;
    }
}
