using SkiaSharp;

namespace Pool.Cues;

/// <summary>A cue's icon: close-ups of its butt and of its tip, side by side on the diagonal like a cue taken apart.</summary>
static class CueIcons
{
    const float Side = 360;
    const float Tilt = -45;
    const float Zoom = 1.05f;
    const float FadeLength = 50;

    [Sprites]
    static IEnumerable<Sprite> All() =>
        CueLook.All.Select(look => Sprite.Painted(look.IconAddress, new Vector2(Side), canvas => Paint(canvas, look)));

    static void Paint(SKCanvas canvas, CueLook look)
    {
        if (Assets.Load<Sprite>(look.DrawingAddress) is not { } drawing)
        {
            return;
        }

        canvas.Save();
        canvas.Translate(Side / 2, Side / 2);
        canvas.RotateDegrees(Tilt);
        canvas.Scale(Zoom);
        PaintPiece(canvas, drawing, butt: new SKPoint(-660, 48), solidAt: 530 + FadeLength, goneAt: 530);
        PaintPiece(canvas, drawing, butt: new SKPoint(-156, -4), solidAt: 362 - FadeLength, goneAt: 362);
        canvas.Restore();
    }

    /// <summary>Paints the cue fading out between two distances from its butt.</summary>
    static void PaintPiece(SKCanvas canvas, Sprite drawing, SKPoint butt, float solidAt, float goneAt)
    {
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(CueLook.Butt.X + solidAt, 0),
            new SKPoint(CueLook.Butt.X + goneAt, 0),
            [SKColors.White, SKColors.Transparent],
            SKShaderTileMode.Clamp);
        using var mask = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
        canvas.SaveLayer();
        canvas.Translate(butt.X - CueLook.Butt.X, butt.Y - CueLook.Butt.Y);
        drawing.Paint(canvas);
        canvas.DrawPaint(mask);
        canvas.Restore();
    }
}
