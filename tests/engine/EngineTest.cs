/*
 * Runs the engine inside a test, with the test object itself as the host. A derived test calls
 * Start, changes nodes or sends strokes, calls Step to run frames, and then reads state or pixels.
 * Errors logged meanwhile gather in a list that must be empty when the test is disposed, so a test
 * that provokes an error has to clear it.
 */
using SkiaSharp;

namespace Pool.Engine.Tests;

/// <summary>A freshly started engine with one pixel to the page unit.</summary>
public abstract class EngineTest : IHost, IDisposable
{
    /// <summary>
    /// Log.Written outlives the test, so Dispose must take this handler off again.
    /// </summary>
    protected EngineTest() => Log.Written += NoteError;

    public float BatteryLevel => -1;

    public string Clipboard { get; set; } = "";

    protected string Profile { get; } = Directory.CreateTempSubdirectory("engine-").FullName;

    protected List<string> Errors { get; } = [];

    public void OpenUrl(Uri url) { }

    public void KeepScreenAwake() { }

    public void BeginTextInput(Rect field) { }

    public void EndTextInput() { }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= NoteError;
        Directory.Delete(Profile, recursive: true);
        // Asserted after the clean-up, since a failure throws and would skip whatever came later.
        Assert.Empty(Errors);
        GC.SuppressFinalize(this);
    }

    /// <summary>Called by the test itself: awaits come back to whichever thread starts the engine.</summary>
    protected void Start()
    {
        // May be called again within a test: the profile folder stays the same, which makes it a
        // restart.
        Runtime.Start(new RuntimeOptions(this, Profile) { Seed = 1, Content = [typeof(EngineTest).Assembly] });
        Screen.Resize(2340, 1080);
    }

    protected Node Start(Node top)
    {
        Start();
        top.SetParent(null);
        return top;
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step();
        }
    }

    /// <summary>Presses at the first point, passes through the rest a frame each, and lets go.</summary>
    protected static void Stroke(params (float X, float Y)[] points)
    {
        Vector2[] pixels = [.. points.Select(point => Screen.ToPixel(new Vector2(point.X, point.Y)))];
        Pointer.Down(pixels[0]);
        foreach (var pixel in pixels)
        {
            // The first point is moved to as well, so two points take three frames: one each, and
            // one after the release.
            Pointer.Move(pixel);
            Step();
        }
        Pointer.Up(pixels[^1]);
        Step();
    }

    protected static SKColor ColorAt(float x, float y)
    {
        using var image = Renderer.Photograph();
        using var pixels = image.PeekPixels();
        var pixel = Screen.ToPixel(new Vector2(x, y));
        return pixels.GetPixelColor((int)pixel.X, (int)pixel.Y);
    }

    protected static void AssertNear(float x, float y, Vector2 actual) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual) < 0.01f, $"Expected <{x}, {y}> but found {actual}.");

    void NoteError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}
