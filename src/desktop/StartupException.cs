namespace Pool.Desktop;

/// <summary>The game cannot run here. The message is the one line that the player is shown.</summary>
sealed class StartupException(string message) : Exception(message);
