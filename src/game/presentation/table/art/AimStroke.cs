using SkiaSharp;

namespace Pool.Presentation;

/// <summary>A line of the aiming aid, as thick as its node is high, or its ghost ball: a bright core in a faint halo.</summary>
public sealed class AimStroke : Graphic
{
    const float RingWidth = 2.4f;
    const float HaloWidth = 4;

    // The aid's colours are faint, so that the cloth shows through; the thin core needs more to be seen.
    const float CoreStrength = 3;
    const float HaloStrength = 0.35f;

    public bool IsRing { get; init; }

    /// <summary>How much of the line is left out at its start, where a ball or the ghost ball lies.</summary>
    public float Lead { get; init; }

    public float Tail { get; init; }

    protected override float Overhang => HaloWidth;

    protected override void AddLook(ref HashCode look)
    {
        look.Add(IsRing);
        look.Add(Lead);
        look.Add(Tail);
    }

    protected override void Draw(in DrawContext context)
    {
        float width = IsRing ? RingWidth : context.Bounds.Height;
        Stroke(context, width + HaloWidth, HaloStrength);
        Stroke(context, width, CoreStrength);
    }

    void Stroke(in DrawContext context, float width, float strength)
    {
        var bounds = context.Bounds;
        var paint = FreshPaint(Color.WithAlpha(MathEx.Clamp01(Alpha * strength)).ToSkia(context.Alpha));
        if (IsRing)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
            context.Canvas.DrawCircle(bounds.MidX, bounds.MidY, (bounds.Width - RingWidth) / 2, paint);
        }
        else if (bounds.Width > Lead + Tail)
        {
            context.Canvas.DrawRect(bounds.Left + Lead, bounds.MidY - width / 2, bounds.Width - Lead - Tail, width, paint);
        }
    }
}
