/*
 * Collects one ball's result for each pocket; the array starts with default entries that
 * AnalyseBall fills, and is null in a default instance, hence the fallback in ToString.
 */
using PoolPhys;

namespace PoolGame.Bot;

/// <summary>One ball's chances at each pocket, in table order.</summary>
public struct BallAnalysisResult(Ball ball, int pocketCount)
{
    public int ballId = ball.id;
    public int ballCode = ball.code;
    public BallPocketAnalysisResult[] pocket = new BallPocketAnalysisResult[pocketCount];

    public override readonly string ToString() =>
        $"Ball analysis result for #{ballId}-{ballCode}:\n"
        + string.Concat((pocket ?? []).Select(chance => $"\tPocket #{chance.pocketId}: {chance}\n"));
}
