using SkiaSharp;

namespace Pool.Theme;

/// <summary>
/// Lets a scroll view's content melt into its two ends, so that a row half out of sight is never cut by a hard line. The mask
/// follows the view's size, for a view that code sizes now and then; one sprite serves every view of a size.
/// </summary>
sealed class EdgeFade(Axis axis, float start, float end) : Component
{
    // Smoothstep, sampled: the content fades in gently and is whole well before the depth is reached.
    static readonly float[] Stops = [0, 0.25f, 0.5f, 0.75f, 1];
    static readonly float[] Alphas = [0, 0.16f, 0.5f, 0.84f, 1];

    static readonly Dictionary<(Vector2 Size, Axis Axis, float Start, float End), Sprite> made = [];

    Sprite? fade;
    ScrollView view = null!;
    Mask mask = null!;

    protected override void OnAttach()
    {
        (view, mask) = (Node.Require<ScrollView>(), Node.Require<Mask>());
        Fit();
    }

    protected override void OnResize() => Fit();

    // The mask costs an offscreen pass, which a list that fits its view, and so never scrolls, is spared.
    protected override void OnUpdate()
    {
        var wanted = view.MaxOffset > 0 ? fade : null;
        if (mask.Shape != wanted)
        {
            mask.Shape = wanted;
        }
    }

    void Fit()
    {
        fade = Node.Size is { X: > 0, Y: > 0 } size ? For(size, axis, start, end) : null;
        mask.OpaqueWithin = EdgesOf(Node.Size, axis, start, end);
        OnUpdate();
    }

    /// <summary>White where the content shows, clear at the ends.</summary>
    static Sprite For(Vector2 size, Axis axis, float start, float end)
    {
        var key = (size, axis, start, end);
        if (!made.TryGetValue(key, out var sprite))
        {
            sprite = Sprite.Painted(
                $"Edge fade {size.X}x{size.Y} {axis} {start} {end}", size, canvas => Paint(canvas, size, axis, start, end));
            made[key] = sprite;
        }
        return sprite;
    }

    // The fade is whole past its depth at each end, or from the middle on where the view is shorter than both depths.
    static ShapeEdges EdgesOf(Vector2 size, Axis axis, float start, float end)
    {
        float length = axis == Axis.Vertical ? size.Y : size.X;
        float first = length > 0 ? Math.Min(0.5f, start / length) : 0.5f;
        float last = length > 0 ? Math.Min(0.5f, end / length) : 0.5f;
        return axis == Axis.Vertical ? new(0, first, 0, last) : new(first, 0, last, 0);
    }

    static void Paint(SKCanvas canvas, Vector2 size, Axis axis, float start, float end)
    {
        float length = axis == Axis.Vertical ? size.Y : size.X;
        float first = Math.Min(0.5f, start / length);
        float last = Math.Min(0.5f, end / length);
        var positions = Stops.Select(stop => stop * first).Concat(Stops.Reverse().Select(stop => 1 - stop * last)).ToArray();
        var colors = Alphas.Concat(Alphas.Reverse()).Select(alpha => SKColors.White.WithAlpha((byte)MathF.Round(alpha * 255)));
        var far = axis == Axis.Vertical ? new SKPoint(0, size.Y) : new SKPoint(size.X, 0);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), far, [.. colors], positions, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, size.X, size.Y, paint);
    }
}
