using SkiaSharp;

namespace PoolGame.D3;

/// <summary>A fixed eye behind the cue ball, looking down the x axis, and the endless cloth that it sees.</summary>
static class Camera3D
{
    const float ElevationDegrees = 20;

    // Metres from the origin, and page units that a metre covers at a depth of one metre.
    const float Distance = 1.25f;
    const float FocalLength = 1400;
    const float NearestDepth = 0.1f;

    /// <summary>Takes table axes to the viewer's: x right, y towards the eye, z up the page.</summary>
    public static readonly Quaternion Turn = Quaternion.Concatenate(
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2),
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, (90 - ElevationDegrees) * MathEx.DegreesToRadians));

    public static readonly Sprite Cloth = Sprite.Painted("Endless cloth", Screen.ReferenceSize, PaintCloth);

    /// <summary>Where a point in metres appears, and the page units to a metre there: none behind the eye.</summary>
    public static (Vector2 Place, float Scale) Project(Vector3 point)
    {
        var seen = Vector3.Transform(point, Turn);
        float depth = Distance - seen.Y;
        float scale = depth < NearestDepth ? 0 : FocalLength / depth;
        return (new Vector2(seen.X, seen.Z) * scale, scale);
    }

    static void PaintCloth(SKCanvas canvas)
    {
        const float Near = -0.75f, Far = 12, GridStep = 0.25f;
        var page = SKRect.Create(Screen.ReferenceSize.X, Screen.ReferenceSize.Y);
        using var shade = Brush.Radial(new Vector2(0.5f, 0.35f), 0.75f, [Palette.Cloth, Palette.Night]).Over(page);
        using var paint = new SKPaint { IsAntialias = true, Shader = shade };
        canvas.DrawRect(page, paint);
        (paint.Shader, paint.Color, paint.StrokeWidth) = (null, Palette.Light(0.09f).ToSkia(), 2);
        for (float at = -Far; at <= Far; at += GridStep)
        {
            canvas.DrawLine(OnCloth(Near, at), OnCloth(Far, at), paint);
            if (at >= Near)
            {
                canvas.DrawLine(OnCloth(at, -Far), OnCloth(at, Far), paint);
            }
        }

        SKPoint OnCloth(float x, float z)
        {
            var place = Project(new Vector3(x, 0, z)).Place;
            return new SKPoint(page.MidX + place.X, page.MidY - place.Y);
        }
    }
}
