namespace Pool.Engine;

public static class Routines
{
    public static Wait WaitSeconds(this Component owner, float seconds) => Wait.Seconds(seconds).OwnedBy(owner);

    public static Wait WaitFrames(this Component owner, int count) => Wait.Frames(count).OwnedBy(owner);

    public static Wait WaitEndOfFrame(this Component owner) => Wait.EndOfFrame().OwnedBy(owner);

    /// <summary>Lets a task run on with nobody awaiting it; a failure is logged as an error.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Being called off is not a failure.
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
