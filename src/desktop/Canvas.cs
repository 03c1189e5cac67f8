namespace Pool.Desktop;

/// <summary>A window together with a way of drawing in it.</summary>
abstract class Canvas(NativeWindow window) : IDisposable
{
    public NativeWindow Window => window;

    /// <summary>Uses OpenGL where it works and the CPU where it does not.</summary>
    public static Canvas Open(WindowOptions options)
    {
        var canvas = (options.UseOpenGl ? TryOpenGl(options) : null) ?? new CpuCanvas(new NativeWindow(options));
        canvas.Window.Show();
        return canvas;
    }

    /// <summary>Draws the scene at this size in pixels, and shows it.</summary>
    public void Draw(int width, int height)
    {
        DrawFrame(width, height);
        NativeHeap.AfterFrame();
    }

    public virtual void Dispose() => window.Dispose();

    protected abstract void DrawFrame(int width, int height);

    static Canvas? TryOpenGl(WindowOptions options)
    {
        try
        {
            return GlCanvas.Create(options);
        }
        catch (StartupException problem)
        {
            Log.Warning($"[Window] Drawing on the CPU. {problem.Message}");
            return null;
        }
    }
}
