namespace Pool.Theme;

/// <summary>Gaps and the measures of a page, in page units.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Large = 40;
    public const float Huge = 64;

    /// <summary>What shows at every window shape, with a margin left at 16:9.</summary>
    public const float PageWidth = 1960;

    public const float PageHeight = 1080;
    public const float HeaderHeight = 150;

    /// <summary>The room under a page's header, less the bottom margin.</summary>
    public const float BodyHeight = PageHeight - HeaderHeight - Large;
}
