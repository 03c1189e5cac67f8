namespace Pool.Ladder;

/// <summary>The ladder's pictures.</summary>
public static class LadderArt
{
    public const int Flags = 3;

    public static Sprite CrossedCues => Load("crossed_cues");

    public static Sprite Medal(int stage) => Load($"medal_{stage}");

    /// <summary>Numbered from 1.</summary>
    public static Sprite Flag(int number) => Load($"flag_{number}");

    /// <summary>The small icon that the table names for a stage.</summary>
    public static async Task<Sprite?> LoadIcon(int stage) =>
        (await TitleGradeInfoDataMgr.GetInstance()).GetDataById(stage) is { } info
            ? await ResManager.Instance.LoadAssetAsync<Sprite>($"{GoodsItemDataMgr.IconBasePath}{info.Icon}.png")
            : null;

    static Sprite Load(string name) => Assets.Require<Sprite>($"Assets/Textures/MatchPVP/{name}.png");
}
