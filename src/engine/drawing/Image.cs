using SkiaSharp;

namespace Pool.Engine;

/// <summary>Draws a sprite over its node's rectangle; with no sprite and no material it draws nothing.</summary>
public sealed class Image : Graphic
{
    // Zooming this much past a raster is let through, so that an overshooting pop-in needs no second one.
    const float ZoomAllowance = 1.25f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The borders, in the sprite's units, that keep their size while the middle stretches.</summary>
    public Insets? Slices { get; set; }

    /// <summary>Scrolls the sprite, which then repeats; 1 is its whole width or height.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>A second sprite whose alpha cuts the first, and which scrolls by <see cref="MaskOffset"/>.</summary>
    public Sprite? MaskSprite { get; set; }

    public Vector2 MaskOffset { get; set; }

    public Material? Material { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override void AddLook(ref HashCode look)
    {
        look.Add(Sprite);
        look.Add(PreserveAspect);
        look.Add(Slices);
        look.Add(TextureOffset);
        look.Add(MaskSprite);
        look.Add(MaskOffset);
        look.Add(Material);
        look.Add(Material?.Version);
    }

    protected internal override void Draw(in DrawContext context)
    {
        var bounds = PreserveAspect && Sprite != null ? context.Bounds.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)) : context.Bounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }
        var picture = Sprite == null ? null : RasterOf(Sprite, bounds, context.Zoom);
        if (Material != null && (picture != null || Sprite == null))
        {
            DrawShaded(context, bounds, Material.ShaderOver(picture));
        }
        else if (picture == null)
        {
            return;
        }
        else if (Slices is { } slices)
        {
            DrawSliced(context, picture, slices);
        }
        else if (TextureOffset != Vector2.Zero || MaskSprite != null)
        {
            DrawScrolled(context, bounds, picture);
        }
        else
        {
            bool isShrunk = bounds.Width * context.Zoom * Screen.PixelsPerUnit < picture.Width * 0.55f;
            context.Canvas.DrawImage(picture, bounds, isShrunk ? Shrunk : Smooth, TintingPaint(context));
        }
    }

    // Repeating along an axis that does not scroll would bleed one edge of the picture into the other.
    static SKShaderTileMode TileModeFor(float offset) => offset == 0 ? SKShaderTileMode.Clamp : SKShaderTileMode.Repeat;

    static SKShader Repeating(SKImage picture, Vector2 offset) => picture.ToShader(
        TileModeFor(offset.X), TileModeFor(offset.Y), Smooth,
        SKMatrix.CreateScaleTranslation(1f / picture.Width, 1f / picture.Height, -offset.X, offset.Y));

    SKImage? RasterOf(Sprite sprite, SKRect bounds, float zoom)
    {
        float stretch = Slices != null ? 1 : Math.Max(bounds.Width / sprite.Size.X, bounds.Height / sprite.Size.Y);
        float doublings = Math.Clamp(MathF.Ceiling(MathF.Log2(zoom / ZoomAllowance)), 0, 2);
        return SpriteCache.Get(sprite, stretch * Screen.PixelsPerUnit * MathF.Pow(2, doublings));
    }

    void DrawSliced(in DrawContext context, SKImage picture, Insets slices)
    {
        float scale = picture.Width / Sprite!.Size.X;
        var middle = SKRectI.Round(new SKRect(
            slices.Left * scale, slices.Top * scale, picture.Width - slices.Right * scale, picture.Height - slices.Bottom * scale));
        context.Canvas.Scale(1 / scale);
        var target = SKMatrix.CreateScale(scale, scale).MapRect(context.Bounds);
        context.Canvas.DrawImageNinePatch(picture, middle, target, SKFilterMode.Linear, TintingPaint(context));
    }

    void DrawScrolled(in DrawContext context, SKRect bounds, SKImage picture)
    {
        using var scrolled = Repeating(picture, TextureOffset);
        using var mask = MaskSprite != null && RasterOf(MaskSprite, bounds, context.Zoom) is { } cut ? Repeating(cut, MaskOffset) : null;
        using var masked = mask == null ? null : SKShader.CreateCompose(scrolled, mask, SKBlendMode.DstIn);
        DrawShaded(context, bounds, masked ?? scrolled);
    }

    void DrawShaded(in DrawContext context, SKRect bounds, SKShader shader)
    {
        var paint = TintingPaint(context);
        paint.Shader = shader;
        context.Canvas.Translate(bounds.Left, bounds.Top);
        context.Canvas.Scale(bounds.Width, bounds.Height);
        context.Canvas.DrawRect(0, 0, 1, 1, paint);
    }
}
