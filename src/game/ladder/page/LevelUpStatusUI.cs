namespace Pool.Ladder;

/// <summary>The three ways in which the ladder page shows the progress within a stage.</summary>
public enum LevelUpStatusUI
{
    StarsUI,
    PromotionProgressUI,
    PureScoreUI,
}
