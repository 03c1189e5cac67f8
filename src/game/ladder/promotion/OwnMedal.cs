namespace Pool.Ladder;

/// <summary>Puts the medal of the player's stage on its node's image, each time that it is shown.</summary>
sealed class OwnMedal : Component
{
    protected override void OnEnable() => Node.Require<Image>().Load(LoadMedal());

    static async Task<Sprite?> LoadMedal() => LadderArt.Medal(await TitleGradeManager.Instance.GetCurrentStage());
}
