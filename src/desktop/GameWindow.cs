using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pool.Desktop;

/// <summary>What a frame cost, in milliseconds. Drawing includes showing the picture, and so any wait for the display.</summary>
public readonly record struct FrameCost(double StepMs, double DrawMs)
{
    public double TotalMs => StepMs + DrawMs;
}

/// <summary>Runs the game in a native window until it is closed or the game quits.</summary>
public sealed class GameWindow
{
    readonly WindowOptions options;
    readonly Canvas canvas;
    readonly Input input;
    readonly Pacer pacer = new();
    volatile bool interrupted;

    GameWindow(WindowOptions options, Canvas canvas)
    {
        this.options = options;
        this.canvas = canvas;
        input = new Input(canvas.Window);
    }

    bool IsOver => interrupted || input.CloseRequested || Runtime.QuitRequested;

    /// <summary>
    /// Gives the program's exit code. <paramref name="afterFrame"/> may end the run with <see cref="Runtime.Quit"/>.
    /// </summary>
    public static int Run(WindowOptions options, Action<FrameCost>? afterFrame = null)
    {
        Log.Written += WriteToConsole;
        try
        {
            Platform.Start();
            using var canvas = Canvas.Open(options);
            new GameWindow(options, canvas).Play(afterFrame);
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
        finally
        {
            SDL_Quit();
            Log.Written -= WriteToConsole;
        }
    }

    static void WriteToConsole(LogLevel level, string message) => Console.Error.WriteLine($"{level}: {message}");

    void Play(Action<FrameCost>? afterFrame)
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
        var host = new DesktopHost(canvas.Window);
        var runtime = new RuntimeOptions(host, options.ProfileDirectory) { Content = options.Content, Seed = options.Seed };
        App.Start(runtime, options.Scene);
        try
        {
            using var speaker = Speaker.Open();
            while (!IsOver)
            {
                var cost = RunFrame();
                afterFrame?.Invoke(cost);
            }
        }
        finally
        {
            Runtime.Stop();
        }
    }

    // Ctrl+C and a shutdown close the game as the window's button does, so that it saves.
    void CloseInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !interrupted;
        interrupted = true;
    }

    FrameCost RunFrame()
    {
        int steps = options.Unpaced ? 1 : pacer.WaitForSteps();
        long start = Stopwatch.GetTimestamp();
        input.Poll();
        var (width, height) = canvas.Window.Pixels;
        if (Screen.Pixels != new Vector2(width, height))
        {
            Screen.Resize(width, height);
        }
        for (; steps > 0 && !IsOver; steps--)
        {
            Runtime.Step();
        }

        long stepped = Stopwatch.GetTimestamp();
        if (canvas.Window.IsVisible)
        {
            canvas.Draw(width, height);
        }
        return new FrameCost(
            Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds, Stopwatch.GetElapsedTime(stepped).TotalMilliseconds);
    }
}
