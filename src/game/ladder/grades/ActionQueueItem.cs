namespace Pool.Ladder;

/// <summary>One step of a ladder change as the ladder page plays it: stars, a promotion series or a bare score.</summary>
public sealed class ActionQueueItem
{
    public int stage;
    public bool isStar;
    public int starNum;
    public bool isPromotion;

    /// <summary>The series at this step: +1 for a win, -1 for a loss.</summary>
    public List<int> promotionWinData = [];

    public bool isScore;
}
