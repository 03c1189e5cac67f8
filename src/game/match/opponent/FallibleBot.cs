namespace PoolGame.Bot;

/// <summary>An opponent that decides by chance, before each shot, whether to play it to miss.</summary>
public abstract class FallibleBot : Bot
{
    const int SettlingTurns = 2;

    /// <summary>Strength, from 1 to 10.</summary>
    public int level;

    public float baseMissRate;
    public float comboMissRate;

    /// <summary>Added while the computer is ahead.</summary>
    public float winningMissRate;

    public bool isMissing;

    /// <summary>The computer's turns so far in this game.</summary>
    public int actionCount;

    /// <summary>The turns that count towards the drift of the miss rate in a long game.</summary>
    protected int LateTurns => Math.Max(0, actionCount - SettlingTurns);

    /// <summary>Added to the log line of each turn.</summary>
    protected virtual string TurnLogSuffix => "";

    /// <summary>The chance of playing this turn to miss; it may lie outside 0 to 1.</summary>
    public abstract float CalculateMissRate();

    public override void Decide()
    {
        actionCount++;
        float rate = CalculateMissRate();
        float draw = Rng.Value;
        isMissing = draw < rate;

        string turn = $"第{actionCount}杆";
        string verdict = $"{(isMissing ? "失误" : "不失误")} 随机数:{draw:F3} 失误率:{rate:F2}";
        Log.Info($"[DEBUG] {turn} {verdict}{TurnLogSuffix}");
        AddDebugDataRow(turn, verdict);
        base.Decide();
    }

    /// <summary>Misses the ball farthest from its pocket, where a miss looks most natural.</summary>
    public StrikeCandidate PickAMissingStrike() => FindMissingStrikes().OrderByDescending(miss => miss.distance).FirstOrDefault();

    public override void SetDebugUI(Node? root)
    {
        base.SetDebugUI(root);
        AddDebugDataRow("AI初始化", $"等级:{level} 失误率:{baseMissRate}");
    }
}
