using SkiaSharp;

namespace Pool.Engine;

/// <summary>A brush's shader for one graphic, made again only when the brush or the bounds change.</summary>
sealed class BrushCache
{
    (Brush Brush, SKRect Bounds, SKShader Shader)? kept;

    public SKShader Get(Brush brush, SKRect bounds, SKCanvas canvas)
    {
        if (kept?.Brush != brush || kept?.Bounds != bounds)
        {
            kept?.Shader.Dispose();
            kept = (brush, bounds, brush.Over(bounds, onGpu: canvas.Context != null));
        }
        return kept.Value.Shader;
    }
}
