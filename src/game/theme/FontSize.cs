namespace Pool.Theme;

/// <summary>The type scale, in page units. Nothing is set smaller than <see cref="Tiny"/>.</summary>
public static class FontSize
{
    public const float Tiny = 24;
    public const float Small = 28;
    public const float Body = 34;
    public const float Heading = 42;
    public const float Title = 54;
    public const float Display = 80;
    public const float Hero = 128;
}
