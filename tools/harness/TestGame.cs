using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pool.Harness;

/// <summary>
/// The real game without a window, on a stepped clock and a profile of its own. A logged error, an unbound field or a
/// missing asset throws at the next step, unless it was allowed. Use it from synchronous code, one at a time.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Clock.FramesPerSecond + 1);

    readonly TestOptions options;
    readonly ProblemLog problems = new();
    string? scene;
    bool waitsForFirstPage;
    int starts;

    TestGame(TestOptions? chosen, string? scene)
    {
        (options, this.scene) = (chosen ?? TestOptions.Default, scene);
        Time = new SteppedTime(options.Start, options.UtcOffset);
        Boot();
    }

    /// <summary>A benchmark puts its own here, to time the steps of any test game and draw them in a real window.</summary>
    public static Action RunFrame { get; set; } = Runtime.Step;

    public SteppedTime Time { get; }

    public TestHost Host { get; } = new();

    public string ProfileDirectory { get; } = Directory.CreateTempSubdirectory("billiards-").FullName;

    /// <summary>What was logged lately, at any level.</summary>
    public IReadOnlyList<string> Logged => problems.Lines;

    /// <summary>The engine and the game's content with an empty stage: for managers and single pages.</summary>
    public static TestGame Bare(TestOptions? options = null) => new(options, null);

    /// <summary>As the program starts; the scene is loaded by the first step.</summary>
    public static TestGame Launch(TestOptions? options = null, string scene = App.FirstScene) => new(options, scene);

    /// <summary>Lets errors that contain this text pass from now on.</summary>
    public TestGame Allow(string fragment)
    {
        problems.Allow(fragment);
        return this;
    }

    public TestGame Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(FrameLength);
            RunFrame();
            problems.ThrowIfAny();
        }
        return this;
    }

    public TestGame Run(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until the condition holds, for at most so many seconds of game time.</summary>
    public TestGame RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        return TryRunUntil(condition, seconds) ? this : throw Stuck($"Waited {seconds} s for {what}");
    }

    /// <summary>Steps at about the real pace until the condition holds: for answers that come over a socket.</summary>
    public TestGame RunUntilAnswered(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        return RunUntil(() => condition() || Pause(), seconds, what);

        static bool Pause()
        {
            Thread.Sleep(FrameLength);
            return false;
        }
    }

    /// <summary>Steps until the task has ended, and gives its result or throws its failure.</summary>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.GetAwaiter().GetResult();
    }

    public TestGame Await(Task task)
    {
        RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
        return this;
    }

    /// <summary>Closes the game as its window would and starts it again on the same profile, clock and scene.</summary>
    public TestGame Restart()
    {
        Runtime.Stop();
        problems.ThrowIfAny();
        Boot();
        return waitsForFirstPage ? AwaitFirstPage() : this;
    }

    public TestGame Resize(int width, int height)
    {
        Screen.Resize(width, height);
        return Step();
    }

    public TestGame Photograph(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = Renderer.Photograph();
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, data.AsSpan());
        problems.ThrowIfAny();
        return this;
    }

    public void Dispose()
    {
        Runtime.Stop();
        problems.Dispose();
        Directory.Delete(ProfileDirectory, recursive: true);
        problems.ThrowIfAny();
    }

    void Boot()
    {
        App.Start(new RuntimeOptions(Host, ProfileDirectory) { Time = Time, Seed = options.Seed + starts++, Content = options.Content }, scene);
        Assets.Missed += problems.NoteMissing;
        Screen.Resize((int)options.Pixels.X, (int)options.Pixels.Y);
    }

    bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (int left = (int)(seconds * Clock.FramesPerSecond); !condition(); left--)
        {
            if (left == 0)
            {
                return false;
            }
            Step();
        }
        return true;
    }

    internal InvalidOperationException Stuck(string message) => new($"{message}. On screen: {string.Join(" | ", Texts)}");
}
