namespace Pool.Modes;

/// <summary>Each side's net result of the wash-gold game in play, or last played: negative for a loss.</summary>
public sealed class ResultWashGoldTestManager : ManagerSingleton<ResultWashGoldTestManager>
{
    public long selfCoinsWin;
    public long opponentCoinsWin;
}
