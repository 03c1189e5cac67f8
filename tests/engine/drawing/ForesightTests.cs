using SkiaSharp;

namespace Pool.Engine.Tests;

/// <summary>A list's next rows have their pictures made in the background, not in the frame that scrolls them into sight.</summary>
public class ForesightTests : EngineTest
{
    const int Rows = 12, RowHeight = 100, ViewHeight = 300;

    [Fact]
    public void The_rows_within_a_views_length_are_ready_when_they_come_into_sight_and_those_past_it_are_not()
    {
        // Sprites of their own, so that no other test has made their rasters.
        var rows = Enumerable.Range(0, Rows).Select(row => Ui.Picture($"Row{row}", Sprite.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="{20 + row}" fill="#f80"/></svg>
            """)).Sized(RowHeight));
        var view = Start(Ui.Scroll("", Axis.Vertical, Ui.Column(0, rows)).Sized(RowHeight, ViewHeight)).Require<ScrollView>();
        using var frames = new KeptFrame(windowKeepsPixels: true);
        using var window = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y));

        frames.Draw(window, gpu: null);
        int rasterising = Renderer.RasterisingFrames;
        AwaitBackground();
        view.ScrollTo(ViewHeight);
        Step();
        frames.Draw(window, gpu: null);
        Assert.Equal(rasterising, Renderer.RasterisingFrames);

        AwaitBackground();
        view.ScrollTo(3 * ViewHeight);
        Step();
        frames.Draw(window, gpu: null);
        Assert.Equal(rasterising + 1, Renderer.RasterisingFrames);
        Assert.Empty(Errors);
    }

    // A frame takes in what is done, as the next one would.
    static void AwaitBackground() =>
        Assert.True(SpinWait.SpinUntil(() => { SpriteCache.Collect(); return !SpriteCache.IsBusy; }, TimeSpan.FromMinutes(1)));
}
