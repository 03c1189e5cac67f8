namespace Pool.Engine;

/// <summary>Starts, steps and stops the engine. The host calls <see cref="Step"/> 60 times a second, always on one thread.</summary>
public static class Runtime
{
    static RuntimeOptions? options;

    public static bool IsRunning => options != null;

    /// <summary>Set once the game has asked to quit; the host then calls <see cref="Stop"/>.</summary>
    public static bool QuitRequested { get; private set; }

    public static IHost Host => Options.Host;

    public static string ProfileDirectory => Options.ProfileDirectory;

    static RuntimeOptions Options => options ?? throw new InvalidOperationException("The engine is not running.");

    public static void Start(RuntimeOptions chosen)
    {
        Stop();
        Statics.Reset();
        options = chosen;
        QuitRequested = false;
        Clock.Start(chosen.Time);
        Rng.Seed(chosen.Seed);
        MainThread.Claim();
        Prefs.Open(chosen.ProfileDirectory);
        Catalogue.Serve(chosen.Content);
    }

    public static void Step()
    {
        Clock.Tick();
        Stage.ChangeSceneIfAsked();
        Pointer.Dispatch();
        MainThread.RunPosted();
        Scheduler.ResumeDue();
        Lifecycle.Update();
        Motion.AdvanceAll();
        Lifecycle.StartNewcomers();
        Scheduler.ResumeAtFrameEnd();
        Stage.DestroyDoomed();
        Layout.RebuildPending();
        Prefs.Save();
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Runs every component's quit, disable and destroy steps, and writes the preferences.</summary>
    public static void Stop()
    {
        if (!IsRunning)
        {
            return;
        }
        Stage.Shut();
        Prefs.Save();
        MainThread.Release();
        options = null;
    }

    /// <summary>Opens a web page in the system's browser. Anything but an http or https address is refused.</summary>
    public static bool OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
        {
            Host.OpenUrl(url);
            return true;
        }
        Log.Warning($"[Runtime] Not a web address: {address}");
        return false;
    }
}
