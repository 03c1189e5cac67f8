using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Pool.Engine;

/// <summary>Vector art with a native size in page units. It is parsed and rasterised only when it is first drawn.</summary>
public sealed partial class Sprite
{
    readonly Lazy<SKPicture> drawing;

    Sprite(string name, Vector2 size, Action<SKCanvas> paint) => (Name, Size, drawing) = (name, size, new(() => Record(paint)));

    /// <summary>The address, for a sprite that was loaded.</summary>
    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The vectors. Any thread may play them, but only an SVG's may first be asked for off the main thread.</summary>
    internal SKPicture Drawing => drawing.Value;

    internal List<SpriteCache.Raster> Rasters { get; } = [];

    /// <summary>The root element must give its width and height as plain numbers.</summary>
    public static Sprite FromSvg(string svg, string name = "")
    {
        string root = RootElement().Match(svg).Value;
        var size = new Vector2(Dimension(Width(), root), Dimension(Height(), root));
        return new Sprite(name, size, canvas =>
        {
            using var document = new SKSvg();
            canvas.DrawPicture(document.FromSvg(svg) ?? throw new InvalidDataException($"{name} is not a picture."));
        });
    }

    /// <summary>Art drawn by code, from the upper left corner with y down. Keep the sprite in a static: its rasters go with it.</summary>
    public static Sprite Painted(string name, Vector2 size, Action<SKCanvas> paint) => new(name, size, paint);

    /// <summary>Draws the vectors themselves at native size; for a painted sprite that is made of other art.</summary>
    public void Paint(SKCanvas canvas) => canvas.DrawPicture(Drawing);

    SKPicture Record(Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        Log.Guard(recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)), paint);
        return recorder.EndRecording();
    }

    static float Dimension(Regex attribute, string root) => attribute.Match(root) is { Success: true } match
        ? float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)
        : throw new InvalidDataException("The svg element needs a width and a height.");

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();

    [GeneratedRegex("""\swidth=["']([\d.]+)""")]
    private static partial Regex Width();

    [GeneratedRegex("""\sheight=["']([\d.]+)""")]
    private static partial Regex Height();
}
