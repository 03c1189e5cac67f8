using SkiaSharp;

namespace Pool.Engine;

/// <summary>
/// A text. Its node takes the text's size in the directions in which it fits (<see cref="Node.FitsWidth"/>); at a fixed
/// width the text wraps, and in a rectangle too low for a second line, or for all its lines, it shrinks to stay inside.
/// </summary>
public sealed class Label : Graphic
{
    const float ShrinkStep = 0.94f;
    const float SmallestShrink = 0.5f;

    readonly BrushCache gradient = new();
    TextLayout? layout;
    List<TextRun>? runs;
    float shrink = 1;

    public Label(TextStyle style) => Style = style;

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    /// <summary>Changing the style leaves <see cref="Graphic.Color"/> as it is unless the style's colour changes too.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Color = value.Color == field?.Color ? Color : value.Color;
            Change(ref field!, value);
        }
    }

    /// <summary>Shows tags as they stand. Any text that comes from a player or a server is shown this way.</summary>
    public bool IsPlain
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Off lets a text that is too long run out of its rectangle.</summary>
    public bool ShrinksToFit
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The text as it is read, without its tags.</summary>
    public string ShownText => string.Concat(Markup.Read(Text, !IsPlain).Select(marked => marked.Rune));

    /// <summary>The font size after any shrinking.</summary>
    public float ShownSize => Style.Size * TextSize.Y / Current.Size.Y;

    /// <summary>The room that the text takes as it is drawn.</summary>
    public Vector2 TextSize => Current.Size * shrink;

    protected internal override float Overhang => Math.Max(TextSize.X - Node.Width, TextSize.Y - Node.Height) + Style.Size;

    TextLayout Current => layout ??= Arrange();

    /// <summary>The upper left corner of the text in the node's space.</summary>
    Vector2 Corner => Node.Rect.Min + (Node.Size - TextSize) * Style.Alignment + new Vector2(0, TextSize.Y);

    /// <summary>The id of the link under a point of the page, if any.</summary>
    public string? LinkAt(Vector2 point)
    {
        var inText = (Node.ToLocal(point) - Corner) * new Vector2(1, -1) / shrink;
        return Current.Letters.Find(letter => letter.Box.Contains(inText)).Source.Marks.Link;
    }

    /// <summary>The x, in the node's space, at which the character at an index of a one-line text begins.</summary>
    public float OffsetOf(int index) =>
        Corner.X + Current.Letters.Where(letter => letter.Source.Index < index).Sum(letter => letter.Box.Width) * shrink;

    /// <summary>How much of <see cref="Text"/> fits in the rectangle at the full font size.</summary>
    public int CountFitting()
    {
        var full = new TextLayout(Markup.Read(Text, !IsPlain), Style, Node.Width);
        int outside = full.Letters.FindIndex(letter =>
            letter.Box.Width > Node.Width || (letter.Box.Min.Y > 0 && letter.Box.Max.Y > Node.Height + 1));
        return outside < 0 ? Text.Length : full.Letters[outside].Source.Index;
    }

    protected internal override void AddLook(ref HashCode look)
    {
        look.Add(Text);
        look.Add(Style);
        look.Add(IsPlain);
        look.Add(ShrinksToFit);
    }

    protected override void OnAttach() => Invalidate();

    protected internal override void OnResize() => Invalidate();

    protected internal override void Draw(in DrawContext context)
    {
        var corner = Corner;
        runs ??= TextRun.Of(Current);
        context.Canvas.Translate(corner.X, -corner.Y);
        context.Canvas.Scale(shrink);
        if (Style.Shadow is { } shadow)
        {
            var paint = BackingPaint(context, shadow.Color);
            paint.MaskFilter = Filters.Blur(shadow.Blur);
            DrawRuns(context.Canvas, paint, shadow.Drop);
        }
        if (Style.Outline is { } outline)
        {
            DrawRuns(context.Canvas, BackingPaint(context, outline.Color), 0);
        }
        foreach (var run in runs)
        {
            var paint = FacePaint(context, run);
            context.Canvas.DrawText(run.Blob, 0, 0, paint);
            if (run.Underline is { } underline)
            {
                context.Canvas.DrawRect(underline, paint);
            }
        }
    }

    void Change<T>(ref T held, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(held, value))
        {
            held = value;
            Invalidate();
        }
    }

    void Invalidate()
    {
        runs?.ForEach(run => run.Blob.Dispose());
        (layout, runs) = (null, null);
        if (Node is { FitsWidth: true } or { FitsHeight: true })
        {
            Node.FitTo(Current.Size);
        }
    }

    TextLayout Arrange()
    {
        var runes = Markup.Read(Text, !IsPlain);
        shrink = 1;
        var arranged = new TextLayout(runes, Style, Node.FitsWidth ? float.PositiveInfinity : Node.Width);
        while (ShrinksToFit && shrink * ShrinkStep >= SmallestShrink && IsTooHigh(arranged))
        {
            shrink *= ShrinkStep;
            arranged = new TextLayout(runes, Style, Node.Width / shrink);
        }
        return arranged;
    }

    bool IsTooHigh(TextLayout arranged) =>
        Node is { FitsWidth: false, FitsHeight: false } && arranged.Size.Y * shrink > Node.Height + 1
        && arranged.Letters is [.., { Box.Min.Y: > 0 }];

    SKPaint BackingPaint(in DrawContext context, Color color)
    {
        var paint = FreshPaint(color.ToSkia(Alpha * context.Alpha));
        if (Style.Outline is { } outline)
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, outline.Width * 2, SKStrokeJoin.Round);
        }
        return paint;
    }

    SKPaint FacePaint(in DrawContext context, TextRun run)
    {
        if (Style.Gradient is { } brush && run.Color == null)
        {
            var tinting = TintingPaint(context);
            float leading = Style.Size * (Style.LineHeight - 1) / 2;
            var letters = new SKRect(0, leading, Current.Size.X, Current.Size.Y - leading);
            tinting.Shader = gradient.Get(brush, letters, context.Canvas);
            return tinting;
        }
        var paint = FreshPaint(run.Color?.ToSkia(Alpha * context.Alpha) ?? Color.ToSkia(context.Alpha));
        paint.ColorFilter = Filters.Tint(Color.White, Grey);
        return paint;
    }

    void DrawRuns(SKCanvas canvas, SKPaint paint, float drop)
    {
        foreach (var run in runs!)
        {
            canvas.DrawText(run.Blob, 0, drop, paint);
        }
    }
}
