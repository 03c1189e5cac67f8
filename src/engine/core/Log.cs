namespace Pool.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The developers' log. It may be written from any thread; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback whose failure must not take the rest of the frame with it.</summary>
    public static void Guard(Action? callback)
    {
        if (callback != null)
        {
            Guard(callback, static run => run());
        }
    }

    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
