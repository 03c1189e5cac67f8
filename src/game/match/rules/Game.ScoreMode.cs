using PoolPhys;

namespace PoolGame;

// The points of score mode, and the pocket multipliers that it shares with wash gold.
public sealed partial class Game
{
    public const int COMBO_BASE_POINT = 25;

    private const float PointsPerPixelPotted = 0.1f;
    private const float PointsPerPixelMissed = 0.02f;
    private const float MaxTravellingPoints = 500;

    public static readonly IReadOnlyList<int> MULTIPLYERS = [2, 4, 8, 12, 16, 20];

    public float scoreModeCompleteDuration;
    public int score;
    public int pocketingPoints;
    public int travellingPoints;

    /// <summary>A total over the whole game, which every scoring shot earns again.</summary>
    public int comboPoints;

    /// <summary>Page pixels that each ball, by code, rolled in the last shot. The page measures them.</summary>
    public readonly Dictionary<int, float> travellingDistance = [];

    /// <summary>By pocket, 0 to 5.</summary>
    public readonly int[] multiplyers = [.. MULTIPLYERS];

    /// <summary>The balls still to take, lowest first.</summary>
    public readonly List<int> remainingCodes = [2, 4, 6, 8, 9, 10, 12, 14];

    public void RandomizeMultiplyers()
    {
        for (int pocket = 0; pocket < multiplyers.Length; pocket++)
        {
            multiplyers[pocket] = MULTIPLYERS[random.Next(MULTIPLYERS.Count)];
        }
    }

    public void CalculateShotScore()
    {
        if (lastShot is null || lastShotResult is null)
        {
            return;
        }

        ScoreTravel(lastShotResult.selfPocketedCodes);
        ScoreCombo(lastShotResult.selfPocketedCodes);
        pocketingPoints = lastShot.events
            .Where(e => e.type == EventType.POCKETED)
            .Sum(e => e.ball1.code * multiplyers[e.pocket!.id - 1]);
        score += pocketingPoints + travellingPoints + comboPoints;
    }

    private void HandleShotFinishScoreMode(ShotResult result)
    {
        if (result.selfPocketedCount > 0)
        {
            CalculateShotScore();
        }
    }

    private void ScoreTravel(List<int> potted)
    {
        float points = 0;
        foreach ((int code, float distance) in travellingDistance)
        {
            points += distance * (potted.Contains(code) ? PointsPerPixelPotted : PointsPerPixelMissed);
        }

        travellingPoints = (int)Math.Min(points, MaxTravellingPoints);
    }

    private void ScoreCombo(List<int> potted)
    {
        comboCount = 0;
        foreach (int code in potted)
        {
            comboCount = remainingCodes.IndexOf(code) == 0 ? comboCount + 1 : 0;
            comboPoints += COMBO_BASE_POINT * comboCount;
            remainingCodes.Remove(code);
        }
    }
}
