namespace Pool.Presentation;

/// <summary>The target of the scoreboard's result clips. The turn waits for it, so each of them calls it exactly once.</summary>
public sealed class WashGoldWinScoreView : Component
{
    public event Action? OnShowResultScore;

    public void ShowResultScore() => OnShowResultScore?.Invoke();
}
