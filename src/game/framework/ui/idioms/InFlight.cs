namespace Pool.Framework;

/// <summary>Lets one asynchronous action run at a time, so that a second click cannot claim a reward twice.</summary>
public sealed class InFlight
{
    public bool IsBusy { get; private set; }

    /// <summary>Starts the action, unless the previous one is still running. A failure is logged and frees the guard.</summary>
    public void Run(Func<Task> action) => RunAsync(action).Forget();

    /// <inheritdoc cref="Run"/>
    public async Task RunAsync(Func<Task> action)
    {
        if (IsBusy)
        {
            return;
        }

        IsBusy = true;
        try
        {
            await action();
        }
        finally
        {
            IsBusy = false;
        }
    }
}
