namespace Pool.Services;

/// <summary>Who is connecting: the game, by its id and secret key, and the installation, by its open id.</summary>
public sealed record BattleLogin(string GameId, string GameKey, string OpenId)
{
    /// <summary>Leaves the key out, so that it cannot end up in a log.</summary>
    public override string ToString() => $"{OpenId} of {GameId}";
}
