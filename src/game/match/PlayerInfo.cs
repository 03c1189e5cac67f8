/*
 * Keeps a participant's identity, equipment and running counts for a match. The counts are plain
 * fields; the methods here cover those that need a rule: the best combo, which must be saved
 * before a combo is cleared, and the successful strikes, where potting several balls is counted
 * apart.
 */
namespace PoolGame;

/// <summary>One participant of a match: who it is, what it plays with and how it has done so far.</summary>
public sealed class PlayerInfo(string id, string? name, PlayerInfo.Gender gender, BallType ballType)
{
    public readonly string id = id;
    public string? name = name;
    public readonly Gender gender = gender;
    public BallType ballType = ballType;
    public readonly List<int> pocketedBalls = [];
    public Sprite? avatarUrl;

    public int comboCount;
    public int maxComboCount;
    public int cuePocketCount;
    public int multiplePockettingCount;
    public int foulCount;
    public int strikeCount;

    /// <summary>Shots that potted a valid ball without a foul.</summary>
    public int successfulStrikeCount;

    public int prestigeLevel = 1;
    public int stickId;
    public int breakCountUsing;
    public string? avatar;
    public int avatarIndex;
    public long happyCoin;
    public long pvpScore;

    public enum Gender
    {
        Unknown,
        Male,
        Female,
    }

    public string GenderString => gender switch
    {
        Gender.Male => "男",
        Gender.Female => "女",
        _ => "未知",
    };

    public void PrintStatistics() => Log.Info($"""
        Statistics {id}
        comboCount = {comboCount}
        maxComboCount = {maxComboCount}
        cuePocketCount = {cuePocketCount}
        multiplePockettingCount = {multiplePockettingCount}
        foulCount = {foulCount}
        strikeCount = {strikeCount}
        successfulStrikeCount = {successfulStrikeCount}
        """);

    /// <summary>
    /// Keeps the larger value and leaves the running combo alone, so repeated calls do no harm: a
    /// combo of 3 against a best of 5 leaves 5.
    /// </summary>
    internal void RecordCombo() => maxComboCount = Math.Max(maxComboCount, comboCount);

    /// <summary>
    /// Recording comes before clearing, or a best run would be lost: a combo of 4 with a best of 2
    /// ends as 0 and 4.
    /// </summary>
    internal void EndCombo()
    {
        RecordCombo();
        comboCount = 0;
    }

    internal void CountSuccessfulStrike(int pottedBalls)
    {
        successfulStrikeCount++;
        // Counts strikes, not balls: three balls potted at once add 1.
        if (pottedBalls > 1)
        {
            multiplePockettingCount++;
        }
    }
}
