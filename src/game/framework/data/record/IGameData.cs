namespace Pool.Framework;

/// <summary>The entries of the lists in the player's record.</summary>
public static class IGameData
{
    /// <summary>An owned cue.</summary>
    public sealed class StickItem(int id, long claimTime, int level, int breakGrade, int breakCountUsing)
    {
        public int id = id;
        public long claimTime = claimTime;
        public int level = level;

        /// <summary>The stage grade last broken into; 0 before the first breakthrough.</summary>
        public int breakGrade = breakGrade;

        /// <summary>The breakthrough count whose look the cue shows.</summary>
        public int breakCountUsing = breakCountUsing;
    }

    /// <summary>The videos watched towards one offer of currency.</summary>
    public sealed class PurchaseItem
    {
        public int id;
        public int videoAmount;
    }

    /// <summary>One match of happy mode.</summary>
    public sealed class HappyModeHistoryRecordItem
    {
        public int id;
        public int score;
        public PoolGame.HappyModeLevelType modeLevel;
        public long startTime;
        public long endTime;
        public string nicknameOpponent = "";
        public int scoreOpponent;
        public long endTimeOpponent;
        public int amountCoin;
        public bool rewardBalanced;
    }
}
