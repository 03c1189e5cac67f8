namespace PoolGame;

/// <summary>The verdict on one shot. Each mode fills in the part that its rules are about.</summary>
public sealed class ShotResult
{
    public bool isGameFinished;
    public bool isFoul;
    public bool shouldSwitchPlayer;
    public bool isCueBallPocketed;
    public bool isBall8Pocketed;
    public int selfPocketedCount;
    public int opponentPocketedCount;
    public int firstCollisionBallCode = BallCode.None;
    public bool isFirstCollisionBallCodeWrong;

    /// <summary>This shot gives the eight-ball players their groups.</summary>
    public bool isGameClosed;

    public bool isCurrentPlayerReadyToHitBall8;
    public bool isOtherPlayerReadyToHitBall8;
    public bool hasValidPocketting;
    public int heartLoss;
    public bool isLevelCompleted;
    public bool isStarCompleted;

    /// <summary>The balls that reached a cushion after the first contact, each once, the cue ball included.</summary>
    public readonly List<int> railCollisionCodes = [];

    /// <summary>Cushion touches by code. No mode counts them.</summary>
    public readonly Dictionary<int, int> railCollisionCount = [];

    /// <summary>For each code, the codes that it touched, in order.</summary>
    public readonly Dictionary<int, List<int>> ballCollisionHistory = [];

    /// <summary>In the order that they dropped; in eight-ball the cue ball is among them.</summary>
    public readonly List<int> pocketedCodes = [];

    public readonly List<int> selfPocketedCodes = [];
    public readonly List<int> opponentPocketedCodes = [];

    public void MarkFault()
    {
        isFoul = true;
        shouldSwitchPlayer = true;
    }

    public void MarkSwitchPlayer() => shouldSwitchPlayer = true;

    public void MarkValidPocketting() => hasValidPocketting = true;

    public void MarkLevelCompleted() => isLevelCompleted = true;

    public void MarkStarCompleted() => isStarCompleted = true;

    public override string ToString() =>
        $"ShotResult isFoul={isFoul} isCueBallPocketed={isCueBallPocketed} selfPocketedCount={selfPocketedCount}";

    internal void MarkWrongFirstBall()
    {
        isFirstCollisionBallCodeWrong = true;
        MarkFault();
    }

    internal void CountCreditedBalls()
    {
        selfPocketedCount = selfPocketedCodes.Count;
        opponentPocketedCount = opponentPocketedCodes.Count;
    }
}
