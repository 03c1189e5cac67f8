namespace Pool.Frontend;

/// <summary>What to load. The size is that of the accepted image, in pixels.</summary>
public sealed record AdUnit(string Placement, int Width, int Height)
{
    public bool UseExpressIfPossible { get; init; }
    public string RewardName { get; init; } = "";
    public int RewardAmount { get; init; }
    public string UserId { get; init; } = "";
    public string MediaExtra { get; init; } = "";
    public int RefreshSeconds { get; init; }
    public bool FullScreenButton { get; init; }
    public bool ConfirmsDownloads { get; init; } = true;
}

/// <summary>Where in the game a video is shown.</summary>
public sealed record AdShowOptions(int SceneType, string? SceneDescription = null)
{
    public const int CustomScene = 0;
    public const int GameEndRewardScene = 10;
}

/// <summary>Who served an advert, and at what estimated price.</summary>
public sealed record AdSource(string Network, string Ecpm, string Placement)
{
    public override string ToString() => $"{Network}，ecpm={Ecpm}，ritid={Placement}";
}
