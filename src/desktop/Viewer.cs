namespace Pool.Desktop;

/// <summary>The real window for a game that someone else steps, as the benchmarks do. It takes no input.</summary>
public sealed class Viewer : IDisposable
{
    readonly Canvas canvas;

    public Viewer(WindowOptions options)
    {
        Platform.Start();
        canvas = Canvas.Open(options);
    }

    public void Draw()
    {
        SDL_PumpEvents();
        var (width, height) = canvas.Window.Pixels;
        canvas.Draw(width, height);
    }

    public void Dispose()
    {
        canvas.Dispose();
        SDL_Quit();
    }
}
